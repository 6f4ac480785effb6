/*
 * Opens the menu anew for each scene, brings it to the wanted state and shoots it. The Scenes
 * table holds the picture's name, the number of levels won that the scenario starts with, and the
 * steps to take. Take filters by name first, so a scene that is not wanted never opens a game.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The sections and dialogs of the menu, reached as a player reaches them.</summary>
internal sealed class MenuShots : IShotGroup
{
    /// <summary>
    /// Steps start 0.2 seconds after the menu opens and get one more second before the picture.
    /// Those that ignore the player call the game's singletons directly. The cheats scene clicks
    /// the version text eight times in a row.
    /// </summary>
    private static readonly (string Name, int LevelsWon, Action<Player> Steps)[] Scenes =
    [
        ("map-new", 1, _ => { }),
        ("map", 11, player => Select(player, 12)),
        ("map-far", 90, player => player.Click("Latest level").Click("Filter")),
        ("garage", 3, player => player.Click("Play")),
        ("versus-stage", 40, player => OpenSection(player, MainMenuSection.VERSUS_VIEW)),
        ("goal", 7, ShowGoal),
        ("hub", 21, player => OpenSection(player, MainMenuSection.RACING_MODE_SELECTION)),
        ("cups", 40, player => player.Click("Cups")),
        ("hard", 40, player => player.Click("Hard")),
        ("settings", 3, player => player.Click("Settings")),
        ("about", 3, player => player.Click("Settings").Click("About")),
        ("name", 3, player => player.Click("Change name").Type("Name", "Al")),
        ("tooltip", 3, player => player.Click("Experience").Click("Cups (locked)")),
        ("reward", 3, _ => GameData.Instance.ShowCurrencyReward(null, Currency.Coin, 500, "Task complete!")),
        ("rate", 3, _ => GameData.Instance.ShowRateMeDialog()),
        ("sign-in", 3, _ => GameData.Instance.ShowNotLoggedInReminder()),
        ("cheats", 3, player =>
            Enumerable.Range(0, 8).Aggregate(player.Click("Settings"), (p, _) => p.Click($"Version {VersionText.Version}"))),
        ("loading", 3, _ => SceneController.Instance.ToggleLoadingScreen(true)),
        ("loading-error", 3, _ => SceneController.Instance.SetScriptError()),
    ];

    public string Name => "menu";

    public void Take(Photographer photographer)
    {
        foreach (var (name, levelsWon, steps) in Scenes.Where(scene => photographer.Wants(scene.Name)))
        {
            using var player = Player.InMenu(MenuScenarios.LongMap(levelsWon)).Wait(0.2f);
            steps(player);
            photographer.Shoot(name, player.Wait(1f).Game.World);
        }
    }

    /// <summary>
    /// Switches through the menu's own method, with no button clicked.
    /// </summary>
    private static void OpenSection(Player player, MainMenuSection section) =>
        player.Single<MainMenuUI>().SwitchMenuSection(section);

    private static void Select(Player player, int globalOrderNumber) =>
        player.Single<MainMenuUI>().OnLevelButtonClicked(globalOrderNumber);

    private static void ShowGoal(Player player)
    {
        // The flag has to be set before SetMenu, which sets the menu up again with it. With the
        // second that Take adds, the picture comes 5.6 seconds later.
        LocalDataManager.Instance.IsLevel10HighLighted = 1;
        MainMenuUI.Instance.SetMenu();
        player.Wait(4.6f);
    }
}
