
namespace Vantorra.Game.UiShell.Popups;

/// <summary>The game's one popup. Whoever opens it fills it in, shows the buttons that it needs, and closes it.</summary>
public sealed class UiWindow : Component
{
    public required BuyButton BuyButton { get; init; }

    public required BuyButton BuyButton2 { get; init; }

    public required Button ButtonAgree { get; init; }

    public required Button MiddleButton { get; init; }

    public required Button LeftButton { get; init; }

    public required Image HeaderIcon { get; init; }

    public required Text HeaderText { get; init; }

    public required Text SubTitleText { get; init; }

    public required Text DefaultTextBody { get; init; }

    public required Text AdRewardText { get; init; }

    public required Text NoAdRewardText { get; init; }

    public required IReadOnlyList<SceneObject> GemsPrizeParent { get; init; }

    public required IReadOnlyList<SceneObject> CoinsPrizeParent { get; init; }

    /// <summary>Holds both rewards, and is shown once they are set.</summary>
    public required SceneObject RewardsParent { get; init; }

    /// <summary>Keeps the icon that the window has.</summary>
    public void SetupUiWindow(string header, string subtitle, string body) =>
        SetupUiWindow(header, subtitle, body, HeaderIcon.Sprite);

    public void SetupUiWindow(string header, string subtitle, string body, Sprite? icon)
    {
        (HeaderText.Value, SubTitleText.Value, DefaultTextBody.Value) = (header, subtitle, body);
        HeaderIcon.Sprite = icon;
        HeaderIcon.Object.SetActive(icon is not null);
    }

    public void SetRewardTexts(string noAd, string ad, bool isGem)
    {
        (NoAdRewardText.Value, AdRewardText.Value) = (noAd, ad);
        RewardsParent.SetActive(true);
        foreach (var icon in GemsPrizeParent)
            icon.SetActive(isGem);
        foreach (var icon in CoinsPrizeParent)
            icon.SetActive(!isGem);
    }
}
