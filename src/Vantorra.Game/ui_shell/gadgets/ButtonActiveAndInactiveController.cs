/*
 * Switches two objects in opposite directions from one flag, so each call leaves one look on and
 * the other off.
 */
namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>Shows one of a button's two looks.</summary>
public sealed class ButtonActiveAndInactiveController : Component
{
    public required SceneObject ButtonActiveParent { get; init; }

    public required SceneObject ButtonInactiveParent { get; init; }

    public void SetButtonIsActive(bool isActive)
    {
        ButtonActiveParent.SetActive(isActive);
        ButtonInactiveParent.SetActive(!isActive);
    }
}
