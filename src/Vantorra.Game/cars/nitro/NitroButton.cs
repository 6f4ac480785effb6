using static Vantorra.Game.Cars.Nitro.NitroController;

namespace Vantorra.Game.Cars.Nitro;

/// <summary>The nitro button's three faces, its stock and its gauge.</summary>
public sealed class NitroButton
{
    public required SceneObject WholeButtonParent { get; init; }

    public required SceneObject NitroButtonReady { get; init; }

    public required SceneObject NitroInUseParent { get; init; }

    public required SceneObject NitroButtonOff { get; init; }

    /// <summary>Takes the triggers "nitroOn" and "nitroOff".</summary>
    public required Animator NitroButtonActiveAnimator { get; init; }

    /// <summary>What is left of the boost.</summary>
    public required Slider NitroAmountSlider { get; init; }

    public required Text NitroAmountText { get; init; }

    internal void Show(NitroState state)
    {
        NitroButtonReady.SetActive(state == NitroState.READY);
        NitroInUseParent.SetActive(state == NitroState.IN_USE);
        NitroButtonOff.SetActive(state == NitroState.OFF);
    }

    internal void ShowStock(int nitros) => NitroAmountText.Set($"{nitros}");
}
