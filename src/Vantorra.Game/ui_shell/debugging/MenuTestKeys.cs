namespace Vantorra.Game.UiShell.Debugging;

/// <summary>Keys that play the reward effects without paying anything. Only a developer's setup adds it to the menu.</summary>
public sealed class MenuTestKeys : Component
{
    private const int Gems = 5;
    private const int Coins = 500;

    protected override void OnFrame()
    {
        if (InputField.IsAnyFocused)
            return;

        if (Input.WasPressed(Key.G))
            Show(Currency.Gem, Gems, "Testi");
        if (Input.WasPressed(Key.C))
            Show(Currency.Coin, Coins, "Testi");
        if (Input.WasPressed(Key.F))
            Show(Currency.Gem, Gems, "Testi", () => Show(Currency.Coin, Coins, "Testi2"));
        if (Input.WasPressed(Key.K))
            Log.Info("k");
    }

    private void Show(Currency currency, int amount, string title, Action? then = null) =>
        GameData.Instance.ShowCurrencyReward(Object, currency, amount, title, onFinishedCallback: then);
}
