namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Slides the clouds and the hills of a sky as the car climbs and moves along Z, each at its own rate.</summary>
public sealed class SkyBoxOffset : Component
{
    private Vector2 clouds;
    private Vector2 hills;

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
        // The hills start from the velocity that the clouds' step left.
        var (travelled, velocity) = (-new Vector2(car.Z, car.Y), Vector2.Zero);
        Sky.Offset = clouds = Vector2.SmoothDamp(clouds, travelled * SkyOffsetSpeed, ref velocity, Time.Delta, Time.Delta);
        Sky.RidgeOffset = hills = Vector2.SmoothDamp(hills, travelled * GroundOffsetSpeed, ref velocity, Time.Delta, Time.Delta);
    }
}
