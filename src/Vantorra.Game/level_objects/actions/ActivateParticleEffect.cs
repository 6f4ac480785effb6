namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Plays particles whenever a train or a moving trigger enters.</summary>
public sealed class ActivateParticleEffect : Component
{
    public required ParticleEmitter Particles { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag is not (Tags.Train or Tags.MoveTrigger))
            return;
        Particles.Object.SetActive(true);
        Particles.Play();
    }
}
