namespace Vantorra.Game.Endless.SetPieces;

/// <summary>Bends a take-off to a new angle for each placement, with its mirror image one flight further on.</summary>
public sealed class EndlessJump : Component
{
    private const float EndDrop = 5f; // m

    private static readonly Vector3 DeathBoxFromEnd = new(-5f, -10f, 0f);

    public required IReadOnlyList<Transform> JumpPlanks { get; init; }

    /// <summary>As many as of the others. They are children of the landing ramp.</summary>
    public required IReadOnlyList<Transform> LandingPlanks { get; init; }

    /// <summary>A copy of the take-off that is turned to face it.</summary>
    public required Transform LandingRamp { get; init; }

    public required Transform EndPos { get; init; }
    public required Transform DeathBoxHeight { get; init; }

    /// <summary>Spread evenly over the flight.</summary>
    public required IReadOnlyList<Transform> Wheels { get; init; }

    /// <summary>From the piece's origin to the first plank.</summary>
    public required float RunUp { get; init; } // m

    public required float PlankLength { get; init; } // m
    public (float Min, float Max) Angle { get; init; } = (20f, 60f); // degrees

    /// <summary>The speed that the flight is worked out for.</summary>
    public float CountSpeed { get; init; } = 25f; // m/s

    /// <summary>From the flight path up to the wheels.</summary>
    public float CoinYOffset { get; init; } = 2f; // m

    internal void CreateJumpAndLanding()
    {
        var jumpAngle = Rng.Range(Angle.Min, Angle.Max);
        var lip = BendPlanks(jumpAngle);
        var launch = Planks.Curves.Shape.Direction(jumpAngle) * CountSpeed;
        var jumpTime = -2f * launch.Y / PhysicsWorld.Gravity.Y;

        LandingRamp.LocalPosition = Vector3.Right * (2f * lip.X + launch.X * jumpTime);
        EndPos.LocalPosition = LandingRamp.LocalPosition + new Vector3(PlankLength / 2f, -EndDrop, 0f);
        DeathBoxHeight.LocalPosition = EndPos.LocalPosition + DeathBoxFromEnd;
        foreach (var (i, wheel) in Wheels.Index())
        {
            var time = jumpTime * (i + 1) / (Wheels.Count + 1);
            wheel.LocalPosition = lip + launch * time + PhysicsWorld.Gravity * (time * time / 2f) + Vector3.Up * CoinYOffset;
        }
    }

    /// <summary>Returns the lip.</summary>
    private Vector3 BendPlanks(float jumpAngle)
    {
        var edge = Vector3.Right * RunUp;
        for (var i = 0; i < JumpPlanks.Count; i++)
        {
            var along = Planks.Curves.Shape.Direction(jumpAngle * i / JumpPlanks.Count) * PlankLength;
            JumpPlanks[i].LocalPosition = LandingPlanks[i].LocalPosition = edge + along / 2f;
            JumpPlanks[i].LocalRotation = LandingPlanks[i].LocalRotation = Quaternion.LookRotation(along);
            edge += along;
        }

        return edge;
    }
}
