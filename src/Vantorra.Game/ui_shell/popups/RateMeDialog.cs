/*
 * Turns the player's answer into saved rating state, then destroys the dialog.
 */
namespace Vantorra.Game.UiShell.Popups;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class RateMeDialog : Component
{
    public void OnYesClicked()
    {
        OnNeverClicked();
        Helpers.OpenMarket();
    }

    public void OnNoClicked()
    {
        RateMeRule.PutOff();
        CloseDialog();
    }

    public void OnNeverClicked()
    {
        LocalDataManager.Instance.RateMeDone = true;
        CloseDialog();
    }

    /// <summary>
    /// A back step only closes the dialog, so the level that was set for the next ask stands.
    /// </summary>
    protected override void OnStart() => BackStack.Instance.AddToBackStack(Object, CloseDialog);

    private void CloseDialog() => Object.Destroy();
}
