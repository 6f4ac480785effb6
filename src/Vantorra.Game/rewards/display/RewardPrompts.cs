using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Display;

/// <summary>What the offers and prizes all do alike on the screen.</summary>
internal static class RewardPrompts
{
    /// <summary>Opens a window that either answer closes. The back key declines.</summary>
    public static void Ask(this UiWindow window, Action? onAgree, Action? onDecline = null)
    {
        window.ButtonAgree.SetListener(() => Answer(onAgree));
        window.LeftButton.SetListener(() => Answer(onDecline));
        window.Object.SetActive(true);
        BackStack.Instance.AddToBackStack(window.Object, window.LeftButton.Click);

        void Answer(Action? action)
        {
            window.Object.SetActive(false);
            action?.Invoke();
        }
    }

    /// <summary>Plays an effect that runs whenever it is switched on.</summary>
    public static void Restart(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
