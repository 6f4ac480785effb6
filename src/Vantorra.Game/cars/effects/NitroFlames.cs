namespace Vantorra.Game.Cars.Effects;

/// <summary>The flames that replace a car's ordinary exhaust during a boost.</summary>
/// <param name="group">Holds the other two groups, so that they end with the boost.</param>
public sealed class NitroFlames(SceneObject group, SceneObject withGasDown, SceneObject whileIdle, SceneObject normalExhaust)
{
    internal void SetBurning(bool isBurning)
    {
        group.SetActive(isBurning);
        normalExhaust.SetActive(!isBurning);
    }

    internal void Follow(bool isPulling) => Show(isPulling, !isPulling);

    internal void Hide()
    {
        SetBurning(false);
        Show(false, false);
    }

    internal void MoveTo(SceneObject parent)
    {
        group.SetParent(parent);
        group.SetActive(true);
        Show(true, true);
    }

    private void Show(bool gas, bool idle)
    {
        withGasDown.SetActive(gas);
        whileIdle.SetActive(idle);
    }
}
