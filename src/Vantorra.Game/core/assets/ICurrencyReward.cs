namespace Vantorra.Game.Core.Assets;

/// <summary>The card that shows a reward and flies it to the top bar that is on.</summary>
public interface ICurrencyReward
{
    /// <summary>Only shows the reward: the caller pays it.</summary>
    void Show(Currency currency, int amount, string title, Action? onFinished);

    /// <summary>Whether a reward is on the screen: other celebrations wait their turn, so as not to lie on top of it.</summary>
    static bool IsAnyShowing => World.Current.State<Showing>().Count > 0;

    /// <summary>A card counts itself in while it is shown.</summary>
    protected static void NoteShown(bool isShown) => World.Current.State<Showing>().Count += isShown ? 1 : -1;

    private sealed class Showing
    {
        public int Count { get; set; }
    }
}
