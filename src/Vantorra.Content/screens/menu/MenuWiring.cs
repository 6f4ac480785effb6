namespace Vantorra.Content.Screens.Menu;

/// <summary>What the builders of the menu's screens do alike.</summary>
internal static class MenuWiring
{
    public static void OnSectionSwitch(this Component listener, Action response) =>
        listener.Object.Add(new GameEventListener { Event = GameEvents.Current.MainMenuSectionSwitched, Response = response });

    /// <summary>The red dot that says that something is new. It starts hidden.</summary>
    public static SceneObject Marker(this Component parent) => parent.Badge("!").Root.Pulses(1.18f).Hidden().Object;

    public static ButtonActiveAndInactiveController WithLooks(this Component holder, Component open, Component locked) =>
        holder.Object.Add(new ButtonActiveAndInactiveController
        {
            ButtonActiveParent = open.Object,
            ButtonInactiveParent = locked.Hidden().Object,
        });

    /// <summary>A greyed tile for a mode that has not opened, which says when it will.</summary>
    public static Button LockedTile(this Component parent, string name, Sprite icon, GameMode mode)
    {
        var level = GameModeUnlockData.GetUnlockLevel(mode);
        var tile = parent.TileButton($"Level {level}", icon, Palette.Well, Refuse).Named($"{name} (locked)").Fill();
        tile.Object.Children[0].Require<Image>().Color = Palette.Steel.WithAlpha(0.55f);
        tile.Label!.Color = Palette.Steel;
        tile.Icon(Icons.Lock, 28f).At(Anchor.TopRight, -6f, -6f);
        return tile;

        void Refuse()
        {
            LockedButton.OnButtonPressed();
            ObjectPool.Instance.SetAnimatedUiInfoText($"{name}: finish level {level} first", Input.PointerPosition);
        }
    }
}
