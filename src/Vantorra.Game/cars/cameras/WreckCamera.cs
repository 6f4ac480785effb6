namespace Vantorra.Game.Cars.Cameras;

/// <summary>
/// After a crash the camera stays where the car died and turns after the wreck, but never lets it roll off into the
/// distance or sink out of sight: it drifts after it, keeps a little above it and comes round in front of what stands
/// between them.
/// </summary>
internal static class WreckCamera
{
    private const float SideReach = 12f; // m; the camera follows at about 11
    private const float AlongReach = 5f; // m ahead or behind, so that the view stays side on
    private const float HighestAbove = 5f; // m
    private const float LowestAbove = 1.5f; // m
    private const float ClosestView = 4f; // m
    private const float Clearance = 0.6f; // m in front of what is in the way
    private const float HalfLife = 0.08f; // s

    /// <param name="heading">The car's heading when it died: the side that the camera keeps to.</param>
    public static void Watch(VirtualCamera camera, Vector3 wreck, Quaternion heading, SceneObject ignoring)
    {
        var from = camera.Transform.Position;
        var away = heading.Inverted * (from - wreck);
        var side = Scalar.Sign(away.X) * MathF.Min(MathF.Abs(away.X), SideReach);
        var along = Scalar.Clamp(away.Z, -AlongReach, AlongReach);
        var wanted = wreck + heading * new Vector3(side, 0f, along) + Vector3.Up * Scalar.Clamp(from.Y - wreck.Y, LowestAbove, HighestAbove);

        var (toward, reach) = ((wanted - wreck).Normalized, Vector3.Distance(wanted, wreck));
        if (PhysicsWorld.Raycast(wreck, toward, out var hit, reach, Layers.Ground, ignoring))
            wanted = wreck + toward * MathF.Max(hit.Distance - Clearance, ClosestView);

        camera.Transform.Position = Vector3.Lerp(from, wanted, 1f - MathF.Pow(0.5f, Time.Delta / HalfLife));
    }
}
