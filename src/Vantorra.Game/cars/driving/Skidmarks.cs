namespace Vantorra.Game.Cars.Driving;

/// <summary>Keeps the marks that tyres have left on a level, and wipes the oldest when there are too many.</summary>
public sealed class Skidmarks : Component, ISingle
{
    private const int MostSections = 600;
    private const int WipedAtOnce = 40;
    private const float Lift = 0.03f; // above the ground, so that the two do not flicker

    private static readonly Color Rubber = Color.Hex(0x141216);

    private readonly LinePoint[] recent = new LinePoint[MostSections];
    private int sectionCount;

    public static Skidmarks? InstanceOrNull => World.Current.SingleOrNull<Skidmarks>();

    public required LineRenderer Strip { get; init; }

    public float MarkWidth { get; set; }

    /// <summary>Returns the number by which the next section can join this one. A negative number starts a new mark.</summary>
    public int AddSection(Vector3 point, Vector3 normal, float intensity, int previous)
    {
        var end = new LinePoint(point + normal * Lift, MarkWidth, Rubber.WithAlpha(intensity)) { Normal = normal };
        if (previous >= 0)
        {
            if (Strip.Points.Count >= 2 * MostSections)
                Strip.Points.RemoveRange(0, 2 * WipedAtOnce);
            Strip.Points.Add(recent[previous % MostSections] with { StartsStroke = true });
            Strip.Points.Add(end);
        }

        recent[sectionCount % MostSections] = end;
        return sectionCount++;
    }

    protected override void OnCreate() => Strip.Points.Capacity = 2 * MostSections;

    protected override void OnStart() => LevelController.Instance.OnDataReset.Listen(this, Strip.Points.Clear);
}
