namespace Vantorra.Dev.Bot;

/// <summary>When a flying car will come down, and the pitch of the ground there, in degrees with uphill positive.</summary>
public readonly record struct Landing(float Seconds, float Slope)
{
    private const float LookAhead = 8f; // seconds
    private const float Stride = 0.08f;
    private const float SteepestGround = 80f;

    /// <summary>Follows the car's arc until it meets something. With nothing below, the guess is level ground far away.</summary>
    public static Landing Predict(CarController car)
    {
        var (position, velocity, heading) =
            (car.Position + Vector3.Down * CarRig.RideHeight, car.RB.Velocity, car.LevelPathForward);
        for (var seconds = 0f; seconds < LookAhead; seconds += Stride)
        {
            var move = (velocity + PhysicsWorld.Gravity * (Stride / 2f)) * Stride;
            if (PhysicsWorld.Raycast(position, move.Normalized, out var hit, move.Length(), Layers.Ground))
            {
                var slope = SlopeToMeet(car, SlopeOf(hit.Normal, heading));
                return new Landing(seconds + Stride * hit.Distance / move.Length(), slope);
            }

            position += move;
            velocity = (velocity + PhysicsWorld.Gravity * Stride) * (1f - car.RB.Drag * Stride);
            FollowBend(ref position, ref velocity, ref heading);
        }

        return new Landing(LookAhead, 0f);
    }

    public static float SlopeOf(Vector3 normal, Vector3 heading) =>
        MathF.Atan2(-Vector3.Dot(normal, heading), normal.Y) * Scalar.RadToDeg;

    // A wall or a ceiling is worth meeting wheels first only if the car nearly does so already, as in a loop with a gap.
    private static float SlopeToMeet(CarController car, float slope) =>
        MathF.Abs(slope) < SteepestGround || MathF.Abs(Scalar.DeltaAngle(car.Pitch, slope)) < SteepestGround ? slope : 0f;

    private static void FollowBend(ref Vector3 position, ref Vector3 velocity, ref Vector3 heading)
    {
        if (LevelPath.InstanceOrNull is not { IsCurvedLevel: true } path)
            return;
        var place = path.GetPathPosition(position);
        var forward = Quaternion.Euler(0f, place.Angle, 0f) * Vector3.Forward;
        position = place.Position with { Y = position.Y };
        velocity = forward * Vector3.Dot(velocity, heading) + Vector3.Up * velocity.Y;
        heading = forward;
    }
}
