namespace Vantorra.Game.Cars.Driving;

/// <summary>What a car has gained in all by an upgrade level, as fractions: 0.1 is a tenth more. No level changes the mass.</summary>
public readonly record struct UpgradeBonuses(float HorsePower, float FlipSpeed, float TopSpeed);
