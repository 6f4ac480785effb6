namespace Vantorra.Game.Core.Items;

/// <summary>One part of one car. Number 0 of each kind is the standard part.</summary>
public readonly record struct CarPartData(Car Car, CarPart CarPart, int Index);
