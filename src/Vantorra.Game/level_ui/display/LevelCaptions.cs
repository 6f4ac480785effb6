
/*
 * Works out the level's number, name, byline and intro banner afresh at each read from the game's
 * mode and the current drive, so nothing here needs resetting between levels.
 */
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Screens;

namespace Vantorra.Game.LevelUi.Display;

/// <summary>What the screens call the level that is being driven.</summary>
internal static class LevelCaptions
{
    public static string Number => Game.IsEndless ? EndlessWords.EndlessGameModeLevelNumber
        : Game.IsHardLevel
            ? LevelDataManager.Instance.GetHardLevelDataFromGlobalOrderNumber(Drive.CurrentGlobalOrderNumber).LevelNumber
        : Drive.Level.LevelCode;

    public static string Name => Game.IsEndless ? EndlessWords.EndlessGameModeName : Drive.Level.NameOrNull ?? "";

    /// <summary>
    /// Stays empty for a level without a name, so that no bare pair of quotes is shown.
    /// </summary>
    public static string QuotedName => Name == "" ? "" : $"\"{Name}\"";

    public static string Byline => $"by {LevelDataManager.GetLevelDesignerName(Drive.MetaData?.LevelDesigner ?? default)}";

    /// <summary>
    /// The first match wins, so a tournament goes before a cup. Plain and hard levels both fall to
    /// the last line, where Number tells them apart.
    /// </summary>
    public static (string Title, string Message, string UnderTitle) Intro => Game switch
    {
        { IsTournament: true } => (Tournament.GetLevelName(Drive.CurrentLevelIndex), TournamentRound, Byline),
        { IsCup: true } =>
            ($"{Game.CupDataHandler.SelectedCup.CupName} - Round {Game.CurrentCupLevelIndex + 1}", QuotedName, Byline),
        { IsEndless: true } => ("", QuotedName, ""),
        { IsEvent: true } => ("Daily Challenge", QuotedName, Byline),
        _ => (Number, QuotedName, Byline),
    };

    /// <summary>
    /// CurrentRound counts from 0: with 3 rounds in all, round 0 reads "Round 1/3".
    /// </summary>
    private static string TournamentRound =>
        Tournament.IsPracticeRound ? "Practice" : $"Round {Tournament.CurrentRound + 1}/{TournamentManager.Rounds}";

    private static TournamentManager Tournament => TournamentManager.Instance;

    private static EndlessChallengeDataSO EndlessWords => EndlessChallengeUiHandler.Instance.Data;

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;
}
