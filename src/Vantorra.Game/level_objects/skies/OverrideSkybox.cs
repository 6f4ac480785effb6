namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>While it exists, the sky drifts steadily instead of following the car.</summary>
public sealed class OverrideSkybox : Component
{
    /// <summary>Quarter turns a second.</summary>
    public float Speed { get; init; } = 1f;

    protected override void OnStart() => SkyboxManager.InstanceOrNull?.SetSkyboxOverrided(true, Speed);

    protected override void OnDestroy() => SkyboxManager.InstanceOrNull?.SetSkyboxOverrided(false, 0f);
}
