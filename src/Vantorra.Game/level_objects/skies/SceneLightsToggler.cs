namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Switches the game's lights off for the menu and the garage, which bring their own.</summary>
public sealed class SceneLightsToggler : Component, ISingle
{
    public const string MenuLightTag = "MenuLight";

    public static SceneLightsToggler Instance => World.Current.Single<SceneLightsToggler>();

    public bool AreLightsEnabled { get; private set; } = true;

    public void ToggleSceneLights(bool enabled)
    {
        AreLightsEnabled = enabled;
        foreach (var light in GameManager.Instance.GameLights)
        {
            if (light.Exists() && (enabled || light.Object.Tag != MenuLightTag))
                light.Enabled = enabled;
        }
    }
}
