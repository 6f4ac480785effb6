
namespace Vantorra.Game.LevelObjects.Prizes;

/// <summary>A hidden key. Once found it stays found, in later plays too.</summary>
public sealed class SecretCollectible : Component
{
    /// <summary>Its number in the level, which saves remember: moving keys past each other renumbers them.</summary>
    public int Index { get; private set; }

    public Vector3 Position => Transform.Position;

    private static bool IsLevelTest => GameManager.InstanceOrNull is { DEBUG_TESTAUSTILA: true };

    private bool WasFoundBefore => GameManager.InstanceOrNull is { DEBUG_TESTAUSTILA: false }
        && HiddenKeys.IsSecretCollectibleCollected(Index);

    protected override void OnStart()
    {
        // A level under test may be put together loosely, so any level in the scene will do.
        var level = Object.GetInParents<LevelMetaData>() ?? (IsLevelTest ? World.Current.Scenes.Find<LevelMetaData>() : null)
            ?? throw new InvalidOperationException("A hidden key must be inside a level.");
        Index = level.Object.GetAllInChildren<SecretCollectible>(includeInactive: true)
            .OrderBy(key => (key.Position.X, key.Position.Z, key.Position.Y)).ToList().IndexOf(this);

        if (GameManager.InstanceOrNull is { IsHardLevel: true } or { IsEvent: true } || WasFoundBefore)
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Object.IsActive || !Helpers.IsPlayerCar(other))
            return;
        HiddenKeys.Current.OnTouched.Raise(IsLevelTest ? 0 : Index);
        ObjectPool.Instance.SetCollectEffect(Position);
        SoundController.Instance.PlaySecretKeyFoundSound();
        Object.SetActive(false);
    }
}
