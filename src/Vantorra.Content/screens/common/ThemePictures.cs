using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Common;

/// <summary>A postcard of each theme: its sky, its hills and one landmark. Give the image a style for round corners.</summary>
public static class ThemePictures
{
    private static readonly Color EveningLight = Color.Hex(0xB088C8);

    public static LevelThemeIconsHandlerSO Table { get; } = new(Set(1f), Set(1.5f), Set(1f, isEvening: true), Set(1.9f));

    private static ThemeSprites Set(float aspect, bool isEvening = false)
    {
        var sprites = Array.ConvertAll(
            Enum.GetValues<Theme>(), theme => new Sprite(art => Paint(art, ViewOf(theme), aspect, isEvening), aspect));
        return new ThemeSprites(sprites[(int)Theme.Meadow], sprites);
    }

    private static void Paint(Drawing art, View view, float aspect, bool isEvening)
    {
        var width = 100f * aspect;
        var (sky, horizon) = isEvening ? (0x8A2BD8, 0xFFB02B) : (view.Sky, view.Horizon);
        art.Fill(Box(-9, -9, width + 18, 118), Color.Hex(sky), Color.Hex(horizon))
            .Fill(Circle(width * 0.2f, 24, 11), Color.White.WithAlpha(0.8f))
            .Fill(Oval(width * 0.15f, 84, width * 0.45f, 26) + Oval(width * 0.9f, 86, width * 0.5f, 34),
                Tone(view.Ground).WithAlpha(0.45f))
            .Fill(view.Landmark.Moved(width * 0.64f - 50f, 0), Tone(view.Color).Lighter(0.15f), Tone(view.Color).Shaded(0.8f))
            .Fill(Oval(width / 2f, 104, width * 0.95f, 26), Tone(view.Ground).Lighter(0.3f), Tone(view.Ground));

        Color Tone(int rgb) => Color.Hex(rgb) * (isEvening ? EveningLight : Color.White);
    }

    private static View ViewOf(Theme theme) => theme switch
    {
        Theme.Arizona =>
            new(0x3FA9F5, 0xFFE2A8, 0xE58A3C, 0x2F9E55, Line(12, 50, 30, 50, 90) + Line(8, 33, 44, 33, 60, 66, 66, 67, 40)),
        Theme.Ocean => new(0x2BB8FF, 0xD4F8FF, 0x0E8FD8, 0x1FA85C, Palm),
        Theme.Harbor => new(0x5B9FD6, 0xFFE3C2, 0x3D6A8F, 0xF2552C,
            Line(6, 62, 90, 62, 24, 20, 34, 76, 34) + Line(2, 26, 34, 26, 54) + Box(16, 54, 22, 12)),
        Theme.NeonCity =>
            new(0x1B1060, 0xFF4FB0, 0x2A1670, 0x35E3F5, Box(22, 48, 16, 50) + Box(41, 22, 19, 70) + Box(63, 40, 16, 50)),
        Theme.WinterMountains => new(0x4C9BEA, 0xDDF1FF, 0xC5DDF5, 0xFFFFFF, Polygon(4, 90, 34, 40, 42, 50, 58, 20, 98, 90)),
        Theme.Jungle => new(0x35C4A0, 0xE6FFB0, 0x1E8A3C, 0x0F6B35, Palm + Palm.Scaled(0.7f).Moved(-26, 14)),
        Theme.Volcano => new(0x3A1020, 0xFF7A2B, 0x3B2228, 0x6B2B26,
            Polygon(6, 90, 40, 40, 60, 40, 94, 90) + Circle(50, 28, 7) + Circle(59, 15, 9)),
        Theme.Farmland => new(0x58B7FF, 0xFFF3C4, 0xE0B232, 0xD9382E,
            Polygon(26, 90, 26, 56, 34, 42, 50, 34, 66, 42, 74, 56, 74, 90) - Box(43, 62, 14, 30)),
        Theme.Ironworks => new(0x6B6F86, 0xF5B774, 0x4A4650, 0x8F4630,
            Polygon(18, 90, 18, 60, 36, 48, 36, 60, 54, 48, 54, 60, 62, 60, 64, 20, 74, 20, 77, 90)),
        Theme.AutumnHills => new(0x6FB4E8, 0xFFE0B0, 0xB5772B, 0xF0581F, Tree),
        Theme.SaltFlats => new(0x2F8CF0, 0xE8F6FF, 0xE9E2D8, 0xF8463F, Line(4, 44, 90, 44, 32) + Polygon(44, 30, 76, 41, 44, 53)),
        Theme.Swamp => new(0x4A7A66, 0xC9D98A, 0x3E5A2C, 0x3A2E24,
            Line(9, 50, 90, 52, 52, 40, 28) + Line(5, 52, 58, 70, 42, 72, 28) + Line(5, 50, 66, 30, 52)),
        Theme.Moonbase =>
            new(0x070A28, 0x2B3478, 0x8C90A8, 0x9FE6FF, Circle(50, 84, 28) + Line(3, 58, 60, 66, 36) + Circle(66, 35, 5)),
        Theme.Carnival => new(0x7A3FE0, 0xFFB0D0, 0xD9489A, 0xFFD83A, Circle(50, 50, 27).Edge(4)
            + (Line(2, 50, 50, 50, 23) + Circle(50, 23, 6)).Around(8) + Line(5, 36, 90, 50, 50, 64, 90)),
        Theme.Forest => new(0x62B8D8, 0xE0F5D0, 0x2F7A3E, 0x14603A, Fir + Fir.Scaled(0.7f).Moved(-28, 12)),
        _ => new(0x3FB0FF, 0xDDF6FF, 0x5CC23A, 0x2E9440, Tree),
    };

    private static Figure Tree => Circle(50, 42, 18) + Circle(37, 55, 13) + Circle(63, 55, 13) + Line(7, 50, 55, 50, 90);

    private static Figure Fir => Polygon(50, 18, 66, 48, 34, 48) + Polygon(50, 34, 73, 72, 27, 72) + Line(7, 50, 60, 50, 90);

    private static Figure Palm =>
        Line(6, 56, 90, 55, 60, 50, 38) + Arc(36, 50, 18, -60, 50, 7) + Arc(64, 50, 18, -50, 60, 7)
            + Line(7, 38, 23, 50, 37, 63, 23);

    private sealed record View(int Sky, int Horizon, int Ground, int Color, Figure Landmark);
}
