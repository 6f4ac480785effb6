/*
 * Moves the wheel from the car to the level, gives it a body and colliders of its own, and flings
 * it off in a random direction.
 */
namespace Vantorra.Game.Cars.Crashes;

/// <summary>Makes a wheel that has come off a car into loose debris.</summary>
public static class SeveredTire
{
    public static void Throw(SceneObject wheel, float mass, float speed)
    {
        wheel.SetParent(LevelController.Instance.LevelTransform.Object);
        wheel.SetLayerRecursively(Layers.Trash);
        var body = wheel.Add(new RigidBody { Mass = mass });
        foreach (var part in wheel.GetAllInChildren<MeshRenderer>().Where(part => !part.IsStandIn))
            part.Object.Add(new MeshCollider { Mesh = part.Mesh, Convex = true });
        // A change of velocity, so the tire's mass does not slow the throw.
        body.AddForce(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * speed, ForceMode.VelocityChange);
    }
}
