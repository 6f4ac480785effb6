using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.LevelUi.Offers;

/// <summary>Offers a continue for gems when there is no video to watch for one.</summary>
public sealed class GetMoreContinuesUI : Component
{
    public required SceneObject SuccessBonusGemsReplaceAdButton { get; init; }

    protected override void OnEnable() =>
        SuccessBonusGemsReplaceAdButton.SetActive(!IronSourceManager.Instance.IsCheckointRewardedAdAvailable);
}
