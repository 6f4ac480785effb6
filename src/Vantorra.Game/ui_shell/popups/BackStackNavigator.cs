namespace Vantorra.Game.UiShell.Popups;

/// <summary>What a back button on the screen does.</summary>
public static class BackStackNavigator
{
    public static void GoBackOneStepOnBackStack()
    {
        SoundController.Instance.PlayGeneralButtonClickSound();
        BackStack.Instance.GoBackOneStepIfStacksExist();
    }
}
