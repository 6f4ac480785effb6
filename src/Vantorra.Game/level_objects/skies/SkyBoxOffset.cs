namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Slides the clouds and the hills of a sky as the car climbs and moves along Z, each at its own rate.</summary>
public sealed class SkyBoxOffset : Component
{
    private Vector3 clouds;
    private Vector3 hills;

    public required Sky Sky { get; init; }

    /// <summary>For each metre along Z, and for each metre up.</summary>
    public Vector2 SkyOffsetSpeed { get; init; } = new(0.001f);

    /// <inheritdoc cref="SkyOffsetSpeed"/>
    public Vector2 GroundOffsetSpeed { get; init; } = new(0.001f);

    protected override void OnFrame()
    {
        // The smoothing time is the frame's own, which is 0 in a pause.
        if (Time.Delta == 0f || LevelController.InstanceOrNull?.PlayerCar.OrNull()?.Position is not { } car)
            return;
        var (travelled, velocity) = (-new Vector2(car.Z, car.Y), Vector3.Zero);
        Sky.Offset = Follow(ref clouds, travelled * SkyOffsetSpeed, ref velocity);
        Sky.RidgeOffset = Follow(ref hills, travelled * GroundOffsetSpeed, ref velocity);
    }

    private static Vector2 Follow(ref Vector3 offset, Vector2 goal, ref Vector3 velocity)
    {
        var (from, to) = (offset, new Vector3(goal, 0f));
        offset = Vector3.SmoothDamp(from, to, ref velocity, Time.Delta, Time.Delta);
        if (Vector3.Dot(to - from, offset - to) > 0f)
            (offset, velocity) = (to, Vector3.Zero);
        return offset.AsVector2();
    }
}
