namespace Vantorra.Content.Scenes;

/// <summary>What every drive needs. Levels and the menu are loaded on top of it.</summary>
internal static class BaseScene
{
    public static void Build(Scene scene, GameSetup setup)
    {
        scene.AddRoot("Level controller").Add(new LevelController { DebugLevel = setup.DebugLevel });
        scene.AddRoot("Leaderboards").Add(new LeaderboardData());
        scene.AddRoot("Effects").Add(PooledEffects.Pool());
        var skidmarks = scene.AddRoot("Skidmarks");
        skidmarks.Add(new Skidmarks { Strip = skidmarks.Add(new LineRenderer()) });
        scene.AddRoot("Test drive").Add(new TestDrive());
        CameraRig.AddTo(scene);
        Scenery.AddSun(scene);
        HudScreen.Build(scene.AddRoot("Heads-up display"));
    }
}
