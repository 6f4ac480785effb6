namespace Vantorra.Game.UiShell.TopBar;

/// <summary>A reward that is counted into a display in about four bumps.</summary>
internal sealed class RewardBump
{
    private const int Bumps = 4;

    private int counted;

    public int Amount { get; private set; }

    public int Uncounted => Math.Max(0, Amount - counted);

    public void Begin(int amount) => (Amount, counted) = (amount, 0);

    public void Bump() => counted += Math.Max(1, Amount / Bumps);
}
