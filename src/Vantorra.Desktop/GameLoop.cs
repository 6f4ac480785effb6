using System.Diagnostics;

namespace Vantorra.Desktop;

/// <summary>Runs a world in a window, in real time.</summary>
internal sealed class GameLoop(Window window, World world)
{
    private const float FrameTime = 1f / Window.FramesPerSecond;
    private const float TimerJitter = 0.04f * FrameTime;

    private readonly DriveLog driveLog = new();
    private long? lastFrameStart;
    private bool hasFocus = true;
    private bool hasEverHadFocus;

    public bool IsOver => window.WasClosed || world.WantsToQuit;

    public void RunFrame()
    {
        world.Host.ScreenSize = window.Size;
        window.ReportInput(world.Host.Input);
        ReportFocus();
        world.Advance(TakeElapsedSeconds());
        window.Show(world);
        driveLog.Update();
    }

    /// <summary>A new window gets the focus late, or never without a window manager. That is no loss of it.</summary>
    private void ReportFocus()
    {
        hasEverHadFocus |= window.HasFocus;
        if (hasEverHadFocus && window.HasFocus != hasFocus)
            world.SetFocus(hasFocus = !hasFocus);
    }

    /// <summary>The display shows frames at an even beat, so the timer's small errors would only make motion judder.</summary>
    private float TakeElapsedSeconds()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = lastFrameStart is { } last ? (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds : FrameTime;
        lastFrameStart = now;
        return MathF.Abs(elapsed - FrameTime) < TimerJitter ? FrameTime : elapsed;
    }
}
