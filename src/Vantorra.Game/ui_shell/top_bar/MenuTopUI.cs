/*
 * Fills the top bar from the player's data and keeps it current through signals. OnEnable
 * subscribes first, then SetMenu draws the values as they stand. Changes in coins and gems are
 * handed to their BalanceCounter, which counts gains up. A reward takes its own path:
 * SetCurrencyTextWithReward holds the amount back, OnResourceGotAnimate starts counting it in, and
 * ForceQuitResourceGotAnimation ends it; rewarded names the one counter that holds a reward
 * meanwhile.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.Rewards.Keys;
using Vantorra.Game.Rewards.Offers;
using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.UiShell.TopBar;

/// <summary>The bar across the top of the menu and the garage: balances, keys, experience and the player's name.</summary>
public sealed class MenuTopUI : Component
{
    private readonly RewardBump coinReward = new();
    private readonly RewardBump gemReward = new();
    private BalanceCounter? rewarded;

    public required SceneObject Root { get; init; }

    public required BalanceCounter Coins { get; init; }

    public required BalanceCounter Gems { get; init; }

    public required BalanceCounter Tickets { get; init; }

    public required SceneObject TicketPanel { get; init; }

    public required SceneObject SecretsPanel { get; init; }

    public required Text NitrosText { get; init; }

    public required Text SecretsText { get; init; }

    public required Slider ExperienceSlider { get; init; }

    public required Text ExperienceLevelText { get; init; }

    public required Text PlayerNameText { get; init; }

    public required ChangeNamePanel ChangeNamePanel { get; init; }

    /// <summary>On a result screen gems are not counted up, and the menu's section has no say.</summary>
    public bool IsSuccessScreen { get; init; }

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    public void SetActivePanelsAccordingToState()
    {
        var section = MainMenuStateHandler.Current.CurrentMainMenuSection;
        // Tickets and secrets take turns: in these four sections the ticket panel replaces the
        // secrets panel.
        var costsTickets = section is MainMenuSection.EVENTS or MainMenuSection.CUP_RACING_SELECTION
            or MainMenuSection.RACING_MODE_SELECTION or MainMenuSection.TOURNAMENT_SELECTION;
        TicketPanel.SetActive(costsTickets);
        SecretsPanel.SetActive(!costsTickets);
        // These three sections hide the whole bar, whatever the two panels above are set to.
        Root.SetActive(
            section is not (MainMenuSection.STORE or MainMenuSection.VERSUS_VIEW or MainMenuSection.TOURNAMENT_PYRAMID));
    }

    public void SetMenu()
    {
        // ShowBalance still subtracts a held reward, so opening the menu during a reward does not
        // give its amount away early.
        Coins.ShowBalance();
        Gems.ShowBalance();
        Tickets.ShowBalance();
        SetSecretCollectiblesText();
        UpdateExperienceSlider(
            ExperienceHelpers.GetExperienceSliderValue(Player.XP), ExperienceHelpers.GetLevelByExperience(Player.XP));
        SetPlayerName();
        OnNitrosAmountChanged();
    }

    public void UpdateExperienceSlider(float sliderValue, int level) =>
        (ExperienceSlider.Value, ExperienceLevelText.Value) = (sliderValue, $"{level}");

    public void SetPlayerName() => PlayerNameText.Value = Player.PlayerName;

    /// <summary>Where a reward flies to; null for a currency that has no counter.</summary>
    public RectTransform? GetCurrencyTarget(Currency currency) => CounterOf(currency)?.Target;

    /// <summary>Shows the balance as it was before a reward that has already been paid.</summary>
    public void SetCurrencyTextWithReward(int rewardAmount, Currency currency)
    {
        // Ends the reward still held, if any, because rewarded tracks one counter; without this, a
        // counter replaced here would go on leaving its old reward out.
        ForceQuitResourceGotAnimation(animate: false);
        rewarded = CounterOf(currency);
        rewarded?.HoldBack(BumpOf(currency), rewardAmount);
    }

    /// <summary>Counts the reward in, bump by bump.</summary>
    public void OnResourceGotAnimate(Currency currency)
    {
        // An Amount of zero means no gem reward is held, so the level's gem bonus is held back
        // first; otherwise the bumps would have nothing to count in.
        if (currency == Currency.Gem && gemReward.Amount == 0)
            SetCurrencyTextWithReward(LevelController.Instance.GemBonusFromLevel, currency);
        CounterOf(currency)?.StartBumping();
    }

    public void ForceQuitResourceGotAnimation(bool animate)
    {
        // Puts the full balance on show; with no reward held it does nothing, so callers need not
        // check.
        rewarded?.EndReward(withSound: animate);
        rewarded = null;
    }

    public void OnChangeNameButtonPressed() => ChangeNamePanel.Toggle();

    public void OnMoreCoinsButtonPressed() => OpenStore("coin");

    public void OnMoreNotesButtonPressed() => OpenStore("gem");

    public void OnMoreNitrosButtonPressed() => NitroOfferController.Instance.ShowNitroPopup();

    public void OnMoreTicketsButtonPressed() => TicketOfferController.Instance.ShowTicketOfferPopup(1);

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        // The flag is read at each change, not once here, so a ritual can take over or release the
        // count while the bar is enabled.
        Player.OnCoinsValueChanged.ListenWhileEnabled(
            this, () => Coins.CountUnlessHeld(RewardRituals.Instance.CoinRewardRitualTriggeredOnlyManually));
        game.OnCheckForUncountedCoins.ListenWhileEnabled(this, Coins.CountQueued);
        // Without these two, the gem counter's own OnFrame shows a new balance at once on a result
        // screen.
        if (!IsSuccessScreen)
        {
            Player.OnGemsValueChanged.ListenWhileEnabled(
                this, () => Gems.CountUnlessHeld(RewardRituals.Instance.CoinRewardRitualTriggeredOnlyManually));
            game.OnCheckForUncountedGems.ListenWhileEnabled(this, Gems.CountQueued);
        }

        Player.OnNitrosValueChanged.ListenWhileEnabled(this, OnNitrosAmountChanged);
        PlayfabManager.Instance.OnPlayfabDataReceived.ListenWhileEnabled(this, SetPlayerName);
        game.OnMainMenuOpened.ListenWhileEnabled(this, SetMenu);
        ChangeNamePanel.NameChanged.ListenWhileEnabled(this, SetPlayerName);
        SecretCollectibleManager.Instance.OnSecretCollectibleCollected.ListenWhileEnabled(this, SetSecretCollectiblesText);

        SetMenu();
        OnCheckForNameChange();
        if (game.IsGarageOpen)
            SetActivePanelsAccordingToState();
    }

    /// <summary>
    /// A bar switched off in mid-reward would otherwise still leave the rest of it out when it
    /// comes back.
    /// </summary>
    protected override void OnDisable() => ForceQuitResourceGotAnimation(animate: false);

    private static void OpenStore(string source)
    {
        PlayerPrefsHelper.StoreOpensAtPosition = 0;
        GameManager.Instance.ToggleStore(true);
        FirebaseAnalytics.SetShopOpened(source);
    }

    private BalanceCounter? CounterOf(Currency currency) => currency switch
    {
        Currency.Coin => Coins,
        Currency.Gem => Gems,
        Currency.Ticket => Tickets,
        _ => null,
    };

    /// <summary>
    /// Tickets share the gem bump; that works because SetCurrencyTextWithReward ends the held
    /// reward before it begins another.
    /// </summary>
    private RewardBump BumpOf(Currency currency) => currency == Currency.Coin ? coinReward : gemReward;

    private void OnNitrosAmountChanged() => NitrosText.Value = $"{Player.Nitros}";

    private void SetSecretCollectiblesText()
    {
        var keys = SecretCollectibleManager.Instance;
        // The count is capped for display: 12 collected of 10 reads 10/10.
        SecretsText.Value =
            $"{Math.Min(keys.TotalNumberOfSecretsCollected, keys.TotalNumberOfSecrets)}/{keys.TotalNumberOfSecrets}";
    }

    /// <summary>An endless run goes on the leaderboards, so a nameless player is asked once before the first.</summary>
    private void OnCheckForNameChange()
    {
        var saved = LocalDataManager.Instance;
        ChangeNamePanel.Object.SetActive(false);
        // Goes on only in the garage for an endless run, and not again once the saved flag is set.
        if (GameManager.Instance is not { IsGarageOpen: true, IsEndless: true } || saved.ChangeNameAskedEndless)
            return;

        // The garage is not on the back stack yet, and the panel belongs on top of it.
        if (saved.PlayerName == PlayerNames.Unnamed)
            CallLater(0f, OnChangeNameButtonPressed);
        // Set for a named player too, so the first endless visit settles the matter whether or not
        // the panel is asked for.
        saved.ChangeNameAskedEndless = true;
    }
}
