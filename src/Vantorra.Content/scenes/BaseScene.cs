/*
 * Fills the base scene with one root for each system of a drive: the level controller,
 * leaderboards, effects, skid marks, test drive, camera, sun and display. Most are independent of
 * one another; the test drive is tied to the display at the end, by events. Those handlers look up
 * GameUI.Instance when the event comes, not while the scene is being built.
 */
namespace Vantorra.Content.Scenes;

/// <summary>What every drive needs. Levels and the menu are loaded on top of it.</summary>
internal static class BaseScene
{
    /// <summary>The modes that settle a drive by rules of their own.</summary>
    private static readonly Dictionary<GameMode, Func<LevelController, DriveRules>> ModeRules = new()
    {
        [GameMode.Cup] = drive => new CupRules(drive),
        [GameMode.Challenge] = drive => new DailyRaceRules(drive),
        [GameMode.Endless] = drive => new EndlessRules(drive),
        [GameMode.Tournament] = drive => new TournamentRules(drive),
    };

    public static void Build(Scene scene, GameSetup setup)
    {
        // The controller receives the rules and the ghost functions from here as delegates. A
        // mode's rules are therefore made only when its entry is called, with the drive they are
        // to judge.
        scene.AddRoot("Level controller").Add(new LevelController
        {
            ModeRules = ModeRules,
            LoadOwnGhost = TrackDataManager.LoadGhostData,
            HasOwnDrive = TrackDataManager.HasOwnDrive,
            DebugLevel = setup.DebugLevel,
        });
        scene.AddRoot("Leaderboards").Add(new LeaderboardData());
        scene.AddRoot("Effects").Add(PooledEffects.Pool());
        var skidmarks = scene.AddRoot("Skidmarks");
        // The inner Add runs first, so the strip is already on the object when Skidmarks receives
        // it.
        skidmarks.Add(new Skidmarks { Strip = skidmarks.Add(new LineRenderer()) });
        var testDrive = scene.AddRoot("Test drive").Add(new TestDrive());
        CameraRig.AddTo(scene);
        Scenery.AddSun(scene);
        HudScreen.Build(scene.AddRoot("Heads-up display"));
        testDrive.OnOffered.Bind(car => GameUI.Instance.OnRewardedAdStartOfLevelAppears(car));
        testDrive.OnOfferWithdrawn.Bind(atOnce =>
        {
            if (atOnce)
                GameUI.Instance.OnRewardedAdStartOfLevelInstaHides();
            else
                GameUI.Instance.OnRewardedAdStartOfLevelDisappears();
        });
        testDrive.OnStarted.Bind(() => GameUI.Instance.RestartPressed());
    }
}
