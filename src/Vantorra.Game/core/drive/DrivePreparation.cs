/*
 * Readies a loaded level in three steps, which LevelController.StartLevel calls in order: SetScene
 * while the state is still Null, SetMode once it is NotStarted, and Finish after OnLevelLoaded.
 * They keep no state here; the results go to the camera, the level's objects and the drive's
 * Records.
 */
namespace Vantorra.Game.Core.Drive;

/// <summary>What must be switched and loaded between the arrival of the player's car and the start.</summary>
internal static class DrivePreparation
{
    private const float ShortestStarTime = 0.1f; // s

    public static void SetScene(LevelController drive, LevelMetaData level)
    {
        var game = GameManager.Instance;
        if (level.Get<CustomDistanceToGround>() is { } custom)
            CameraController.Instance.SetDistanceToGround(custom.DistanceToGround);
        else
            CameraController.Instance.ResetDistanceToGround();
        if (game.IsHardLevel)
            level.HardLevelObjectsParent?.SetActive(true);
        drive.SetMusicVolume(gameOn: true);
    }

    public static void SetMode(LevelController drive)
    {
        drive.Cues.OnSetUp.Raise();
        var bestTime = LevelDataManager.Instance.GetLevelRecordTime();

        DriveRules.For(drive).LoadGhost();
        drive.Records = new RecordCheck(bestTime, drive.HasOwnDrive());
    }

    public static void Finish(LevelController drive, LevelMetaData level)
    {
        if (!drive.IsSecondRoundLevel)
            return;

        // A three-star time under 0.1 s, such as 0, counts as not set.
        if (level.Missions.ThreeStarTime < ShortestStarTime)
        {
            Log.Error($"Second Round Target Times not set!!!!! {level.Name}");
            level.InitializeSecondRoundTargetTimes();
        }

        // Inactive coins are included, since one under a hidden parent would otherwise appear when
        // that parent is switched on.
        foreach (var coin in level.Object.GetAllInChildren<Coin>(includeInactive: true))
            coin.Object.SetActive(false);
    }
}
