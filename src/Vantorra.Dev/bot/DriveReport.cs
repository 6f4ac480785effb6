namespace Vantorra.Dev.Bot;

/// <summary>How one of the bot's drives went.</summary>
public sealed record DriveReport(
    bool IsWon,
    float Seconds,
    (int Taken, int Of) Coins,
    (int Taken, int Of) Keys,
    IReadOnlyList<Jump> Jumps,
    IReadOnlyList<Mishap> Mishaps)
{
    public int Stars { get; init; }

    /// <summary>Tries from the start to the goal, each death, fall or standstill beginning a new one.</summary>
    public int Tries => Mishaps.Count + 1;

    public IReadOnlyList<Vector3> CoinsMissed { get; init; } = [];

    public IReadOnlyList<Vector3> KeysMissed { get; init; } = [];

    public override string ToString() =>
        $"{(IsWon ? "won " : "LOST")} {Seconds,5:0.0} s  coins {Coins.Taken}/{Coins.Of}  keys {Keys.Taken}/{Keys.Of}"
        + string.Concat(
            Mishaps.CountBy(mishap => mishap.ToString()).Select(m => m.Value > 1 ? $"; {m.Value} x {m.Key}" : $"; {m.Key}"));
}
