using Vantorra.Game.Endless.Boards;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.TopBar;

/// <summary>Lets the player type a new name, and says what is wrong with it as they type.</summary>
public sealed class ChangeNamePanel : Component
{
    public required InputField NameInputField { get; init; }

    public required Text ErrorMessage { get; init; }

    public Signal NameChanged { get; } = new();

    public void Toggle()
    {
        Object.SetActive(!Object.IsActive);
        if (!Object.IsActive)
            return;

        BackStack.Instance.AddToBackStack(Object);
        NameInputField.Value = "";
        NameInputField.Focus();
        ShowFault();
    }

    public void ShowFault() => ErrorMessage.Value = PlayerNames.FaultOf(NameInputField.Value) ?? "";

    /// <summary>Says why the last letters typed did not come, instead of leaving them out without a word.</summary>
    public void ShowTooLong() => ErrorMessage.Value = PlayerNames.NameTooLongMessage;

    public void OnSetNameButtonPressed()
    {
        if (PlayerNames.FaultOf(NameInputField.Value) is not null)
        {
            SoundController.Instance.PlayButtonErrorSound();
            NameInputField.Focus();
            return;
        }

        PlayfabManager.Instance.SetPlayerName(NameInputField.Value.Trim());
        LeaderboardData.Instance.ChangedNameCheckLeaderboards();
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
        NameChanged.Raise();
        Object.SetActive(false);
    }
}
