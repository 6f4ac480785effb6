namespace Vantorra.Game.Garage.Showroom;

/// <summary>Lights the world as a room while the garage is on.</summary>
public sealed class ShowroomLighting : Component
{
    public required Light KeyLight { get; init; }

    public required EnvironmentLight Indoors { get; init; }

    protected override void OnEnable() => SceneLightsToggler.Instance.ToggleSceneLights(false);

    // Not just once: a level that is still unloading puts its own idea of the light back.
    protected override void OnAfterFrame() => Indoors.Apply(KeyLight);

    protected override void OnDisable()
    {
        if (GameManager.InstanceOrNull is not null)
            World.Current.SingleOrNull<SceneLightsToggler>()?.ToggleSceneLights(true);
    }
}
