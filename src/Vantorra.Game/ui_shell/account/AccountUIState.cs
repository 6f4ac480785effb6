namespace Vantorra.Game.UiShell.Account;

/// <summary>The pages of the account screen, of which one shows at a time.</summary>
public enum AccountUIState
{
    NotLoggedIn,
    WaitingEmail,
    WaitingCode,
    LoggedIn,
    DeleteAccountConfirmation1,
    DeleteAccountConfirmation2,
    AccountDeletionInProgress,
    AccountDeletionFailed,
    Offline,
    WaitingForPlayfabCheck,
}
