/*
 * Builds the stats pane under the name plate and returns the CarStatPanel that fills it. Row makes
 * the icon, name and amount of one stat, and Bars adds three sliders on a shared track, except for
 * mass, which shows a number alone.
 */
namespace Vantorra.Content.Screens.Garage;

/// <summary>The shown car's four stats, under its name.</summary>
internal static class StatRows
{
    private static readonly PanelStyle Fill = Finishes.Pill with { Shade = 0.85f, Gloss = 0.3f };

    public static CarStatPanel AddTo(Canvas screen)
    {
        // The height just holds the four rows: 3 × 44 + 26 = 158, three gaps of 10 and 20 of
        // padding make 208 of 216. A further row needs a taller pane.
        var rows = GarageScreen.AddPane(screen).Named("Stats")
            .At(Anchor.TopLeft, GarageScreen.Margin, GarageScreen.Top - 82f).Sized(250f, 216f).Appears(Entrance.FromLeft)
            .Column(10f).Fill(16f, 10f, 16f, 10f);
        return new CarStatPanel
        {
            CarStatSettingsSO = GarageTables.StatBars,
            GarageVisualAcceleration = GarageTables.PowerBars,
            PowerStatUI = Row(rows, "Power", Icons.Lightning),
            FlipSpeedStatUI = Row(rows, "Flip speed", Icons.BackFlip),
            TopSpeedStatUI = Row(rows, "Top speed", Icons.Gauge),
            MassStatUI = Row(rows, "Mass", GarageIcons.Weight, hasBars: false),
        };
    }

    private static CarStatUI Row(LineLayout rows, string name, Sprite icon, bool hasBars = true)
    {
        var row = rows.Box(name).Sized(0f, hasBars ? 44f : 26f);
        row.Icon(icon, 26f).At(Anchor.TopLeft);
        row.Label(name, TypeScale.Caption).Tinted(Palette.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 32f).Sized(100f, 26f);
        return row.Object.Add(new CarStatUI
        {
            AmountText = row.Counter("", 20f).Aligned(Anchor.Right).At(Anchor.TopRight).Sized(84f, 26f),
            Bars = hasBars ? Bars(row) : null,
        });
    }

    private static (Slider Base, Slider Current, Slider Upgrade) Bars(RectTransform row)
    {
        var track = row.Shape(Palette.Ink, Finishes.Pill).Along(Anchor.Bottom, 16f);
        // Creation order is drawing order: green lies lowest, then yellow, then blue. With base
        // 0.5, current 0.6 and upgrade 0.8, the track shows blue to 0.5, yellow on to 0.6 and
        // green on to 0.8; another order would bury the shorter bars.
        var (upgrade, current) = (Bar(Palette.Green), Bar(Palette.Yellow));
        return (Bar(Palette.Blue), current, upgrade);

        Slider Bar(Color color)
        {
            var fill = track.Shape(color, Fill).Fill(2f);
            return fill.Object.Add(new Slider { FillImage = fill });
        }
    }
}
