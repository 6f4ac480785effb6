using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Common;

/// <summary>
/// The game's own icon, for the window, the program's file and the application: the car of the logo leaping off a ramp into
/// a desert sky, on a rounded tile with a margin around it, as desktop icons are laid out.
/// </summary>
public static class GameIcon
{
    private static readonly Color Sky = Color.Hex(0x6FD0FF), Haze = Color.Hex(0xD6F1FF);
    private static readonly Color Sand = Color.Hex(0xF7B35B), Dune = Color.Hex(0xE0853A);
    private static readonly Color Asphalt = Color.Hex(0x3A3F66), Butte = Color.Hex(0xD56B3B);

    private static readonly Figure Tile = Box(9, 9, 82, 82, 18);

    public static Sprite Picture { get; } = new(Paint);

    private static void Paint(Drawing art) => art
        .Fill(Tile, Sky, Haze)
        .Fill(Circle(27, 27, 9), Palette.Yellow.Lighter(0.55f))
        .Fill((Polygon(60, 70, 64, 56, 76, 56, 79, 70) + Polygon(78, 70, 81, 61, 88, 61, 91, 70)) & Tile, Butte)
        .Fill(Box(0, 69, 100, 40) & Tile, Sand, Dune)
        .Fill(Polygon(0, 82, 38, 82, 58.5f, 65.5f, 60.5f, 67, 60.5f, 100, 0, 100) & Tile, Asphalt)
        .Fill((Line(2.4f, 12, 87, 19, 87) + Line(2.4f, 25, 87, 32, 87)) & Tile, Palette.White)
        .Fill(Line(2.6f, 38, 82, 58.5f, 65.5f), Palette.Red)
        .Fill(Line(2.6f, 42.1f, 78.7f, 46.2f, 75.4f) + Line(2.6f, 50.3f, 72.1f, 54.4f, 68.8f), Palette.White)
        .Fill(CarAt(Icons.CarShape).Grown(2.2f), Palette.Ink)
        .PaintCar(CarAt)
        .Outline(Palette.Ink, 1.6f);

    /// <summary>The car of the icons, smaller, nose up and in the air off the ramp's lip.</summary>
    private static Figure CarAt(Figure part) => part.Turned(-20f).Scaled(0.47f).Moved(10, -15);
}
