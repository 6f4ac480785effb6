/*
 * Copies the scene controller's progress to the bar each frame and steps the dots of the title
 * every half second. Errors and the news of a new version go through one private method, which
 * records the reason, fills one of two dialogs and hides the other. The dialog button's handler
 * reads that reason to choose between opening the market and trying the initialization again.
 */
namespace Vantorra.Game.UiShell.Loading;

/// <summary>Covers every load with a bar and a tip, and says so when the game cannot go on.</summary>
public sealed class LoadingScreenUI : Component, IFirstSingle
{
    private const float TitleStep = 0.5f; // s
    private const string Apology = "Oops, something went wront...";

    private static readonly string[] Titles = ["Loading", "Loading.", "Loading..", "Loading..."];

    /// <summary>
    /// The reason for the dialog filled last. Closing the dialogs does not reset it.
    /// </summary>
    private Error errorType;
    private int titlePhase;
    private float timeCounter;

    public enum Error
    {
        None,
        Connection,
        Script,
        TimeOut,
        NewVersionAvailable,
    }

    public static LoadingScreenUI Instance => World.Current.Single<LoadingScreenUI>();

    public required Slider LoadingBar { get; init; }

    public required Text LoadingTitleText { get; init; }

    public required LoadingDialog ErrorDialog { get; init; }

    public required LoadingDialog InfoDialog { get; init; }

    public required LoadingScreenTipsHandler LoadingScreenTipsHandler { get; init; }

    /// <summary>
    /// Looks at the error dialog alone, so an open offer of a new version does not hold back an
    /// error, which then replaces it.
    /// </summary>
    public bool IsConnectionDialogOpen => ErrorDialog.Root.IsActive;

    public void SetConnectionFailed()
    {
        // The first error stays up, as a later one would overwrite its text and its reason.
        if (!IsConnectionDialogOpen)
            SetConnectionDialog(Error.Connection);
    }

    public void SetScriptError(string? errorMessageOrNull = null)
    {
        LoadingBar.Value = 0f;
        if (!IsConnectionDialogOpen)
            SetConnectionDialog(Error.Script, errorMessageOrNull);
    }

    public void SetNewVersionAvailable() => SetConnectionDialog(Error.NewVersionAvailable);

    public void OnConnectionDialogButtonClicked()
    {
        if (errorType == Error.NewVersionAvailable)
        {
            // Returning here leaves the dialog up, so the button still works when the player comes
            // back without the update.
            Helpers.OpenMarket();
            return;
        }

        ErrorDialog.Root.SetActive(false);
        InfoDialog.Root.SetActive(false);
        PlayfabManager.Instance.DoInitialization();

        // Nothing else would ever take the loading screen down after a scene that failed.
        if (SceneController.Instance.HasScriptError)
            SceneController.Instance.ReloadGameFromStart();
    }

    protected override void OnEnable() => LoadingScreenTipsHandler.ShowRandomTip();

    protected override void OnFrame()
    {
        LoadingBar.Value = SceneController.Instance.LoadinStatus01;
        // Unscaled time keeps the title moving even while the game's own time is slowed or
        // stopped.
        timeCounter += Time.UnscaledDelta;
        if (timeCounter < TitleStep)
            return;

        LoadingTitleText.Value = Titles[titlePhase];
        (timeCounter, titlePhase) = (0f, (titlePhase + 1) % Titles.Length);
    }

    private void SetConnectionDialog(Error type, string? infoOrNull = null)
    {
        errorType = type;
        var (shown, hidden) = type == Error.NewVersionAvailable ? (InfoDialog, ErrorDialog) : (ErrorDialog, InfoDialog);
        (shown.Title.Value, shown.Message.Value, shown.ButtonLabel.Value) = type switch
        {
            Error.NewVersionAvailable => ("Good news", "New version of the game available!", "Update"),
            Error.Script => ("Error", string.IsNullOrEmpty(infoOrNull) ? Apology : infoOrNull, "Refresh"),
            _ => ("Connection failed", $"{Apology} Please check your internet connection and try again.", "Try again"),
        };
        hidden.Root.SetActive(false);
        shown.Root.SetActive(true);
    }
}
