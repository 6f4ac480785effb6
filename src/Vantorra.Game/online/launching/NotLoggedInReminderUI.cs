
namespace Vantorra.Game.Online.Launching;

/// <summary>A dialog that asks the player to sign in with the platform's account, and leads to the account settings.</summary>
public sealed class NotLoggedInReminderUI : Component
{
    public const string AndroidText =
        "Log in to your Google Play account to save your progress, and synchronize your data on different Android devices.";

    public const string OtherText =
        "Log in to your Game Center to save your progress, and synchronize your data on different devices.";

    public required Text InfoText { get; init; }

    /// <summary>Opens the account's page of the settings, if the menu is there.</summary>
    public required Action ShowAccountSettings { get; init; }

    public void OpenSettings()
    {
        ShowAccountSettings();
        CloseDialog();
    }

    public void CloseDialog() => Object.Destroy();

    protected override void OnEnable() => InfoText.Value = Helpers.IsAndroid() ? AndroidText : OtherText;
}
