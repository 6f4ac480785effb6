namespace Vantorra.Dev.Bot;

/// <summary>
/// Puts a newcomer's hands between the bot's mind and the keys: each choice reaches a key a quarter of a second late, and a
/// key once pressed or let go stays so for at least a tenth of a second.
/// </summary>
public sealed class NoviceHands
{
    public const float ReactionTime = 0.25f; // seconds
    private const float ShortestPress = 0.1f;

    private static readonly int Lag = (int)MathF.Round(ReactionTime / Simulation.FrameTime);
    private static readonly int HoldFrames = (int)MathF.Ceiling(ShortestPress / Simulation.FrameTime);

    private readonly Pedals[] late = new Pedals[Lag];
    private readonly int[] framesHeld = new int[4];
    private int next;
    private Pedals pressed;

    /// <summary>Takes this frame's choice, and gives the keys as the hands hold them now.</summary>
    public Pedals Press(Pedals wanted)
    {
        var due = late[next];
        (late[next], next) = (wanted, (next + 1) % Lag);
        pressed = new Pedals(
            Hold(0, pressed.Gas, due.Gas),
            Hold(1, pressed.Brake, due.Brake),
            Hold(2, pressed.FlipForward, due.FlipForward),
            Hold(3, pressed.FlipBackward, due.FlipBackward));
        return pressed;
    }

    /// <summary>After a death the hands come off the keys, and the next choices start afresh.</summary>
    public void LetGo()
    {
        Array.Clear(late);
        Array.Clear(framesHeld);
        (next, pressed) = (0, default);
    }

    private bool Hold(int key, bool isDown, bool wanted)
    {
        if (isDown != wanted && framesHeld[key] >= HoldFrames)
            (isDown, framesHeld[key]) = (wanted, 0);
        framesHeld[key]++;
        return isDown;
    }
}
