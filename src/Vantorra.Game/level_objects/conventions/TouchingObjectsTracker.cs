namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Knows which objects are inside its trigger.</summary>
public sealed class TouchingObjectsTracker : Component
{
    private readonly List<SceneObject> touchingObjects = [];

    public bool IsTouchingPlayer
    {
        get
        {
            // What is destroyed inside a trigger never leaves it.
            touchingObjects.RemoveAll(static touching => !touching.Exists());
            return touchingObjects.Exists(static touching => Helpers.IsPlayerCar(touching.Get<Collider>()));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!touchingObjects.Contains(other.Object))
            touchingObjects.Add(other.Object);
    }

    protected override void OnTriggerExit(Collider other) => touchingObjects.Remove(other.Object);
}
