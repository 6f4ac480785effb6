/*
 * Every physics step casts a ray from each wheel along its own down direction, pushes the body
 * where the ray meets ground, and then places and spins the visible wheel. Press handles a wheel
 * that touches and Hang one that does not. Both return the drop for the model and store the
 * compression that the next step compares with, so exactly one of them runs per wheel and step.
 * Wheels, WheelModels and the compressions share one index.
 */
namespace Vantorra.Game.Cars.Ornaments;

/// <summary>A towed body that rides on sprung wheels of one ray each. Its origin is at the hitch.</summary>
public sealed class Trailer : Component
{
    private const float ShortTravel = 0.35f;
    private const float FastFallSpeed = 5f;
    private const float SlowReboundRate = 3f;

    private float[] compressions = [];

    public required RigidBody RB { get; init; }

    public required HingeJoint Coupling { get; init; }

    public required Transform[] Wheels { get; init; }

    public required Transform[] WheelModels { get; init; }

    public float SuspensionTravel { get; init; } = 0.6f;

    public float Radius { get; init; } = 0.6f;

    public float SpringConstant { get; init; } = 2000f;

    public float Damping { get; init; } = 200f;

    /// <summary>The tow ball on the car.</summary>
    public Transform? Hitch { get; set; }

    protected override void OnCreate() => compressions = new float[Wheels.Length];

    protected override void OnPhysicsStep()
    {
        if (Hitch is not null && Coupling.ConnectedBody.OrNull() is { } car)
            Tow.CatchUp(RB, car, Hitch);
        // Forward speed over radius is in radians per second: 6 m/s on a 0.6 m wheel gives 10. The
        // rest makes it degrees for this step.
        var spin = Vector3.Dot(RB.Velocity, Transform.Forward) / Radius * Scalar.RadToDeg * Time.PhysicsStep;
        for (var i = 0; i < Wheels.Length; i++)
        {
            var isOnGround =
                PhysicsWorld.Raycast(Wheels[i].Position, -Wheels[i].Up, out var hit, Radius + SuspensionTravel, Layers.Ground);
            WheelModels[i].LocalPosition = Vector3.Down * (isOnGround ? Press(i, hit) : Hang(i));
            WheelModels[i].Rotate(Vector3.Right * spin);
        }
    }

    /// <summary>Returns how far the wheel hangs below its anchor, like <see cref="Hang"/>.</summary>
    private float Press(int wheel, in RayHit hit)
    {
        var drop = MathF.Max(hit.Distance - Radius, 0f);
        // With travel and radius 0.6, a hit at 0.9 gives a drop of 0.3 and a compression of 0.5.
        // Short travel is measured over the whole ray instead: travel 0.2 and distance 0.6 give 1
        // - 0.6 / 0.8 = 0.25.
        var compression =
            1f - (SuspensionTravel < ShortTravel ? hit.Distance / (Radius + SuspensionTravel) : drop / SuspensionTravel);
        var rate = (compression - compressions[wheel]) / Time.PhysicsStep;
        var force = compression * SpringConstant + rate * Damping * (MathF.Abs(RB.Velocity.Y) > FastFallSpeed ? 2f : 1f);
        // Long travel pins compression at 1 here, so its rate cannot be negative and only short
        // travel gets this boost. At half the radius it is 1 + 4 * 0.25 = 2.
        if (hit.Distance < Radius && rate is < 0f and > -SlowReboundRate)
            force *= 1f + 4f * MathF.Pow(1f - hit.Distance / Radius, 2f);
        RB.AddForceAtPosition(hit.Normal * (force * Vector3.Dot(hit.Normal, Wheels[wheel].Up)), hit.Point);
        compressions[wheel] = compression;
        return drop;
    }

    private float Hang(int wheel)
    {
        // Relaxes by 1 per second instead of dropping to 0, which softens the damping jump when
        // the wheel soon lands again.
        compressions[wheel] = Scalar.Clamp01(compressions[wheel] - Time.PhysicsStep);
        return SuspensionTravel * (1f - compressions[wheel]);
    }
}
