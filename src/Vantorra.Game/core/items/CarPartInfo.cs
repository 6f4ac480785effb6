/*
 * Supplies the names and models shown for car parts. GetCarPartInfoContainer takes an entry by
 * index from the list that PartsOf returns, and builds a placeholder when the index is outside it.
 * A missing Tire at index 2, for example, becomes "Tire 3" from the Basic manufacturer. The static
 * methods turn enum values into display text and need no instance.
 */
namespace Vantorra.Game.Core.Items;

/// <summary>The display catalogue of parts.</summary>
public sealed class CarPartInfo : Component, IFirstSingle
{
    public static CarPartInfo Instance => World.Current.Single<CarPartInfo>();

    /// <summary>A car's parts of one kind, by part number.</summary>
    public required Func<Car, CarPart, IReadOnlyList<CarPartInfoContainer>> PartsOf { get; init; }

    /// <summary>
    /// None gives an empty name, as for a missing engine's placeholder, while an unlisted value
    /// gives a visible bracketed text.
    /// </summary>
    public static string GetManufacturerName(CarPartManufacturerID manufacturer) => manufacturer switch
    {
        CarPartManufacturerID.None => "",
        CarPartManufacturerID.Basic => "Bay66",
        CarPartManufacturerID.Vintage => "Yood Gear",
        CarPartManufacturerID.Oldie => "Nolgia Motors",
        CarPartManufacturerID.CoolItalian => "Covoliere",
        CarPartManufacturerID.AutoBrisko => "SupaMega Max",
        CarPartManufacturerID.RetroFuturistic => "Lazora Ultra",
        _ => "[Manufacturer not found]",
    };

    /// <summary>
    /// Labels can differ from the enum names, as Exhaust shows MUFFLER; an unlisted kind gives an
    /// empty label.
    /// </summary>
    public static string GetCarPartCategoryName(CarPart part) => part switch
    {
        CarPart.Engine => "ENGINE",
        CarPart.Paintjob => "PAINT",
        CarPart.Spoiler => "SPOILER",
        CarPart.Exhaust => "MUFFLER",
        CarPart.Tire => "TIRE",
        CarPart.HoodOrnament => "HOOD ORNAMENT",
        CarPart.FrontBumper => "BUMPER",
        CarPart.Accessories => "ACCESSORIES",
        _ => "",
    };

    /// <summary>A part that the car does not have gets a made-up name and no model.</summary>
    public CarPartInfoContainer GetCarPartInfoContainer(Car car, CarPart part, int index) =>
        PartsOf(car, part).ElementAtOrDefault(index) ?? (part == CarPart.Engine
            ? new CarPartInfoContainer(CarPartManufacturerID.None, "[Model not found]")
            : new CarPartInfoContainer(CarPartManufacturerID.Basic, $"{part} {index + 1}"));
}
