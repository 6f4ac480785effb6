namespace Vantorra.Game.Core.Common;

/// <summary>The laws that all levels share.</summary>
public static class GamePhysics
{
    /// <summary>In m/s². Twice the real pull, or a car at 150 km/h would float off every ramp like a kite.</summary>
    public const float Gravity = 20f;

    public static void SetUp()
    {
        PhysicsWorld.Gravity = Vector3.Down * Gravity;
        Layers.SetUpCollisions();
    }
}
