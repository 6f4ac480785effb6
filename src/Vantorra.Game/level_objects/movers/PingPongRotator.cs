namespace Vantorra.Game.LevelObjects.Movers;

/// <summary>Turns its object lazily back and forth between two rotations in the world.</summary>
public sealed class PingPongRotator : Component
{
    /// <summary>Passes a second.</summary>
    public float RotationSpeed { get; init; } = 1f;

    public Vector3 StartRotation { get; init; }
    public Vector3 EndRotation { get; init; } = new(0f, 90f, 0f);

    protected override void OnFrame()
    {
        var blend = Scalar.PingPong(Time.Now * RotationSpeed, 1f);
        var target = Quaternion.Lerp(Quaternion.Euler(StartRotation), Quaternion.Euler(EndRotation), blend);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, target, Scalar.Clamp01(Time.Delta));
    }
}
