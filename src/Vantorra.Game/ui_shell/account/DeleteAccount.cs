using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.UiShell.Account;

/// <summary>Deletes the account on the server and then everything on this device, once a button has been held for long enough.</summary>
public sealed class DeleteAccount : Component
{
    private const float HoldTime = 5f; // s

    private float? heldFor;
    private bool isDeleting;

    public required EmailVerificationUI AccountScreen { get; init; }

    /// <summary>Shows only while the button is held.</summary>
    public required Slider FinalDeletionProgressSlider { get; init; }

    public void OnFinalDeleteConfirmationButtonPressedDown() => SetHeld(0f);

    public void OnFinalDeleteConfirmationButtonReleased() => SetHeld(null);

    protected override void OnEnable() => SetHeld(null);

    protected override void OnFrame()
    {
        if (heldFor is null)
            return;
        SetHeld(AccountScreen.State == AccountUIState.DeleteAccountConfirmation2 ? heldFor + Time.UnscaledDelta : null);
        if (heldFor >= HoldTime)
            OnDeleteCompletelyAgreedAndFinished();
    }

    private void SetHeld(float? seconds)
    {
        heldFor = seconds;
        FinalDeletionProgressSlider.Value = (seconds ?? 0f) / HoldTime;
        FinalDeletionProgressSlider.Object.SetActive(seconds is not null);
    }

    private void OnDeleteCompletelyAgreedAndFinished()
    {
        SetHeld(null);
        AccountScreen.SetAccountUIState(AccountUIState.AccountDeletionInProgress);
        if (isDeleting)
            return;
        isDeleting = true;

        // A fresh login also tells whether there is an account at all, and unlinking removes its address with it.
        PlayfabLoginManager.TryToLoginWithCustomId(
            onSuccess: () => Backend.Send(Calls.Unlink, new SecretRequest(PlayfabLoginManager.GetCusomID()), _ => Wipe(), _ => Fail()),
            onFailure: Fail,
            onNoAccount: Wipe);
    }

    private void Fail()
    {
        isDeleting = false;
        AccountScreen.OrNull()?.SetAccountUIState(AccountUIState.AccountDeletionFailed);
    }

    private void Wipe()
    {
        isDeleting = false;
        LevelDataManager.Instance.ResetLargestUnlockedColumnNumber();
        LocalDataManager.Instance.ClearData();
        PlayfabLoginManager.ForgetPlayfabID();
        PlayfabDataManager.Instance.DeserializeSnapshotJson();
        LocalDataManager.Instance.IsFirstStart = false;
        AccountScreen.OrNull()?.CloseEmailVerificationCanvas();
        MainMenuUI.InstanceOrNull?.RefreshLevelSelectionLevels();
    }
}
