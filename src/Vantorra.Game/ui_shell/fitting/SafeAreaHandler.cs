namespace Vantorra.Game.UiShell.Fitting;

/// <summary>Keeps its rectangle clear of a notch at the left or right edge of the screen.</summary>
public sealed class SafeAreaHandler : Component
{
    private const float VerticalOffset = 1f;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        var (left, right) = World.Current.Host.UnsafeMargins;
        this.Rect.OffsetMin = new Vector2(left / Canvas.Scale, VerticalOffset);
        this.Rect.OffsetMax = new Vector2(-right / Canvas.Scale, VerticalOffset);
    }
}
