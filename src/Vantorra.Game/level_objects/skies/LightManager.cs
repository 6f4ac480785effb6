namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Sits on the sun that all levels share.</summary>
public sealed class LightManager : Component, ISingle
{
    public static LightManager? InstanceOrNull => World.Current.SingleOrNull<LightManager>();

    public required Light Sun { get; init; }

    protected override void OnCreate() => GameManager.Instance.GameLights[0] = Sun;
}
