using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.LevelUi.SecondRounds;
using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.Core.Drive;

/// <summary>What must be switched, shown and loaded between the arrival of the player's car and the start.</summary>
internal static class DrivePreparation
{
    private const float ShortestStarTime = 0.1f; // s
    private const float TrainNoticeDelay = 0.1f; // s

    public static void SetScene(LevelController drive, LevelMetaData level)
    {
        var game = GameManager.Instance;
        GameUI.Instance.ShowPauseButton(!game.IsTournament || TournamentManager.Instance.IsPracticeRound);
        if (level.Get<CustomDistanceToGround>() is { } custom)
            CameraController.Instance.SetDistanceToGround(custom.DistanceToGround);
        else
            CameraController.Instance.ResetDistanceToGround();
        GameUI.Instance.ShowLevelNameAtStart();
        if (game.IsHardLevel)
            level.HardLevelObjectsParent?.SetActive(true);
        drive.SetMusicVolume(gameOn: true);
    }

    public static void SetMode(LevelController drive)
    {
        GameUI.Instance.Modes.Apply();
        if (drive.IsSecondRoundLevel)
            SecondRoundLevelsUI.Instance.Setup();
        if (drive.IsTrainRacing)
            drive.CallLater(TrainNoticeDelay, GameUI.Instance.SetTrainRaceText);
        var bestTime = LevelDataManager.Instance.GetLevelRecordTime();

        DriveRules.For(drive).LoadGhost();
        drive.Records = new RecordCheck(bestTime, TrackDataManager.HasOwnDrive);
        GameUI.Instance.SetFadeFromBlack();
    }

    public static void Finish(LevelController drive, LevelMetaData level)
    {
        MainMenuUI.InstanceOrNull?.ToggleLights(true);
        if (!drive.IsSecondRoundLevel)
            return;

        if (level.Missions.ThreeStarTime < ShortestStarTime)
        {
            Log.Error($"Second Round Target Times not set!!!!! {level.Name}");
            level.InitializeSecondRoundTargetTimes();
        }

        foreach (var coin in level.Object.GetAllInChildren<Coin>(includeInactive: true))
            coin.Object.SetActive(false);
    }
}
