namespace Vantorra.Engine.Controls;

/// <summary>A key or mouse button as one frame sees it. A tap between two frames is still held for one of them.</summary>
internal struct ButtonState
{
    private bool isDownNow;
    private bool wentDown;
    private int downs;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>How often it went down since the last frame: quick taps that one frame cannot tell apart.</summary>
    public int Presses { get; private set; }

    /// <summary>All the presses so far, which the frame that first holds a press already counts.</summary>
    public int PressCount { get; private set; }

    public void Set(bool isDown)
    {
        if (isDown && !isDownNow)
            (wentDown, downs) = (true, downs + 1);
        isDownNow = isDown;
    }

    public void BeginFrame()
    {
        // Let go and pressed again between two frames: this frame sees the release, the next one the press.
        var isHeld = wentDown ? !IsHeld : isDownNow;
        (Presses, PressCount, downs) = (downs, PressCount + downs, 0);
        wentDown &= !isHeld;
        WasPressed = isHeld && !IsHeld;
        WasReleased = !isHeld && IsHeld;
        IsHeld = isHeld;
    }
}
