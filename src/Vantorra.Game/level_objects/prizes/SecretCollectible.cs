namespace Vantorra.Game.LevelObjects.Prizes;

/// <summary>A hidden key. Once found it stays found, in later plays too.</summary>
public sealed class SecretCollectible : Component
{
    /// <summary>Its number in the level, which saves remember: moving keys past each other renumbers them.</summary>
    public int Index { get; private set; }

    public Vector3 Position => Transform.Position;

    protected override void OnStart()
    {
        var level = Object.GetInParents<LevelMetaData>()
            ?? throw new InvalidOperationException("A hidden key must be inside a level.");
        Index = level.Object.GetAllInChildren<SecretCollectible>(includeInactive: true)
            .OrderBy(key => (key.Position.X, key.Position.Z, key.Position.Y)).ToList().IndexOf(this);

        // PENDING(rewards): also hide it when !DEBUG_TESTAUSTILA && SecretCollectibleManager.Instance.IsSecretCollectibleCollected(Index)
        if (GameManager.InstanceOrNull is { IsHardLevel: true } or { IsEvent: true })
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Object.IsActive || !Helpers.IsPlayerCar(other))
            return;
        // PENDING(rewards): SecretCollectibleManager.Instance.SetSecretCollectibleCollected(DEBUG_TESTAUSTILA ? 0 : Index)
        ObjectPool.Instance.SetCollectEffect(Position);
        SoundController.Instance.PlaySecretKeyFoundSound();
        Object.SetActive(false);
    }
}
