namespace Vantorra.Game.Cars.Nitro;

/// <summary>The tuning of a boost.</summary>
public sealed record NitroSettingsSO
{
    public required float NitroLastsForSecondsOfGasPedal { get; init; }

    /// <summary>How fast a boost drains with neither gas nor brake held, where 1 is the usual rate.</summary>
    public required float NitroConsumptionPercentageWhileNotPressingGas { get; init; }

    public required float DelayBetweenNitroUses { get; init; } // s

    public required float FixedChangeToFieldOfView { get; init; } // degrees

    public required float FieldOfViewChangeDuration { get; init; } // s
}
