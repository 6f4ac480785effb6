namespace Vantorra.Game.Core.Drive;

/// <summary>The four pedals, from the on-screen buttons or the keyboard.</summary>
public static class InputController
{
    private const float DriveAxisThreshold = 0.7f;
    private const float FlipAxisThreshold = 0.1f;

    public static bool IsGasDown =>
        IsHeld(ref Buttons.Gas) || Input.Vertical > DriveAxisThreshold || Input.IsHeld(Key.W) || Input.IsHeld(Key.Up);

    public static bool IsBrakeDown =>
        IsHeld(ref Buttons.Brake) || Input.Vertical < -DriveAxisThreshold || Input.IsHeld(Key.S) || Input.IsHeld(Key.Down);

    public static bool IsFlipForwardDown => IsHeld(ref Buttons.FlipForward) || Input.Horizontal > FlipAxisThreshold;

    public static bool IsFlipBackwardDown => IsHeld(ref Buttons.FlipBackward) || Input.Horizontal < -FlipAxisThreshold;

    public static bool IsAnyPedalDown => IsGasDown || IsBrakeDown || IsFlipBackwardDown || IsFlipForwardDown;

    public static bool IsTouching => Input.IsPointerHeld;

    private static PedalButtons Buttons => World.Current.State<PedalButtons>();

    public static void SetGasInput(bool isDown) => Buttons.Gas = isDown;

    public static void SetBrakeInput(bool isDown) => Buttons.Brake = isDown;

    public static void SetFlipForwardInput(bool isDown) => Buttons.FlipForward = isDown;

    public static void SetFlipBackwardInput(bool isDown) => Buttons.FlipBackward = isDown;

    public static void ResetInput() => Buttons.Gas = Buttons.Brake = Buttons.FlipForward = Buttons.FlipBackward = false;

    // A button can miss its release, for one when it is hidden under the finger. The pedal must not stick.
    private static bool IsHeld(ref bool button) => button = button && IsTouching;

    private sealed class PedalButtons
    {
        public bool Gas;
        public bool Brake;
        public bool FlipForward;
        public bool FlipBackward;
    }
}
