namespace Vantorra.Game.Core.Drive;

/// <summary>Why a drive failed. Daily tasks store these by number.</summary>
public enum FailReason
{
    Crash,
    TrainDefeat,
    RaceDefeat,
    Spikes,
    KillZoned,
    Drawned,
    Squeezed,
    Electrified,
    Lava,
    CircleSaw,
    SecondRunStuntsNotFinished,
}
