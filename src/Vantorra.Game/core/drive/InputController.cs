namespace Vantorra.Game.Core.Drive;

/// <summary>The four pedals, from the on-screen buttons or the keyboard.</summary>
public static class InputController
{
    private const float DriveAxisThreshold = 0.7f;
    private const float FlipAxisThreshold = 0.1f;
    private const int NoTouch = -1;

    public static bool IsGasDown =>
        IsHeld(Buttons.Gas) || Input.Vertical > DriveAxisThreshold || Input.IsHeld(Key.W) || Input.IsHeld(Key.Up);

    public static bool IsBrakeDown =>
        IsHeld(Buttons.Brake) || Input.Vertical < -DriveAxisThreshold || Input.IsHeld(Key.S) || Input.IsHeld(Key.Down);

    public static bool IsFlipForwardDown => IsHeld(Buttons.FlipForward) || Input.Horizontal > FlipAxisThreshold;

    public static bool IsFlipBackwardDown => IsHeld(Buttons.FlipBackward) || Input.Horizontal < -FlipAxisThreshold;

    public static bool IsAnyPedalDown => IsGasDown || IsBrakeDown || IsFlipBackwardDown || IsFlipForwardDown;

    public static bool IsTouching => Input.IsPointerHeld;

    private static PedalButtons Buttons => World.Current.State<PedalButtons>();

    public static void SetGasInput(bool isDown) => Buttons.Gas = TouchIf(isDown);

    public static void SetBrakeInput(bool isDown) => Buttons.Brake = TouchIf(isDown);

    public static void SetFlipForwardInput(bool isDown) => Buttons.FlipForward = TouchIf(isDown);

    public static void SetFlipBackwardInput(bool isDown) => Buttons.FlipBackward = TouchIf(isDown);

    public static void ResetInput() => Buttons.Gas = Buttons.Brake = Buttons.FlipForward = Buttons.FlipBackward = NoTouch;

    // A button can miss its release, for one when it is hidden under the finger. So it holds its pedal only for as long
    // as the touch that pressed it: the pedal cannot stick, nor come back with a later touch, and reading changes nothing.
    private static bool IsHeld(int touch) => touch == Input.PointerPressCount && IsTouching;

    private static int TouchIf(bool isDown) => isDown ? Input.PointerPressCount : NoTouch;

    /// <summary>For each pedal, the number of the touch that holds its button down.</summary>
    private sealed class PedalButtons
    {
        public int Gas = NoTouch;
        public int Brake = NoTouch;
        public int FlipForward = NoTouch;
        public int FlipBackward = NoTouch;
    }
}
