namespace Vantorra.Game.Track.Ramps;

/// <summary>Picks the places for a row of coins or arrows along a ramp's walked centre line.</summary>
internal sealed class SpacedRow(int count, float start01, float spacing)
{
    public const float SmallestSpacing = 0.1f; // m

    public List<DeckFrame> Places { get; } = [];

    public void Lay(CentreWalk walk)
    {
        for (var step = 1; step <= walk.LastStep && Places.Count < count; step++)
        {
            if (walk.X01(step) >= start01
                && (Places.Count == 0 || Vector3.Distance(Places[^1].Point, walk.Point(step)) >= spacing))
                Places.Add(walk.Frame(step));
        }
    }
}
