namespace Vantorra.Game.LevelObjects.Movers;

/// <summary>Puts its object back where it began whenever it has got too far from there.</summary>
public sealed class TeleportBack : Component
{
    private Vector3 origin;

    public float DistanceToMoveBeforeTeleportBack { get; init; } = 500f; // m

    protected override void OnStart() => origin = Transform.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(Transform.Position, origin) > DistanceToMoveBeforeTeleportBack)
            Transform.Position = origin;
    }
}
