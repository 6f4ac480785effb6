namespace Vantorra.Game.Cars.Cameras;

/// <summary>Keeps its object at a fixed offset from a car, looking at it.</summary>
public sealed class CameraFollow : Component
{
    public Transform? CarToFollow { get; set; }

    /// <summary>Along the car's right, the world's up and the car's forward.</summary>
    public required Vector3 Offset { get; init; }

    protected override void OnAfterFrame()
    {
        if (CarToFollow is not { } car || !car.Object.Exists())
            return;
        Transform.Position = car.Position + car.Right * Offset.X + Vector3.Up * Offset.Y + car.Forward * Offset.Z;
        Transform.LookAt(car.Position);
    }
}
