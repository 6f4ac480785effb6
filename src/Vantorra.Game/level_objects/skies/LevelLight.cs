namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Puts out the shared sun for as long as a level brings a light of its own.</summary>
public sealed class LevelLight : Component
{
    private SceneObject? sun;

    protected override void OnStart()
    {
        sun = LightManager.InstanceOrNull?.Sun.Object;
        sun?.SetActive(false);
    }

    protected override void OnDestroy() => sun.OrNull()?.SetActive(true);
}
