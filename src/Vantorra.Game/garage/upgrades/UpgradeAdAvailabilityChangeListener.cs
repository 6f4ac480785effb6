using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Redraws the upgrade view while it is shown, whenever an ad comes or goes.</summary>
public sealed class UpgradeAdAvailabilityChangeListener : Component
{
    public required UpgradeWindow Window { get; init; }

    protected override void OnEnable() =>
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, Window.UpdateUpgradeView);
}
