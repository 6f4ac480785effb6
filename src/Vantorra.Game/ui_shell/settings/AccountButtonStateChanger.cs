namespace Vantorra.Game.UiShell.Settings;

/// <summary>Colours the account button by whether an e-mail address is linked.</summary>
public sealed class AccountButtonStateChanger : Component
{
    public required Color AccountLinkedBG { get; init; }

    public required Color AccountNOTLinkedOrOfflineBG { get; init; }

    protected override void OnEnable() =>
        Require<Image>().Color = PlayerPrefsHelper.VerifiedEmailAddress is null ? AccountNOTLinkedOrOfflineBG : AccountLinkedBG;
}
