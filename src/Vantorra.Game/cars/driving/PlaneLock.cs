namespace Vantorra.Game.Cars.Driving;

/// <summary>Keeps a car in the upright plane that it drives in, which on a curved level turns with the road.</summary>
internal sealed class PlaneLock(CarController car)
{
    private const float LargestSkew = 5f; // degrees

    /// <summary>Degrees about the world's up axis.</summary>
    public float Heading { get; set; }

    /// <summary>A point of the plane, before the offset.</summary>
    public Vector3 Origin { get; set; }

    /// <summary>Metres to the right of the level's path.</summary>
    public float Offset { get; set; }

    /// <summary>The plane may move and turn on a straight level too.</summary>
    public bool IsSteered { get; set; }

    public Vector3 Forward => new(Scalar.SinDegrees(Heading), 0f, Scalar.CosDegrees(Heading));

    public Vector3 Normal => Vector3.Cross(Vector3.Up, Forward);

    /// <summary>Degrees from -180 to 180; positive with the nose up.</summary>
    public float Pitch => MathF.Atan2(car.Forward.Y, Vector3.Dot(car.Forward, Forward)) * Scalar.RadToDeg;

    public static bool IsCurvedLevel => LevelPath.InstanceOrNull is { IsCurvedLevel: true };

    // The pitch is read within the plane, over the whole turn: a car knocked askew does not take its yaw for a dive, and
    // one that is upside down stays upside down.
    private Quaternion PitchOnly => Quaternion.Euler(-Pitch, Heading, 0f);

    public void CheckLevelPathOffset()
    {
        if (car.IsGarageCar || car.MetaData is not { UseLevelPathOffset: true } level)
            return;
        Offset = level.LevelPathOffset;
        car.Place(car.Position + car.Right * Offset, car.Transform.Rotation);
    }

    public void StraightenCar()
    {
        if (IsCurvedLevel || IsSteered)
            FollowCurve();
        else if (LevelPath.InstanceOrNull is { } path
            && Vector3.Angle(car.Right, path.LevelPlane.Normal) is > LargestSkew and < 180f - LargestSkew)
            KeepOnlyPitch();
    }

    public void KeepOnlyPitch() => car.Place(car.Position, PitchOnly);

    private void FollowCurve()
    {
        var (normal, right) = (Normal, car.Right);
        car.Place(Origin + (car.Position - Origin).ProjectedOnPlane(normal) + normal * Offset, PitchOnly);
        Confine(car.RB, normal, right);
        Confine(car.WobblyBody, normal, right);
    }

    private static void Confine(RigidBody body, Vector3 normal, Vector3 pitchAxis)
    {
        body.Velocity = body.Velocity.ProjectedOnPlane(normal);
        body.AngularVelocity = normal * Vector3.Dot(body.AngularVelocity, pitchAxis);
    }
}
