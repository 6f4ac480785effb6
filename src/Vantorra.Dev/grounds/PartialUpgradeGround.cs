namespace Vantorra.Dev.Grounds;

/// <summary>
/// The shares of an upgrade with a button for each ad, which no screen of the game shows, over a flat level. Each ad that
/// is watched pays the next share, and the last one starts the count again.
/// </summary>
public sealed class PartialUpgradeGround : IProvingGround
{
    private const int Most = 5;

    public void Build(LevelMetaData level)
    {
        var screen = level.Flat().Object.AddChild("Partial upgrades").AsScreen();
        var window = screen.Panel("Upgrade window").Sized(420f, 330f);
        var handler = window.Column(8f).Fill(20f, 20f, 20f, 20f).PartialUpgradeAds(Most, buttons: Most);
        var (ads, count, watched) = (IronSourceManager.Instance, 0, 0);
        var workbench = screen.Row().At(Anchor.Bottom, 0f, 40f).Sized(460f, 68f);
        foreach (var sections in (ReadOnlySpan<int>)[4, 3])
            workbench.Button($"{sections} ads", Palette.Steel, () => Show(sections, 0));

        ads.OnUpgradeCarPartialRewardedAdWatched.Listen(handler, () => Show(count, watched + 1 < count ? watched + 1 : 0));
        ads.OnRewardedAvailabilityChanged.Listen(handler, () => Show(count, watched));

        // The garage is reached through the menu, which is where ads are first asked for.
        ads.AskConsentIfShould();

        void Show(int sections, int paid)
        {
            (count, watched) = (sections, paid);
            if (count == 0)
                return;
            handler.SetPartialUpgradeSections(count, watched, ads.IsPartialUpgradeCarRewardAdAvailable);
            handler.SetPartialUpgradeButtons(count, watched);
        }
    }
}
