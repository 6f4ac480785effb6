namespace Vantorra.Game.Cars.Effects;

/// <summary>Sets a car alight the first time it drives through fire, until water puts it out.</summary>
public sealed class CarFire : Component
{
    private SceneObject? fire;

    public required Transform Anchor { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Fire && fire is null && Anchor.Object.Exists())
        {
            fire = GameData.Instance.CarEffects.CarFlamesEffect.Instantiate(Anchor.Object);
        }
        else if (other.Object.Tag == Tags.Water && fire.Exists())
        {
            foreach (var flames in fire.GetAllInChildren<ParticleEmitter>())
                flames.Stop();
        }
    }
}
