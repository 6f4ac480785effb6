/*
 * Builds two hidden notices under one root, a strip that slides in from the top and a window with
 * a single button, and gives both to a DamagedSaveNotice that decides what is shown.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>What the player is told when their save could not be read at the start.</summary>
internal static class SaveNotices
{
    public static void AddTo(SceneObject root)
    {
        var notice = root.AddChild("Notice").AsScreen(SortOrders.Notice).Card("Notice", Palette.Ink)
            .At(Anchor.Top, 0f, -190f).Sized(700f, 64f).Appears(Entrance.FromTop).Hidden();
        notice.Icon(Icons.Info, 40f).Tinted(Palette.Yellow).At(Anchor.Left, 16f, 0f);
        notice.Label("Your last save could not be read, so the one before it is used.", 21f).Aligned(Anchor.Left)
            .Fill(70f, 8f, 16f, 8f);

        var window = root.AddChild("Window").AsWindow(width: 760f, height: 470f).Hidden();
        window.HeaderIcon.Sprite = Icons.Warning;
        // With tags off, angle brackets in the text appear as typed instead of being read as
        // markup.
        window.DefaultTextBody.AllowsTags = false;
        window.LeftButton.Object.SetActive(false);
        // It sits on the root because the window and the strip start hidden, and it must exist
        // before the button can be bound to its Close.
        var told = root.Add(new DamagedSaveNotice { Window = window, Notice = notice.Object });
        window.ButtonAgree.ShowingKey(Key.Enter, also: Key.Escape).Clicked.Bind(told.Close);
    }
}
