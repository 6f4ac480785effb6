/*
 * Presents one paid reward: Show fills in the texts, sprites and colours, and Begin finds the top
 * bar, has it hold the amount back and triggers the clip. StartParticleSpriteEffect and
 * StartTopUIAnimation are the entry points that start the particles and the bar's count. A click,
 * the back stack and the time limit lead to OnEffectFinished, which does its work once and
 * destroys the object.
 */
using Vantorra.Game.Rewards.Display;
using Vantorra.Game.UiShell.Popups;
using Vantorra.Game.UiShell.TopBar;

namespace Vantorra.Game.UiShell.Prizes;

/// <summary>Shows a reward that has been paid, and flies it into the top bar. A click skips to the end.</summary>
public sealed class CurrencyRewardEffect : Component, ICurrencyReward
{
    private const float LongestLife = 10f; // s

    private MenuTopUI? topBar;
    private Currency currentCurrency;
    private Action? onFinishedCallBack;
    private bool hasFinished;

    public required RewardClaimUI RewardParticles { get; init; }

    public required Text RewardText { get; init; }

    public required Text TitleText { get; init; }

    public required Animator OwnAnimator { get; init; }

    public required IReadOnlyList<Image> ResourceImages { get; init; }

    public required IReadOnlyList<Image> ColorTheseAccordingToCurrency { get; init; }

    public required Func<Currency, (Sprite Sprite, Color Color)> LookOf { get; init; }

    void ICurrencyReward.Show(Currency currency, int amount, string title, Action? onFinished) =>
        SetParticleTargetAndType(currency, amount, menuTopUI: null, onFinished, title);

    private void SetParticleTargetAndType(Currency currency, int amount, MenuTopUI? menuTopUI, Action? onFinished, string title)
    {
        (currentCurrency, topBar, onFinishedCallBack) = (currency, menuTopUI, onFinished);
        (TitleText.Value, RewardText.Value) = (title, $"+{amount}");
        var (sprite, color) = LookOf(currency);
        foreach (var image in ResourceImages)
            image.Sprite = sprite;
        foreach (var image in ColorTheseAccordingToCurrency)
            image.Color = color;

        // An effect whose screen is switched off never reaches the end of its clip.
        CallLater(LongestLife, OnEffectFinished);
        // An inactive effect skips the presentation; the timer set above is what brings it to its
        // end and runs the callback.
        if (IsActiveAndEnabled)
            StartRoutine(Begin(amount));
    }

    public void StartParticleSpriteEffect() => RewardParticles.StartReward();

    public void StartTopUIAnimation() => topBar.OrNull()?.OnResourceGotAnimate(currentCurrency);

    public void OnEffectFinished()
    {
        // A click, the back stack and the timer can each lead here, and a second pass would invoke
        // the callback again.
        if (hasFinished)
            return;

        hasFinished = true;
        Object.SetActive(false);
        // Ends the bar's hold on the reward even if the count never started, so a skipped effect
        // leaves the full balance on show.
        topBar.OrNull()?.ForceQuitResourceGotAnimation(animate: true);
        onFinishedCallBack?.Invoke();
        Object.Destroy();
    }

    public void OnEffectClicked() => OnEffectFinished();

    protected override void OnEnable()
    {
        ICurrencyReward.NoteShown(true);
        BackStack.Instance.AddToBackStack(Object, close: OnEffectClicked);
    }

    protected override void OnDisable() => ICurrencyReward.NoteShown(false);

    private IEnumerator<Wait> Begin(int amount)
    {
        // By then the reward has been paid, and a top bar that comes with it is there.
        yield return Wait.EndOfFrame;
        // The bar is optional: with none in the scenes the clip is still triggered, and the
        // particles get a null target.
        topBar = topBar.OrNull() ?? World.Current.Scenes.FindAll<MenuTopUI>().FirstOrDefault();
        topBar?.SetCurrencyTextWithReward(amount, currentCurrency);
        RewardParticles.SetParticleTargetAndType(topBar?.GetCurrencyTarget(currentCurrency), currentCurrency);
        OwnAnimator.SetTrigger("prizeWon");
    }
}
