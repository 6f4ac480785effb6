/*
 * Looks up a difficulty's sprite, text and colour in lists indexed by the enum's number, with a
 * default for a missing sprite or text.
 */
namespace Vantorra.Game.UiShell.Tables;

/// <summary>The icon, name and colour of each difficulty.</summary>
public sealed class LevelDIfficultyIconHandlerSO
{
    public required Sprite DefaultSprite { get; init; }

    public required IReadOnlyList<Sprite?> DifficultySprites { get; init; }

    public required string DefaultText { get; init; }

    public required IReadOnlyList<string?> DifficultyTexts { get; init; }

    public required IReadOnlyList<Color> DifficultyColors { get; init; }

    public Sprite GetSpriteByDifficulty(Difficulty difficulty) =>
        DifficultySprites.ElementAtOrDefault((int)difficulty) ?? DefaultSprite;

    public string GetTextByDifficulty(Difficulty difficulty) =>
        DifficultyTexts.ElementAtOrDefault((int)difficulty) ?? DefaultText;

    /// <summary>
    /// Colours have no default: the list must reach the number of any difficulty passed in, or the
    /// indexer throws.
    /// </summary>
    public Color GetColorByDifficulty(Difficulty difficulty) => DifficultyColors[(int)difficulty];
}
