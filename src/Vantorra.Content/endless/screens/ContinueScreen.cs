namespace Vantorra.Content.Endless.Screens;

/// <summary>The window that offers a new life after a death on the endless road.</summary>
public static class ContinueScreen
{
    /// <summary>It counts down from the moment that the object is switched on.</summary>
    public static EndlessModePurgatory AsContinueScreen(this SceneObject root)
    {
        var window = root.AsWindow(height: 430f);
        (window.LeftButton.Label!.Value, window.ButtonAgree.Label!.Value) = ("End run", "Watch ad");
        window.LeftButton.ShowingKey(Key.Escape);

        // The store opens over it.
        root.Require<Canvas>().SortOrder = SortOrders.Results;

        var timer = window.DefaultTextBody.Object.Parent!.Rect.Box("Timer").Sized(0f, 96f);
        timer.Object.SiblingIndex = 0;
        return root.Add(new EndlessModePurgatory
        {
            Window = window,
            TimerText = timer.Counter("20", 60f).Tinted(Palette.Yellow).Along(Anchor.Top, 68f),
            TimerSlider = timer.Bar(Palette.Yellow, 1f).Along(Anchor.Bottom, 22f, 0f, 90f),
        });
    }
}
