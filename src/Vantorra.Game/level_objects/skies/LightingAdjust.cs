/*
 * OnStart records each enabled directional light in the game's list before changing it, and
 * OnDestroy writes the records back.
 */
namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Gives the game's directional lights another strength, and perhaps direction, for as long as it exists.</summary>
public sealed class LightingAdjust : Component
{
    private readonly List<(Light Light, float Intensity, Quaternion Rotation)> originals = [];

    public SceneObject? LightDirection { get; init; }

    public float LightIntensity { get; init; } = 1.22f;

    protected override void OnStart()
    {
        foreach (var light in GameManager.Instance.GameLights)
        {
            // Empty or destroyed entries count as null here and are skipped, like lights that are
            // off.
            if (light.OrNull() is not { Enabled: true, Kind: LightKind.Directional } sun)
                continue;
            originals.Add((sun, sun.Intensity, sun.Transform.Rotation));
            (sun.Intensity, sun.Transform.Rotation) = (LightIntensity, (LightDirection ?? sun.Object).Transform.Rotation);
        }
    }

    protected override void OnDestroy()
    {
        // A light may have been destroyed since it was recorded.
        foreach (var (light, intensity, rotation) in originals.Where(original => original.Light.Exists()))
        {
            light.Intensity = intensity;
            // Without a LightDirection the rotation was never changed here, so a turn made by
            // other code is kept.
            if (LightDirection is not null)
                light.Transform.Rotation = rotation;
        }
    }
}
