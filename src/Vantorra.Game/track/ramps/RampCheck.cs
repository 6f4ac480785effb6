/*
 * Guards a build: RampCreator asks Passes before it removes the old children, so a refused ramp
 * keeps what it had. One ParameterCheck goes through the groups of parameters in turn and gathers
 * the verdict, and a group that fails does not stop the later ones. Numbers of features that are
 * switched off are mostly passed over.
 */
namespace Vantorra.Game.Track.Ramps;

/// <summary>Tells whether a ramp can be built from its parameters, and logs why not.</summary>
internal static class RampCheck
{
    /// <summary>
    /// The quiet form serves the walk ahead of time, since the build checks again and does the
    /// logging.
    /// </summary>
    public static bool Passes(RampCreator ramp, bool isQuiet = false)
    {
        var check = new ParameterCheck(ramp, isQuiet);
        CheckDeck(check, ramp.RampParams, ramp.ShouldFollowLevelPath);
        CheckSupports(check, ramp.SupportBeamParams, ramp.ShouldFollowLevelPath);

        check.Positive(ramp.BorderParams.Width).Finite(ramp.BorderParams.StepHeight).Positive(ramp.BorderParams.UVScale);
        if (ramp.RampEndParams.DrawRampEnds)
            check.Positive(ramp.RampEndParams.Length).Finite(ramp.RampEndParams.StepHeight).Positive(ramp.RampEndParams.UVScale);
        // The smallest spacing is the lower bound, so 0.05 m between coins is refused.
        if (ramp.Extras.Coins is { AddCoins: true } coins)
            check.AtLeast(SpacedRow.SmallestSpacing, coins.DistanceBetweenCoins).Finite(coins.OffsetY);
        if (ramp.Extras.Arrows is { CreateArrows: true } arrows)
            check.AtLeast(SpacedRow.SmallestSpacing, arrows.DistanceBetweenArrows);
        return check.Passed;
    }

    private static void CheckDeck(ParameterCheck check, RampParameters deck, bool followsPath)
    {
        check.Positive(deck.Width).Positive(deck.Thickness).Positive(deck.TriangleDensityPerMeter);
        if (deck is { RampType: RampType.Circle, CircleData: var arc })
        {
            // The product is zero when either factor is, so one test covers both. Negative values
            // pass: a radius of -10 with 150 degrees gives -1500.
            check.Finite(arc.Radius).Finite(arc.StartAngle).Finite(arc.InscribedAngle)
                .That(arc.Radius * arc.InscribedAngle != 0f, "A circle needs a Radius and an InscribedAngle.")
                .That(!followsPath, "Only use ShouldFollowLevelPath with curves!");
            return;
        }

        // Height may be zero or negative, but Length must be positive because the scaffolding
        // divides by it. RampProfile takes the smallest and largest key of its curve, which an
        // empty list cannot give.
        check.Positive(deck.Length).Finite(deck.Height)
            .That(deck.RampType == RampType.ListItem || deck.CustomCurve is { Keys.Count: > 0 }, "CustomCurve has no keys.");
    }

    private static void CheckSupports(ParameterCheck check, SupportBeams supports, bool followsPath)
    {
        // Side mounts and straight legs have no forks, so the forks' numbers do not matter to them.
        if (supports.StandCount > 0 && supports.HasForks)
            supports.Fork.Check(check);
        else if (supports.StandCount > 0)
            check.Positive(supports.BeamWidth);
        if (!supports.HasScaffold)
            return;

        supports.CheckScaffold(check);
        // The extra lengths may be negative. The scaffolding finds the deck from a column's
        // distance along one straight axis, which a ramp that follows the path does not keep to.
        check.Finite(supports.ScaffoldingExtraLengthOnBottom).Finite(supports.ScaffoldingExtraLengthOnTop)
            .That(!followsPath, "Curved construction scaffolding not supported!");
    }
}
