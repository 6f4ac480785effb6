/*
 * Builds a small notice and a window, both hidden, and hands them to DamagedFileNotices, which
 * fills and shows them.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>What the player is told when a file of theirs could not be read.</summary>
internal static class DamagedFileScreens
{
    public static void AddTo(SceneObject root)
    {
        var notice = root.AddChild("Notice").AsScreen(SortOrders.Notice).Card("Notice", Palette.Ink)
            .At(Anchor.Top, 0f, -190f).Sized(760f, 92f).Appears(Entrance.FromTop).Hidden();
        notice.Icon(Icons.Info, 40f).Tinted(Palette.Yellow).At(Anchor.Left, 16f, 0f);
        var text = notice.Label("", 20f).Wrapping().Aligned(Anchor.Left).Fill(70f, 8f, 16f, 8f);
        // The text is set at run time, so it is shown as it stands and never read as markup.
        text.AllowsTags = false;

        var window = root.AddChild("Window").AsWindow(width: 760f, height: 470f).Hidden();
        window.HeaderIcon.Sprite = Icons.Warning;
        window.DefaultTextBody.AllowsTags = false;
        // With the left button off, one button is left, and Enter and Escape both press it.
        window.LeftButton.Object.SetActive(false);
        var told = root.Add(new DamagedFileNotices { Window = window, Notice = notice.Object, NoticeText = text });
        window.ButtonAgree.ShowingKey(Key.Enter, also: Key.Escape).Clicked.Bind(told.Close);
    }
}
