namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RingParticleScript : Component
{
    public required Vector3 Speed { get; init; } // degrees a second

    protected override void OnFrame() => Transform.Rotate(Speed * Time.Delta);
}
