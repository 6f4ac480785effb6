/*
 * Readies its optional arrows and jump at each placing, starts the arrows on entry and hides them
 * once the piece is left behind.
 */
namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A short obstacle that is put into the road at random.</summary>
public sealed class SpecialEndlessPart : SpecialLevelPartEndless
{
    public SpecialHelperArrows? HelperArrow { get; init; }

    private protected override float NewLifeMargin => 5f;

    private protected override void OnPlaced()
    {
        HelperArrow?.SetHelperArrow();
        // Done during placing, because the jump moves its end and death box.
        Get<EndlessJump>()?.CreateJumpAndLanding();
    }

    private protected override void OnEntered() => HelperArrow?.StartMoving();

    private protected override void OnLeft() => HelperArrow?.ResetHelperArrows();
}
