namespace Vantorra.Game.Endless.Pickups;

/// <summary>Predicts a flight under the world's gravity.</summary>
public static class CalculateThrowMotion
{
    /// <summary>The flatter the launch, the longer the path is followed: its angle is measured from straight up.</summary>
    public static Vector3[] GetBallisticPath(
        Vector3 startPos, Vector3 forward, float velocity, float timeResolution, float maxTime)
    {
        var gravity = PhysicsWorld.Gravity;
        var time = MathF.Min(-2f * velocity * Scalar.SinDegrees(Vector3.Angle(forward, Vector3.Up)) / gravity.Y, maxTime);
        var path = new Vector3[Scalar.CeilToInt(time / timeResolution)];
        var (position, motion) = (startPos, forward * velocity);
        for (var i = 0; i < path.Length; i++)
        {
            path[i] = position;
            (position, motion) = (position + motion * timeResolution, motion + gravity * timeResolution);
        }

        return path;
    }
}
