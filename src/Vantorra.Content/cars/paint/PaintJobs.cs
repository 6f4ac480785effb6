/*
 * Lists the paint jobs a car can wear, where the position in the array is the part number. Of puts
 * the car's own paint first, then one solid and one striped job picked to differ from it, then the
 * specials and any seasonal ones.
 */
namespace Vantorra.Content.Cars.Paint;

/// <summary>The paint jobs that each car can have, by part number.</summary>
public static class PaintJobs
{
    /// <summary>
    /// These are positions in the array from Of and must match the order of Specials, which follow
    /// the first three entries.
    /// </summary>
    public const int Racing = 3;
    public const int Champion = 4;
    public const int Showpiece = 5;

    private static readonly PaintJob[] Solids =
    [
        new(0xE11D33, 0xFFFFFF, Liveries.Pinstripe, "Cherry Pop"),
        new(0x1593FF, 0xFFFFFF, Liveries.Pinstripe, "Lagoon"),
        new(0x7ED321, 0x22232B, Liveries.Bonnet, "Limelight"),
        new(0x8E44E8, 0xFFFFFF, Liveries.TailBand, "Grape Soda"),
        new(0xFF8A1F, 0xFFF3DC, Liveries.TwoTone, "Marmalade"),
    ];

    private static readonly PaintJob[] Stripes =
    [
        new(0xF5F7FB, 0x1E5BFF, Liveries.Stripes, "Pace Setter"),
        new(0x24262F, 0xFFCB14, Liveries.Stripes, "Hornet Nest"),
        new(0x0FB5A6, 0xFFF3DC, Liveries.Swoosh, "Riptide"),
        new(0xFF4F9A, 0xFFFFFF, Liveries.Stripes, "Bubblegum"),
    ];

    private static readonly PaintJob[] Specials =
    [
        new(0xFFF6E0, 0xE01B24, Liveries.Roundel, "Front Row"),
        new(0xF7BE2E, 0x1B1B22, Liveries.Chequers, "Victory Lap"),
        new(0x1F2130, 0xFF5A14, Liveries.Flames, "Wildfire"),
    ];

    private static readonly PaintJob Christmas = new(0xD81E2C, 0xFFFFFF, Liveries.Candy, "Candy Cane");
    private static readonly PaintJob LunarNewYear = new(0xC8102E, 0xFFC933, Liveries.Scales, "Lucky Dragon");
    private static readonly PaintJob Valentine = new(0xFFB3CF, 0xE8174F, Liveries.Hearts, "Sweetheart");

    public static PaintJob[] Of(Car car)
    {
        var stock = CarDesigns.Of(car).Paint;
        PaintJob[] seasonal = car switch { Car.Charger => [Christmas, Valentine], Car.Camaro => [LunarNewYear], _ => [] };
        // Seasonal jobs come last, from 6 on, so adding one leaves the earlier part numbers alone.
        return [stock, Unlike(stock, Solids, (int)car), Unlike(stock, Stripes, (int)car), .. Specials, .. seasonal];
    }

    /// <summary>Takes turns through the choices, passing over any that would look like the paint the car came in.</summary>
    private static PaintJob Unlike(PaintJob stock, PaintJob[] choices, int turn)
    {
        // Sums the differences of the three channels: Cherry Pop against a base of 0xD9362B gives
        // about 0.16 and is passed over.
        var unlike = Array.FindAll(choices, choice =>
            Math.Abs(choice.Base.R - stock.Base.R) + Math.Abs(choice.Base.G - stock.Base.G)
                + Math.Abs(choice.Base.B - stock.Base.B) > 0.7f);
        // At least one choice must be left, as a remainder by zero throws. The turn counts through
        // the filtered list, so adding or recolouring a choice can change what other cars get.
        return unlike[turn % unlike.Length];
    }
}
