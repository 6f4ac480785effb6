namespace Vantorra.Engine.Controls;

/// <summary>A key or mouse button as one frame sees it. A tap between two frames is still held for one of them.</summary>
internal struct ButtonState
{
    private bool isDownNow;
    private bool wentDown;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public void Set(bool isDown)
    {
        wentDown |= isDown && !isDownNow;
        isDownNow = isDown;
    }

    public void BeginFrame()
    {
        // Let go and pressed again between two frames: this frame sees the release, the next one the press.
        var isHeld = wentDown ? !IsHeld : isDownNow;
        wentDown &= !isHeld;
        WasPressed = isHeld && !IsHeld;
        WasReleased = !isHeld && IsHeld;
        IsHeld = isHeld;
    }
}
