namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>What a button does that leads to something still locked.</summary>
public static class LockedButton
{
    public static void OnButtonPressed() => SoundController.Instance.PlayButtonErrorSound();
}
