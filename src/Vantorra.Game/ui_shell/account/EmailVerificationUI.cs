/*
 * Runs the account screen as a set of pages, one for each AccountUIState, with SetAccountUIState
 * as the one place that switches them. Enabling the screen calls ResetEmailVerificationUI, which
 * picks a page from saved data or asks the server while a waiting page shows. The login and
 * register buttons set the mode, and the send buttons pass the typed text and that mode to
 * EmailVerification. Answers to the requests made here go through Answer, which compares the visit
 * counter so that a late reply cannot change a page opened since. While isBusy is set, further
 * sends are ignored.
 */
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.Account;

/// <summary>The account screen, on which the player ties the progress to an e-mail address or fetches it by one.</summary>
public sealed class EmailVerificationUI : Component
{
    public const int CodeGroupLength = 3;

    private const float DotsPerSecond = 5f;

    /// <summary>
    /// Holds the word with zero to four dots, built once because OnFrame picks from it in every
    /// frame of a request.
    /// </summary>
    private static readonly string[] BusyTexts = [.. Enumerable.Range(0, 5).Select(dots => "Sending" + new string('.', dots))];

    private readonly EmailVerification verification;
    private VerificationMode mode;
    /// <summary>
    /// Goes up with each page change, even to the same page, and so identifies the visit during
    /// which a request was made.
    /// </summary>
    private int visit;
    /// <summary>
    /// Set by BeginRequest and cleared by ShowError or by any page change.
    /// </summary>
    private bool isBusy;

    public EmailVerificationUI() => verification = new EmailVerification(this);

    public required IReadOnlyDictionary<AccountUIState, SceneObject> Pages { get; init; }

    public required SceneObject LogOutAreYouSurePanel { get; init; }

    public required SceneObject SwitchAccountAreYouSurePanel { get; init; }

    public required AccountForm EmailForm { get; init; }

    public required AccountForm CodeForm { get; init; }

    public required InputField EmailInputField { get; init; }

    public required InputField CodeInputFieldLeft { get; init; }

    public required InputField CodeInputFieldRight { get; init; }

    public required Text EmailSentToText { get; init; }

    public required Text PlayfabIdText { get; init; }

    public required Text SavedEmailAddressText { get; init; }

    public Signal OnClosed { get; } = new();

    public AccountUIState State { get; private set; }

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private bool IsCodeComplete => CodeInputFieldLeft.Value.Length == CodeGroupLength && CodeInputFieldRight.Value.Length == CodeGroupLength;

    public void OnLoginButtonPressed() => AskForAddress(VerificationMode.LOGIN);

    public void OnRegisterButtonPressed() => AskForAddress(VerificationMode.REGISTER);

    public void OnSendEmailButtonPressed()
    {
        // RefreshSendButtons looks at the text alone, so the button stays interactable during a
        // request and a second press has to be stopped here.
        if (isBusy)
            return;
        EmailSentToText.Value = EmailInputField.Value.Trim();
        verification.SendAddress(EmailInputField.Value, mode);
    }

    public void OnSendCodeButtonPressed()
    {
        // The halves "ABC" and "123" are passed on as "ABC-123". If either half is not exactly
        // three characters long, null is passed in place of a code.
        if (!isBusy)
            verification.SendCode(IsCodeComplete ? $"{CodeInputFieldLeft.Value}-{CodeInputFieldRight.Value}" : null, mode);
    }

    /// <summary>
    /// Clears the pending address and then unlinks the address. The unlink ends the session that it comes in, so it goes
    /// only once the write is done, and the next call logs in afresh.
    /// </summary>
    public void OnLogOutButtonPressed()
    {
        // The page must change before Answer is called below. The change raises visit, so an
        // Answer made earlier would count as out of date and never show its result.
        SetAccountUIState(AccountUIState.WaitingForPlayfabCheck);
        mode = VerificationMode.NONE;
        var show = Answer<AccountUIState>(SetAccountUIState);
        PlayfabManager.Instance.SetLinkedEmail(
            "",
            () => FirebaseDB.RemoveLinkFromFirebase(
                () =>
                {
                    // The logout and the flag are not guarded by Answer, so they take effect even
                    // if the player has left this page. Only the page change is dropped then.
                    PlayfabLoginManager.Logout();
                    Saved.PlayerHasUnlinkedEmailManually = true;
                    show(AccountUIState.NotLoggedIn);
                },
                () => show(AccountUIState.Offline)),
            () => show(AccountUIState.Offline));
    }

    public void OnBackButtonPressed()
    {
        // An open question closes first and leaves the page behind it alone. After that the code
        // page steps back to the address page, and the address page to the start. The deletion
        // pages go through a fresh check, and the remaining states, such as Offline, close the
        // screen.
        if (Array.Find([LogOutAreYouSurePanel, SwitchAccountAreYouSurePanel], panel => panel.IsActive) is { } question)
            question.SetActive(false);
        else if (State == AccountUIState.WaitingCode)
            SetAccountUIState(AccountUIState.WaitingEmail);
        else if (State == AccountUIState.WaitingEmail)
            SetAccountUIState(AccountUIState.NotLoggedIn);
        else if (State is AccountUIState.DeleteAccountConfirmation1 or AccountUIState.DeleteAccountConfirmation2
                 or AccountUIState.AccountDeletionFailed)
            ResetEmailVerificationUI();
        else
            CloseEmailVerificationCanvas();
    }

    public void CloseEmailVerificationCanvas()
    {
        // The address is cleared here and not in SetAccountUIState, so that it is still there when
        // the player steps back from the code page to correct it.
        EmailInputField.Value = CodeInputFieldLeft.Value = CodeInputFieldRight.Value = "";
        OnClosed.Raise();
    }

    public void SetAccountUIState(AccountUIState state)
    {
        (State, isBusy) = (state, false);
        visit++;
        EmailForm.ErrorText.Value = CodeForm.ErrorText.Value = "";
        CodeInputFieldLeft.Value = CodeInputFieldRight.Value = "";
        PlayfabIdText.Value = PlayfabLoginManager.PlayfabID;
        SavedEmailAddressText.Value = PlayerPrefsHelper.VerifiedEmailAddress ?? "";
        LogOutAreYouSurePanel.SetActive(false);
        SwitchAccountAreYouSurePanel.SetActive(false);
        foreach (var (pageState, page) in Pages)
            page.SetActive(pageState == state);

        // The code has just been cleared while the address may have been kept, so both buttons are
        // worked out again from the present text.
        RefreshSendButtons();
        if (state is AccountUIState.WaitingEmail or AccountUIState.WaitingCode)
            (state == AccountUIState.WaitingEmail ? EmailInputField : CodeInputFieldLeft).Focus();
    }

    /// <summary>Shows the page that fits what this device, or else the server, knows of a linked address.</summary>
    public void ResetEmailVerificationUI()
    {
        mode = VerificationMode.NONE;
        // A manual unlink outranks a saved address, so a player who unlinked gets the start page
        // even if an address is still stored. The server is asked only when neither is set.
        if (Saved.PlayerHasUnlinkedEmailManually || PlayerPrefsHelper.VerifiedEmailAddress is not null)
        {
            SetAccountUIState(Saved.PlayerHasUnlinkedEmailManually ? AccountUIState.NotLoggedIn : AccountUIState.LoggedIn);
            return;
        }

        SetAccountUIState(AccountUIState.WaitingForPlayfabCheck);
        PlayfabManager.Instance.GetLinkedEmail(Answer<string>(ShowLinkedAddress), Answer<Refusal>(ShowRefusal));
    }

    /// <summary>An answer for the page that shows now. It is dropped if the player has moved on by the time it comes.</summary>
    internal Action<T> Answer<T>(Action<T> show)
    {
        // Taken when the request is made, not when the reply comes: a request made at visit 4
        // whose reply arrives at visit 5 shows nothing.
        var asked = visit;
        return answer =>
        {
            if (this.Exists() && asked == visit)
                show(answer);
        };
    }

    internal void BeginRequest()
    {
        isBusy = true;
        EmailForm.ErrorText.Value = CodeForm.ErrorText.Value = "";
    }

    /// <summary>
    /// Leaves the page and the visit as they are, so the typed text stays and the player can
    /// correct it and send again.
    /// </summary>
    internal void ShowError(string error)
    {
        isBusy = false;
        (State == AccountUIState.WaitingCode ? CodeForm : EmailForm).ErrorText.Value = error;
    }

    protected override void OnCreate()
    {
        foreach (var field in (InputField[])[EmailInputField, CodeInputFieldLeft, CodeInputFieldRight])
        {
            field.Changed.Listen(this, _ => RefreshSendButtons());
            // Submitting a field clicks its form's button, so it takes the same path as a press,
            // including the check for a running request.
            field.Submitted.Listen(this, _ => (field == EmailInputField ? EmailForm : CodeForm).SendButton.Click());
        }

        // The focus moves on at the third character, so that the whole code can be typed in one
        // run.
        CodeInputFieldLeft.Changed.Listen(this, text =>
        {
            if (text.Length == CodeGroupLength)
                CodeInputFieldRight.Focus();
        });
    }

    protected override void OnEnable()
    {
        Saved.PlayerHasAccessedAccountSettings = true;
        ResetEmailVerificationUI();
    }

    protected override void OnFrame()
    {
        // Five steps a second over five texts make one round a second. At 2.5 s the index is 12 %
        // 5 = 2, which shows two dots.
        EmailForm.BusyText.Value = CodeForm.BusyText.Value = isBusy ? BusyTexts[(int)(Time.RealNow * DotsPerSecond) % BusyTexts.Length] : "";
        if (Input.WasPressed(Key.Escape))
        {
            BackStack.Instance.ClaimBackKey();
            OnBackButtonPressed();
        }
    }

    private void AskForAddress(VerificationMode purpose)
    {
        mode = purpose;
        SetAccountUIState(AccountUIState.WaitingEmail);
    }

    private void ShowLinkedAddress(string address)
    {
        // An empty answer means that no address is linked. It is stored as null, which is what
        // ResetEmailVerificationUI tests for.
        PlayerPrefsHelper.VerifiedEmailAddress = address == "" ? null : address;
        // An empty answer leaves the flag as it was, so an earlier login is not forgotten here.
        Saved.EmailLoginDone |= address != "";
        SetAccountUIState(address == "" ? AccountUIState.NotLoggedIn : AccountUIState.LoggedIn);
    }

    /// <summary>A server that cannot be reached, or whose answer cannot be read, is offline; one that refuses is there.</summary>
    private void ShowRefusal(Refusal refusal) => SetAccountUIState(
        refusal.Code is ErrorCode.ConnectionError or ErrorCode.UnreadableReply ? AccountUIState.Offline : AccountUIState.NotLoggedIn);

    private void RefreshSendButtons()
    {
        EmailForm.SendButton.Interactable = EmailVerification.IsEmailAllowed(EmailInputField.Value);
        CodeForm.SendButton.Interactable = IsCodeComplete;
    }
}
