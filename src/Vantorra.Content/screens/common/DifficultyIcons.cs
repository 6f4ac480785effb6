/*
 * Draws one dial for each of eight difficulties and puts dials, names and colours into a table,
 * matched by position.
 */
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Common;

/// <summary>Each difficulty as a dial whose needle climbs from green to purple.</summary>
public static class DifficultyIcons
{
    /// <summary>
    /// Must stay above Table: static initializers run from top to bottom, and Table reads this
    /// array.
    /// </summary>
    private static readonly Color[] Colors =
        [.. new[] { 0x7BEA5A, 0x58D62B, 0xBCE02A, 0xFFC81E, 0xFF9A1C, 0xFF6A2B, 0xF8463F, 0xC95BFF }.Select(Color.Hex)];

    public static LevelDIfficultyIconHandlerSO Table { get; } = new()
    {
        DefaultSprite = Icons.Gauge,
        DifficultySprites = [.. Colors.Select((color, rank) => Dial(color, float.Lerp(-95f, 115f, rank / (Colors.Length - 1f))))],
        DefaultText = "Unrated",
        DifficultyTexts = ["Beginner", "Easy", "Easy-medium", "Medium", "Tricky", "Hard", "Very hard", "Extreme"],
        DifficultyColors = Colors,
    };

    /// <summary>
    /// Zero degrees points straight up. Rank 0 gets -95 and each rank 30 more, up to 115 at rank 7,
    /// where the coloured arc covers the whole track.
    /// </summary>
    private static Sprite Dial(Color color, float degrees) => Icons.Draw(art => art
        .Fill(Arc(50, 58, 36, -115, 115, 14), Palette.Well).Fill(Arc(50, 58, 36, -115, degrees, 14), color)
        .Fill(Circle(50, 58, 9) + Line(8, 50, 58, 50, 37).Turned(degrees, 50, 58), Palette.White));
}
