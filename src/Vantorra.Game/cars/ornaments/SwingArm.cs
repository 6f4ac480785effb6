
namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Points a bike's swing arm, which is modelled along its up axis, at the rear wheel.</summary>
public sealed class SwingArm : Component
{
    private Func<bool>? isGhostAlive;

    public required CarController Car { get; init; }

    /// <summary>The visible wheel.</summary>
    public required Transform Wheel { get; set; }

    public float DeltaAngle { get; init; } = -10f;

    private bool IsAlive => isGhostAlive?.Invoke() ?? (Car.Exists() && Car.IsAlive);

    /// <summary>Follows the ghost's wheel that hangs where the car's own one did.</summary>
    public void SetGhostSwingArm(IEnumerable<Transform> ghostWheels, Func<bool> isAlive) => (isGhostAlive, Wheel) = (
        isAlive, ghostWheels.FirstOrDefault(wheel => wheel.Parent == Wheel.Parent) ?? Wheel);

    protected override void OnAfterFrame()
    {
        if (!IsAlive || !Wheel.Object.Exists())
            return;
        var frame = Transform.Parent!;
        var toWheel = (Wheel.Position - Transform.Position).ProjectedOnPlane(frame.Right);
        Transform.LocalRotation = Quaternion.Euler(DeltaAngle - Vector3.SignedAngle(toWheel, frame.Up, frame.Right), 0f, 0f);
    }
}
