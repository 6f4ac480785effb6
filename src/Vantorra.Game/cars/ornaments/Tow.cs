namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Looks after bodies that hang from a car by a joint.</summary>
internal static class Tow
{
    private const float LongestSlack = 2f; // m

    /// <summary>
    /// Brings a body along when its car has been put somewhere else, before the joint can fling the two together.
    /// </summary>
    public static bool CatchUp(RigidBody towed, RigidBody car, Transform place)
    {
        if (!place.Object.Exists() || Vector3.Distance(towed.Position, place.Position) < LongestSlack)
            return false;
        towed.Teleport(place.Position, place.Rotation);
        (towed.Velocity, towed.AngularVelocity) = (car.Velocity, Vector3.Zero);
        return true;
    }
}
