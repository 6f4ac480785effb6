
/*
 * Turns a race result into two animator flags that are written together, so won and lost are not
 * both set. Enabling the object clears the old result, then takes the new one from a stand among
 * its parents.
 */
namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Makes a car in the versus view celebrate or droop.</summary>
public sealed class CarMetaAnimationsController : Component
{
    public const string ResetTrigger = "Reset";
    public const string Won = "Won";
    public const string Lost = "Lost";

    public required Animator Animator { get; init; }

    public void Reset()
    {
        SetResult(won: false, lost: false);
        Animator.SetTrigger(ResetTrigger);
    }

    public void AnimateWin() => SetResult(won: true, lost: false);

    public void AnimateLose() => SetResult(won: false, lost: true);

    protected override void OnEnable()
    {
        Reset();
        // Null without a stand or without a result, and then the car stays in its reset pose.
        var hasWon = Object.GetInParents<IRaceResultStand>()?.HasWon;
        if (hasWon == true)
            AnimateWin();
        else if (hasWon == false)
            AnimateLose();
    }

    private void SetResult(bool won, bool lost)
    {
        Animator.SetBool(Won, won);
        Animator.SetBool(Lost, lost);
    }
}
