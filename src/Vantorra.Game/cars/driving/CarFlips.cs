/*
 * Watches the pitch of the player's car, frame by frame, while no wheel is on the ground. OnFrame
 * hands the pitch to Follow, which opens a turn when the car tips out of the level window and
 * closes it when the car comes level again from the other side. SetFlip then reports to the level
 * and to the listeners. A wheel on the ground drops an open turn and starts the count afresh.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Recognises the player's full turns in the air and reports each one.</summary>
public sealed class CarFlips : Component
{
    private const float LevelWindow = 45f; // degrees
    private const float BackFlipWindow = 65f;

    private Turn turn;
    private float previousPitch;
    private int flipsInThisJump;

    private enum Turn
    {
        None,
        Backward,
        Forward,
    }

    /// <summary>Whether it was a back flip, and which flip of the jump it was, counting from 1.</summary>
    public Signal<bool, int> OnFlip { get; } = new();

    public int NumberOfBackFlips { get; private set; }

    public int NumberOfForwardFlips { get; private set; }

    private CarController Car => field ??= Require<CarController>();

    /// <summary>
    /// Degree 1 gives 5, 2 gives 10, 4 to 10 give 20, and anything else outside 1 to 10 gives 0.
    /// </summary>
    public static int GetCoinRewardFromFlip(int degree) => degree is < 1 or > 10 ? 0 : 5 * Math.Min(degree, 4);

    protected override void OnStart()
    {
        if (LevelController.InstanceOrNull is null || GameManager.Instance.IsGarageOpen)
            Enabled = false;
        else if (!Car.IsPlayer)
            Destroy();
    }

    protected override void OnFrame()
    {
        if (!Car.IsPlayer || !Car.IsAlive || Car.LevelState != GameState.Running)
            return;
        if (Car.IsAnyWheelOnGround)
        {
            (turn, previousPitch, flipsInThisJump) = (Turn.None, 0f, 0);
            return;
        }

        var pitch = Car.Pitch;
        Follow(pitch);
        previousPitch = pitch;
    }

    private void Follow(float pitch)
    {
        switch (turn, pitch)
        {
            // A turn opens only on the way out of the level window. Otherwise a back flip closed
            // at -60 would open a forward turn on the next frame.
            case (Turn.None, < -LevelWindow or > LevelWindow) when MathF.Abs(previousPitch) <= LevelWindow:
                turn = pitch < 0f ? Turn.Forward : Turn.Backward;
                break;
            // The sign tells a full turn from one that fell back: forward starts below zero and
            // must return from above it. These two cases must stand before the last one, which
            // drops a turn that came back the way it went.
            case (Turn.Forward, >= 0f and <= LevelWindow):
                NumberOfForwardFlips++;
                SetFlip(isBackflip: false);
                break;
            case (Turn.Backward, >= -BackFlipWindow and <= 0f):
                NumberOfBackFlips++;
                SetFlip(isBackflip: true);
                break;
            case (_, >= -LevelWindow and <= LevelWindow):
                turn = Turn.None;
                break;
        }
    }

    private void SetFlip(bool isBackflip)
    {
        turn = Turn.None;
        flipsInThisJump++;
        LevelController.Instance.OnFlipDone(isBackflip, flipsInThisJump);
        OnFlip.Raise(isBackflip, flipsInThisJump);
    }
}
