namespace Vantorra.Game.Track.Ramps;

/// <summary>Picks the places for a row of coins or arrows as a ramp's centre line is walked.</summary>
internal sealed class SpacedRow(int count, float start01, float spacing)
{
    public const float SmallestSpacing = 0.1f; // m

    public List<DeckFrame> Places { get; } = [];

    public void Visit(DeckFrame frame)
    {
        if (Places.Count < count && frame.X01 >= start01
            && (Places.Count == 0 || Vector3.Distance(Places[^1].Point, frame.Point) >= spacing))
            Places.Add(frame);
    }
}
