namespace Vantorra.Game.UiShell.Tables;

/// <summary>The pictures of the themes on each kind of level button.</summary>
public sealed class LevelThemeIconsHandlerSO(
    ThemeSprites basic, ThemeSprites large, ThemeSprites secondRound, ThemeSprites tournament)
{
    public Sprite GetBasicLevelSpriteByTheme(Theme theme) => basic[theme];

    public Sprite GetLargeLevelSpriteByTheme(Theme theme) => large[theme];

    public Sprite GetSecondRoundLevelSpriteByTheme(Theme theme) => secondRound[theme];

    public Sprite GetTournamentSelectionSpriteByTheme(Theme theme) => tournament[theme];
}
