/*
 * Keeps the settings window's controls in step with saved preferences and passes changes on.
 * OnEnable loads the toggles and labels and goes to the main page; the button handlers switch
 * pages through ShowPage, which leaves one of the three active. The static Toggle methods take a
 * switch's new value and store or forward it. While the account page is up, OnFrame refreshes its
 * login indicator and account details, so progress shows without reopening the window.
 */
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.UiShell.Settings;

/// <summary>The settings window of the menu and the garage, with its main, account and info pages.</summary>
public sealed class SettingsPanel : Component
{
    public required SceneObject MainSettingsParent { get; init; }

    public required SceneObject AccountSettingsParent { get; init; }

    public required SceneObject InfoSettingsParent { get; init; }

    public required Toggle GraphicsQualityIsNormalToggle { get; init; }

    public required Toggle GraphicsQualityIsHighToggle { get; init; }

    public required Toggle AlwaysShowRestartButtonToggle { get; init; }

    /// <summary>On while ads for rewards are allowed. A player who said no to the question can say yes here.</summary>
    public required Toggle AdsAllowedToggle { get; init; }

    public required Text VersionLabel { get; init; }

    public required Text CopyrightText { get; init; }

    public required Text PlayfabIdText { get; init; }

    /// <summary>The name of the linked platform account.</summary>
    public required Text GoogleNameText { get; init; }

    public required SceneObject LoggingInProcessParent { get; init; }

    /// <summary>The window's banner, which names the page that is up.</summary>
    public required Text TitleText { get; init; }

    public void Toggle()
    {
        // Only opening registers with the back stack; closing just switches the object off.
        Object.SetActive(!Object.IsActive);
        if (Object.IsActive)
            BackStack.Instance.AddToBackStack(Object);
    }

    public void CloseSettingsMenu() => Object.SetActive(false);

    public void OnMainSettingsUiEnter() => ShowPage(MainSettingsParent);

    public void OnAccountButtonPressed() => ShowPage(AccountSettingsParent);

    public void OnInfoButtonPressed() => ShowPage(InfoSettingsParent);

    public static void ToggleAlwaysShowRestartButtonOnOff(bool isOn) => PlayerPrefsHelper.AlwaysShowRestartButton = isOn;

    public static void ToggleAdsAllowed(bool isAllowed) => IronSourceManager.Instance.SetAdsAllowed(isAllowed);

    public static void ToggleGraphicsQuality(bool isNormal)
    {
        // One saved flag stands for both graphics toggles, so isNormal true saves false here;
        // OnEnable reads this flag back, not Quality.Level.
        PlayerPrefsHelper.UseShadowsAndroid = !isNormal;
        Quality.Level = isNormal ? Quality.Low : Quality.High;
    }

    public static void OnQuillmoorDotComButtonPressed() => Links.Open(Links.Current.WebSite);

    public static void OnBugReportSupportEmailButtonPressed() => Links.Open(SupportMail.Link());

    protected override void OnEnable()
    {
        // Set without notifying, so that loading the saved values does not run the change handlers
        // and store or forward them again.
        AlwaysShowRestartButtonToggle.SetWithoutNotify(PlayerPrefsHelper.AlwaysShowRestartButton);
        AdsAllowedToggle.SetWithoutNotify(AdConsent.CanRequestAds);
        GraphicsQualityIsHighToggle.SetWithoutNotify(PlayerPrefsHelper.UseShadowsAndroid);
        GraphicsQualityIsNormalToggle.SetWithoutNotify(!PlayerPrefsHelper.UseShadowsAndroid);
        VersionLabel.Value = $"Version {VersionText.Version}";
        CopyrightText.Value = $"{Links.Current.CopyrightStringNoYear}{Calendar.Now.Year}";
        // The page last viewed is not kept: the window opens on the main page each time.
        OnMainSettingsUiEnter();
    }

    protected override void OnFrame()
    {
        if (!AccountSettingsParent.IsActive)
            return;

        LoggingInProcessParent.SetActive(PlayfabLoginManager.IsWorking);
        // The account texts are filled in only once the manager exists, is ready and has not
        // failed; until then they stay as they were.
        if (PlayfabManager.Instance is { IsReady: true, HasFailed: false })
            SetAccountInfo();
    }

    private void SetAccountInfo()
    {
        PlayfabIdText.Value = PlayfabLoginManager.PlayfabID;
        GoogleNameText.Value = Helpers.IsAndroid()
            ? PlayfabLoginManager.GooglePlayNameOfLinkedAccount
            : PlayfabLoginManager.GameCenterNameOfLinkedAccount;
    }

    private void ShowPage(SceneObject page)
    {
        // A page other than account or info gets the title Settings, so a new page needs its name
        // here and an entry in the list below.
        TitleText.Value = page == AccountSettingsParent ? "Account" : page == InfoSettingsParent ? "About" : "Settings";
        foreach (var other in (SceneObject[])[MainSettingsParent, AccountSettingsParent, InfoSettingsParent])
            other.SetActive(other == page);
    }
}
