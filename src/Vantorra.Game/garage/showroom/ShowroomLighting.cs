namespace Vantorra.Game.Garage.Showroom;

/// <summary>Lights the world as a room while the garage is on, and gives the outdoors back afterwards.</summary>
public sealed class ShowroomLighting : Component
{
    private (EnvironmentLight Light, bool HasFog) outdoors;

    public required Light KeyLight { get; init; }

    public required EnvironmentLight Indoors { get; init; }

    protected override void OnEnable()
    {
        outdoors = (EnvironmentLight.Of(KeyLight), Atmosphere.Current.IsFogEnabled);
        Indoors.Apply(KeyLight);
        Atmosphere.Current.IsFogEnabled = false;
        SceneLightsToggler.Instance.ToggleSceneLights(false);
    }

    protected override void OnDisable()
    {
        outdoors.Light.Apply(KeyLight);
        Atmosphere.Current.IsFogEnabled = outdoors.HasFog;
        if (GameManager.InstanceOrNull is not null)
            World.Current.SingleOrNull<SceneLightsToggler>()?.ToggleSceneLights(true);
    }
}
