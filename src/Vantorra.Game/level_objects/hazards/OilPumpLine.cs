namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>Draws its object's line as a cable through moving points.</summary>
public sealed class OilPumpLine : Component
{
    public required Transform[] PointEnds { get; init; }

    public float Width { get; init; } = 0.15f; // m

    protected override void OnAfterFrame()
    {
        if (PointEnds.Length < 2 || Get<LineRenderer>() is not { } line)
            return;
        line.Points.Clear();
        foreach (var end in PointEnds)
            line.Points.Add(new LinePoint(end.Position, Width, Color.White));
    }
}
