/*
 * Sets up physics and then builds the one root that outlives scene loads, with the managers on one
 * child and the overlays on others. The sequence of calls is the start order of the managers, so
 * moving a line changes which of them exist when another starts. The scene controller comes after
 * the loading screen because it is handed that object.
 */
namespace Vantorra.Content.Scenes;

/// <summary>Everything that lasts as long as the program. Managers are created and started in the order written here.</summary>
internal static class FirstScene
{
    public static void Build(Scene scene, GameSetup setup)
    {
        GamePhysics.SetUp();

        // The scene controller keeps this root, and so all below it, across scene loads.
        var game = scene.AddRoot("Game");
        var managers = game.AddChild("Managers");
        PlayerDataManagers.AddTo(managers);
        managers.Add(new LevelDataManager());
        managers.Add(new AssetReferenceManager());
        managers.Add(SharedAssets.CreateGameData());
        // The debug switches are copied from the setup here. Having a debug level at all is what
        // turns the first of them on.
        managers.Add(new GameManager
        {
            CupDataHandler = new CupDataHandlerSO(CupTable.All),
            Screens = new ScreenFlow(),
            DEBUG_TESTAUSTILA = setup.DebugLevel is not null,
            DEBUG_SECOND_ROUND = setup.DebugSecondRound,
            DEBUG_TEST_TOURNAMENT_TRACK = setup.DebugGhost,
        });
        GameSounds.AddControllersTo(managers);
        managers.Add(new BackStack());
        managers.Add(new SecretCollectibleManager());
        AdScreens.AddTo(managers);
        managers.AddChild("Nitro offers").Add(OfferScreens.Nitros());
        managers.Add(new InternetChecker());
        managers.Add(new PlayfabManager());
        managers.Add(new TrackDataManager());
        managers.Add(new EventManager());
        managers.Add(new TournamentManager());
        managers.Add(new NotificationManagerSO { Reminders = Reminders.All });

        var loadingScreen = game.AddChild("Loading screen");
        LoadingScreens.Build(loadingScreen);
        Notices.AddSaveWarning(game.AddChild("Save warning"));
        DamagedFileScreens.AddTo(game.AddChild("Damaged files"));
        var scenes = managers.Add(new SceneController { LoadingScreenObject = loadingScreen });
        // The instance is looked up when an error occurs, so this line does not depend on the
        // loading screen having started.
        scenes.OnScriptError.Bind(() => LoadingScreenUI.Instance.SetScriptError());
        AddFrameRateLine(game.AddChild("Frame rate"));
    }

    private static void AddFrameRateLine(SceneObject overlay)
    {
        // The highest sort order a short can hold, 32767, so that no other canvas can be sorted
        // above it.
        overlay.Add(new Canvas { SortOrder = short.MaxValue });
        // Starts disabled, so nothing shows until something enables it. FrameRateDisplay holds the
        // same object as its label.
        var line = new Text { FontSize = 28f, Color = new Color(0f, 0f, 0.5f), Alignment = Anchor.TopLeft, Enabled = false };
        overlay.AddChild("Line").Add(line).Between(new Vector2(0.125f, 0.95f), Vector2.One);
        overlay.Add(new FrameRateDisplay { Label = line });
    }
}
