/*
 * One random index is spared, and OnStart deactivates each other plate that still exists; the
 * spared one keeps the state it had.
 */
namespace Vantorra.Game.LevelObjects.Variety;

/// <summary>Keeps one of some plates.</summary>
public sealed class SteelPlateRandomizer : Component
{
    public required SceneObject[] SteelPlates { get; init; }

    protected override void OnStart()
    {
        var kept = Rng.Range(0, SteelPlates.Length);
        for (var i = 0; i < SteelPlates.Length; i++)
        {
            if (i != kept)
                SteelPlates[i].OrNull()?.SetActive(false);
        }
    }
}
