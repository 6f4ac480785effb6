/*
 * Polls the player's coin balance in OnFrame and shows it in AmountText. A changed balance goes
 * through OnChange, which plans the steps of a count; on later frames OnFrame runs
 * amountCoinsRunning up to the balance, one step at a time. Show does the redraws after the start,
 * and each one swells the object, which OnFrame then shrinks back to normal size.
 */
namespace Vantorra.Game.UiShell.Prizes;

/// <summary>A coin counter that swells at every change, and can tick up to a gain.</summary>
public sealed class CoinInfo : Component
{
    private const float TimeToShowAnimation = 1.5f; // s
    private const int Ticks = 30;
    private const float SwollenScale = 1.3f;
    private const float ShrinkRate = 1.8f; // per s

    private int previousCoins;
    private int amountCoinsRunning;
    private int step;
    private float timeBetweenTicks;
    private float sinceLastTick;

    public required Text AmountText { get; init; }

    public bool ShowIncreaseAnimation { get; init; }

    protected override void OnStart() =>
        AmountText.Set($"{previousCoins = amountCoinsRunning = PlayfabDataManager.Instance.Coins}");

    protected override void OnFrame()
    {
        var coins = PlayfabDataManager.Instance.Coins;
        if (coins != previousCoins)
            OnChange(coins);
        else if (amountCoinsRunning < coins && (sinceLastTick += Time.Delta) > timeBetweenTicks)
            Show(amountCoinsRunning = Math.Min(amountCoinsRunning + step, coins));

        Transform.LocalScale = new Vector3(Scalar.MoveTowards(Transform.LocalScale.X, 1f, ShrinkRate * Time.Delta));
    }

    private void OnChange(int coins)
    {
        // A gain of 100 gives steps of 3 and 33 ticks, about 0.045 s apart; a gain under 60 goes
        // up by 1.
        step = Math.Max(1, (coins - previousCoins) / Ticks);
        timeBetweenTicks = TimeToShowAnimation / Math.Max(1, (coins - previousCoins) / step);
        amountCoinsRunning = ShowIncreaseAnimation ? previousCoins : coins;
        Show(previousCoins = coins);
    }

    private void Show(int amount)
    {
        sinceLastTick = 0f;
        AmountText.Set($"{amount}");
        Transform.LocalScale = new Vector3(SwollenScale);
    }
}
