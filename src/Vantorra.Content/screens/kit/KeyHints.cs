namespace Vantorra.Content.Screens.Kit;

/// <summary>Keys that are shown on the buttons which they press.</summary>
public static class KeyHints
{
    public static bool HasKeyboard => Helpers.GetPlatform() == Platform.PC;

    /// <summary>Gives a button a key, and a small cap of that key on its lower edge.</summary>
    /// <param name="also">A second key that works without being shown.</param>
    public static Button ShowingKey(this Button button, Key key, Key? also = null)
    {
        button.OnKey(key).SecondShortcut = also;
        return button.WithCap(key);
    }

    /// <summary>
    /// Shows Esc on a button that closes a panel which the back stack closes on that key, without giving the button
    /// the key too: both answering it would close the panel below as well.
    /// </summary>
    public static Button ShowingBackKey(this Button button) => button.WithCap(Key.Escape);

    private static Button WithCap(this Button button, Key key)
    {
        if (!HasKeyboard)
            return button;
        var arrow = ArrowOf(key);
        var name = arrow is not null ? "" : key == Key.Escape ? "Esc" : key.ToString();
        var cap = button.KeyCap(name);
        cap.Root.Style = Finishes.Card with { Radius = 7f, Border = 2f, Lip = 4f };
        cap.Root.At(Anchor.Bottom, 0f, -16f).Sized(arrow is not null ? 30f : 22f + 9f * name.Length, 27f);
        cap.Text.Fill(2f, 1f, 2f, 5f).FontSize = 15f;
        if (arrow is not null)
            cap.Root.Icon(arrow).Tinted(Palette.Ink).Fill(7f, 4f, 7f, 8f);
        return button;
    }

    // The arrow keys are drawn as the arrows printed on them, as the first level's hints draw them.
    private static Sprite? ArrowOf(Key key) => key switch
    {
        Key.Left => Icons.ArrowLeft,
        Key.Right => Icons.ArrowRight,
        Key.Up => Icons.ArrowUp,
        Key.Down => Icons.ArrowDown,
        _ => null,
    };
}
