/*
 * Switches the lit image on or off and the optional unlit one the opposite way, so the two never
 * show together.
 */
namespace Vantorra.Game.Rewards.Display;

/// <summary>A star that is lit or unlit.</summary>
public sealed class StarUI : Component
{
    public required Image ActiveStarImage { get; init; }

    public Image? InactiveStarImage { get; init; }

    public void SetStarIsActive(bool isLit)
    {
        ActiveStarImage.Enabled = isLit;
        InactiveStarImage?.Enabled = !isLit;
    }
}
