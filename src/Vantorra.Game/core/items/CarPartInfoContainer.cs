namespace Vantorra.Game.Core.Items;

/// <summary>How one part is shown: its name and its model.</summary>
/// <param name="SecondModel">A tire's model for the rear wheels, on cars that allow them to differ.</param>
public sealed record CarPartInfoContainer(
    CarPartManufacturerID Manufacturer,
    string ModelName,
    Template? Model = null,
    Template? SecondModel = null);
