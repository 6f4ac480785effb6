namespace Vantorra.Game.Garage.Stats;

/// <summary>The figures at the ends of the garage's stat bars.</summary>
public sealed record CarStatSettingsSO((float Min, float Max) FlipSpeed, (float Min, float Max) TopSpeed);
