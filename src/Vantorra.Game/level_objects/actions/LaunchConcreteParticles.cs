namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Throws up chips of concrete where the first car enters.</summary>
public sealed class LaunchConcreteParticles : Component
{
    private bool hasTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || !other.HasTag(Tags.Car))
            return;
        hasTriggered = true;
        ObjectPool.Instance.SetConcreteRockBreaks(other.Bounds.ClosestPoint(Transform.Position));
    }
}
