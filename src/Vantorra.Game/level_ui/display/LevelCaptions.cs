namespace Vantorra.Game.LevelUi.Display;

/// <summary>What the screens call the level that is being driven.</summary>
internal static class LevelCaptions
{
    // PENDING(endless): in the endless mode, Number and Name are endlessGameModeLevelNumber and endlessGameModeName
    public static string Number => Game.IsHardLevel
        ? LevelDataManager.Instance.GetHardLevelDataFromGlobalOrderNumber(Drive.CurrentGlobalOrderNumber).LevelNumber
        : Drive.Level.LevelCode;

    public static string Name => Drive.Level.NameOrNull ?? "";

    public static string QuotedName => Name == "" ? "" : $"\"{Name}\"";

    public static string Byline => $"by {LevelDataManager.GetLevelDesignerName(Drive.MetaData?.LevelDesigner ?? default)}";

    public static (string Title, string Message, string UnderTitle) Intro => Game switch
    {
        { IsTournament: true } => (Tournament.GetLevelName(Drive.CurrentLevelIndex), TournamentRound, Byline),
        { IsCup: true } => ($"{Game.CupDataHandler.SelectedCup.CupName} - Round {Game.CurrentCupLevelIndex + 1}", QuotedName, Byline),
        { IsEndless: true } => ("", QuotedName, ""),
        { IsEvent: true } => ("Daily Challenge", QuotedName, Byline),
        _ => (Number, QuotedName, Byline),
    };

    private static string TournamentRound =>
        Tournament.IsPracticeRound ? "Practice" : $"Round {Tournament.CurrentRound + 1}/{TournamentManager.Rounds}";

    private static TournamentManager Tournament => TournamentManager.Instance;

    private static GameManager Game => GameManager.Instance;

    private static LevelController Drive => LevelController.Instance;
}
