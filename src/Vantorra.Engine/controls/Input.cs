namespace Vantorra.Engine.Controls;

/// <summary>This frame's keys and pointer. A held mouse button counts as a touch.</summary>
public static class Input
{
    /// <summary>1 for D or right, -1 for A or left.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>1 for W or up, -1 for S or down.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    /// <summary>In pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static Vector2 PointerDelta => State.PointerDelta;

    public static bool IsPointerHeld => State.Pointer.IsHeld;

    public static bool WasPointerPressed => State.Pointer.WasPressed;

    public static bool WasPointerReleased => State.Pointer.WasReleased;

    /// <summary>
    /// Goes up by one for each touch, no later than the first frame that holds it, so that a touch can be told from the last.
    /// </summary>
    public static int PointerPressCount => State.Pointer.PressCount;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    /// <summary>While set, every key reads as up, except through <see cref="WasCapturedKeyPressed"/>.</summary>
    public static bool AreKeysCaptured
    {
        get => State.AreKeysCaptured;
        set => State.AreKeysCaptured = value;
    }

    private static InputState State => World.Current.Host.Input;

    public static bool IsHeld(Key key) => State[key].IsHeld && !AreKeysCaptured;

    public static bool WasPressed(Key key) => State[key].WasPressed && !AreKeysCaptured;

    /// <summary>How often the key went down since the last frame, for what must count every tap, such as typing.</summary>
    public static int Presses(Key key) => AreKeysCaptured ? 0 : State[key].Presses;

    public static bool WasCapturedKeyPressed(Key key) => State[key].WasPressed;

    public static bool WasReleased(Key key) => State[key].WasReleased;

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;
}
