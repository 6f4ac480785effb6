namespace Vantorra.Game.Cars;

/// <summary>Who drives a car in a cup, so that points follow the driver from round to round.</summary>
public sealed record DriverDataSO(int DriverID);
