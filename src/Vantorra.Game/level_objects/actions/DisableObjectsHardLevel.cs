/*
 * Switches the listed objects off at the start if the game manager reports a hard level or has
 * DEBUG_TESTAUSTILA set; without a manager it leaves them alone.
 */
namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Takes objects out of a level's hard variant.</summary>
public sealed class DisableObjectsHardLevel : Component
{
    public required SceneObject[] DisableObjects { get; init; }

    protected override void OnStart()
    {
        if (GameManager.InstanceOrNull is not ({ IsHardLevel: true } or { DEBUG_TESTAUSTILA: true }))
            return;
        foreach (var target in DisableObjects)
            target.SetActive(false);
    }
}
