namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>Reference times of the daily races, for the debug display.</summary>
public sealed class EventTimeLimitData
{
    /// <summary>By level index.</summary>
    public Dictionary<int, EventLevelTargetTimes> TargetTimes { get; set; } = [];

    public float EasyMinPercentage { get; set; }

    public float EasyMaxPercentage { get; set; }

    public float MediumMinPercentage { get; set; }

    public float MediumMaxPercentage { get; set; }

    public float HardMinPercentage { get; set; }

    public float HardMaxPercentage { get; set; }
}
