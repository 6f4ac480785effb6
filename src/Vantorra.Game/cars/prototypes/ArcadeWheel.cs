/*
 * Holds one wheel's spring state and turns it into forces and a picture. CalculateWheelForces runs
 * in the physics step and stores the touch point and compression; ApplyVisual runs each frame and
 * only reads them, adding a spin angle of its own. Both start from the same mount point, so the
 * drawn wheel sits where the spring was measured.
 */
namespace Vantorra.Game.Cars.Prototypes;

/// <summary>One wheel of an <see cref="ArcadeAxle"/>: three rays, a spring, and what is shown of them.</summary>
public sealed class ArcadeWheel
{
    private const float HalfWidth = 0.085f; // m
    private const float FlattestWall = 0.6f;

    private float compression;
    private float spinRadians;

    public Transform? Visual { get; init; }

    /// <summary>Follows the wheel on the screen and shows its compression.</summary>
    public Text? DebugLabel { get; init; }

    internal RayHit? TouchPoint { get; private set; }

    /// <param name="side">-1 on the left and 1 on the right.</param>
    internal void CalculateWheelForces(RigidBody body, ArcadeAxle axle, float side)
    {
        var (car, mount) = (body.Transform, MountOf(body, axle, side));
        // The outer rays only decide whether there is ground under the full width; the middle one
        // gives the distance and normal for the spring.
        var isWhole = Cast(body, axle, mount - car.Right * HalfWidth) is not null
            && Cast(body, axle, mount + car.Right * HalfWidth) is not null;
        TouchPoint = isWhole ? Cast(body, axle, mount) : null;
        if (TouchPoint is not { } hit)
        {
            compression = Scalar.Clamp01(compression - Time.PhysicsStep);
            return;
        }

        var before = compression;
        // With the default axle, a hit at 0.575 m lies 0.275 m beyond the radius, half of the
        // relaxed length, so compression is 0.5.
        compression = 1f - Scalar.Clamp01((hit.Distance - axle.Radius) / axle.LengthRelaxed);
        var force = compression * axle.Stiffness + (compression - before) / Time.PhysicsStep * axle.Damping;
        body.AddForceAtPosition(car.Up * (force * Vector3.Dot(hit.Normal, car.Up)), hit.Point);
    }

    internal void ApplyVisual(RigidBody body, ArcadeAxle axle, float side, bool showsLabel)
    {
        var (car, mount) = (body.Transform, MountOf(body, axle, side));
        // A held brake freezes the drawn spin, though the car may still slide.
        if (!InputController.IsBrakeDown)
            spinRadians += Time.Delta * Vector3.Dot(body.VelocityAt(TouchPoint?.Point ?? mount), car.Forward) / axle.Radius;
        var hub = mount - car.Up * ((1f - compression) * axle.LengthRelaxed);
        // The left wheel is turned half round to face outwards, which reverses its axle, so its
        // spin angle changes sign to roll the same way.
        Visual?.SetPose(hub, car.Rotation * Quaternion.Euler(side * spinRadians * Scalar.RadToDeg, side < 0f ? 180f : 0f, 0f));
        Visual?.LocalScale = new Vector3(axle.Radius * axle.VisualScale);
        if (DebugLabel is null || Camera.Main is not { } camera)
            return;
        var pixel = camera.WorldToScreen(hub) / Canvas.Scale;
        (DebugLabel.Enabled, DebugLabel.Value) = (showsLabel, TouchPoint is null ? "-" : $"{compression:F2}");
        DebugLabel.At(Anchor.BottomLeft, pixel.X, pixel.Y);
    }

    private static Vector3 MountOf(RigidBody body, ArcadeAxle axle, float side) =>
        body.Transform.TransformPoint(new Vector3(side * axle.Width / 2f, axle.Offset.Y, axle.Offset.X));

    /// <summary>
    /// Ground steeper than about 53° (a normal with Y below 0.6) counts as no ground.
    /// </summary>
    private static RayHit? Cast(RigidBody body, ArcadeAxle axle, Vector3 from) =>
        PhysicsWorld.Raycast(from, -body.Transform.Up, out var hit, axle.LengthRelaxed + axle.Radius, ignoring: body.Object)
            && hit.Normal.Y >= FlattestWall ? hit : null;
}
