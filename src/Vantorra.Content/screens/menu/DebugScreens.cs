namespace Vantorra.Content.Screens.Menu;

/// <summary>The developers' tools that hide in the settings.</summary>
internal static class DebugScreens
{
    public static SceneObject CheatMenu(SceneObject parent)
    {
        var root = parent.AddChild("Cheat menu");
        var window = root.AsDialog("Cheats", 1034f, 530f, () => root.SetActive(false), Palette.Red).Window;
        var grid = window.Grid(300f, 96f, 14f, columns: 3).Fill(52f, 62f, 52f, 30f);
        root.Add(new CheatMenuUI { StatusTexts = [.. CheatMenuUI.Cheats.Select(Cell)] }).Hidden();
        return root;

        Text Cell(CheatMenuUI.Cheat cheat)
        {
            var cell = grid.Box("Cheat");
            cell.Button(cheat.Title, Palette.Blue, () => root.Require<CheatMenuUI>().Use(cheat)).Along(Anchor.Top, 62f);
            return cell.Caption("").Along(Anchor.Bottom, 28f);
        }
    }

    /// <summary>Makes a text do something after a burst of clicks, without ever looking or sounding like a button.</summary>
    public static Text Hiding(this Text text, Action secret)
    {
        var hidden = text.Object.Add(new HiddenDebugButton { EventToTriggerAfterPresses = secret });
        text.Object.Add(new Button { Reacts = false }).Clicked.Bind(hidden.OnPress);
        return text;
    }
}
