namespace Vantorra.Content.Screens.Kit;

/// <summary>A window over a dimmed screen, with a title, a body and a row for buttons. It pops in when switched on.</summary>
public static class Dialogs
{
    private const float Margin = 32f;
    private const float ButtonRowHeight = 68f;

    /// <summary>
    /// Makes an object the root of a dialog. With a closing action it gets a cross in its corner, which shows Esc: every
    /// dialog with a cross is closed by the back key, through the back stack or its own handling of the key.
    /// </summary>
    public static DialogView AsDialog(
        this SceneObject root, string title, float width = 620f, float height = 400f, Action? onClose = null, Color? accent =
            null)
    {
        var canvas = root.AsScreen(SortOrders.Dialog);
        canvas.Scrim().Appears(Entrance.Fade);
        var window = canvas.Panel("Window").At(0f, -12f).Sized(width, height).Appears();
        var banner = window.Banner(title, accent);
        banner.Root.At(Anchor.Top, 0f, 30f).Sized(MathF.Min(width - 150f, 520f), 68f);
        var body = window.Box("Body").Fill(Margin, 56f, Margin, Margin + ButtonRowHeight + 12f);
        var buttons = window.Row(18f).Named("Buttons").Along(Anchor.Bottom, ButtonRowHeight, Margin - 2f, Margin);
        if (onClose is not null)
            window.CloseButton(onClose).At(Anchor.TopRight, 16f, 18f).ShowingBackKey();
        return new DialogView(root, window, banner.Text, body, buttons);
    }
}
