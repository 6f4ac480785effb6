namespace Vantorra.Game.UiShell.Loading;

/// <summary>Picks a tip, from the general ones and those for the selected kind of level.</summary>
public sealed class LoadingScreenTipsHandler : Component
{
    public required Text TipText { get; init; }

    public required IReadOnlyList<string> TipsDefault { get; init; }

    public required IReadOnlyList<string> RacingLevelTips { get; init; }

    public required IReadOnlyList<string> TrainRaceLevelTips { get; init; }

    public required IReadOnlyList<string> BasicLevelTips { get; init; }

    public void ShowRandomTip()
    {
        // An endless run or a tournament drives no level of the map, whose last one the selection still names.
        var game = GameManager.Instance;
        var level = game.IsEndless || game.IsTournament
            ? null
            : LevelDataManager.Instance.GetLevelData(game.SelectedGlobalOrderNumber);
        var ofKind = level switch
        {
            null => [],
            { IsRacingLevel: true } => RacingLevelTips,
            { IsTrainRacing: true } => TrainRaceLevelTips,
            _ => BasicLevelTips,
        };

        // Not the world's dice: the number of loading screens must not change a drive.
        string[] tips = [.. TipsDefault, .. ofKind];
        TipText.Value = tips.Length == 0 ? "" : "Tip: " + SoundController.Instance.Random.Pick(tips);
    }
}
