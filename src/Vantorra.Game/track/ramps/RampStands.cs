namespace Vantorra.Game.Track.Ramps;

/// <summary>Puts forks, straight legs or side mounts under a deck along its walked centre line.</summary>
internal sealed class RampStands(RampParameters deck, SupportBeams supports, SpawnCube spawn)
{
    private const float CrossBeamOverhang = 1f; // m beyond each edge of the deck
    private const float LegOverhang = 0.5f;

    private int spawned;

    /// <summary>Puts each stand at the first step that reaches its place, and the next one a step later at the soonest.</summary>
    public void Place(CentreWalk walk)
    {
        var (count, step) = (supports.StandCount, 1);
        while (spawned < count && (step = FirstStepAt(walk, supports.PositionOf(spawned), step)) <= walk.LastStep)
        {
            if (supports.Type == SupportBeamType.SideMount)
                SpawnSideSupportBeam(walk.Frame(step));
            else
                SpawnSupportBeamStand(walk.Frame(step));
            (spawned, step) = (spawned + 1, step + 1);
        }
    }

    /// <summary>
    /// The first step from one on that reaches a place along the walk, or the step after the last. It guesses and then
    /// checks against the very share that each step has, where going through all 10,000 steps was a sixth of a build.
    /// </summary>
    private static int FirstStepAt(CentreWalk walk, float place, int from)
    {
        var step = Math.Clamp((int)MathF.Ceiling(place * walk.LastStep), from, walk.LastStep + 1);
        while (step > from && walk.X01(step - 1) >= place)
            step--;
        while (step <= walk.LastStep && walk.X01(step) < place)
            step++;
        return step;
    }

    /// <summary>The centre of a beam that touches the deck's underside, which in a loop is always its outside.</summary>
    private Vector3 UnderDeck(DeckFrame frame) => frame.Point - frame.Up * (supports.BeamWidth / 2f + deck.Thickness);

    private void SpawnSideSupportBeam(DeckFrame frame) =>
        SpawnCrossBeam(frame, UnderDeck(frame), -frame.Up, supports.LeftOverAbount, supports.RightOverAbount);

    private void SpawnSupportBeamStand(DeckFrame frame)
    {
        var legs = supports.UseSingleSupportBeams
            ? supports.SingleSupportBeamParameters.ElementAtOrDefault(spawned) ?? new() { Length = supports.VerticalBeamLenght }
            : null;
        var above = Vector3.Up * Scalar.Sign(Vector3.Dot(frame.Forward, frame.LevelForward));
        var (centre, outward) = legs is { CreateSupportAbove: true }
            ? (frame.Point + above * (supports.BeamWidth / 2f), above)
            : (UnderDeck(frame), -frame.Up);
        SpawnCrossBeam(frame, centre, outward, CrossBeamOverhang, CrossBeamOverhang);

        var half = frame.Right * (deck.Width / 2f + LegOverhang);
        foreach (var top in (ReadOnlySpan<Vector3>)[centre + half, centre - half])
        {
            if (legs is null)
                supports.Fork.Build(spawn, top, frame.LevelForward, frame.Right, -outward);
            else
                SpawnLeg(top, legs);
        }
    }

    private void SpawnCrossBeam(DeckFrame frame, Vector3 centre, Vector3 up, float leftOverhang, float rightOverhang)
    {
        var right = centre + frame.Right * (deck.Width / 2f + rightOverhang);
        var left = centre - frame.Right * (deck.Width / 2f + leftOverhang);
        spawn(new BoxBeam(right, left, up, supports.BeamWidth), drawEnds: true);
    }

    private void SpawnLeg(Vector3 top, SingleSupportBeamParameters leg)
    {
        var down = Vector3.Down.Turned(leg.Angle, Vector3.Right);
        spawn(new BoxBeam(top, top + down * leg.Length, down.Turned(90f, Vector3.Right), supports.BeamWidth));
    }
}
