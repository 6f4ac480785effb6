namespace Vantorra.Dev.Checks;

/// <summary>A first start, the menu with all that it can hold, a reload from the start, and every proving ground.</summary>
internal sealed class ScenesCheck : ICheck
{
    /// <summary>
    /// The menu with all that it can hold: both legal links, and the developer's keys, one of which flies a reward so that
    /// its icons are in the air when the menu is looked at.
    /// </summary>
    private static readonly Scenario FullMenu = new()
    {
        Files = new Dictionary<string, string>
        {
            ["tables/links.json"] = """{ "TermsOfService": "https://game.test/t", "PrivacyPolicy": "https://game.test/p" }""",
        },
        Setup = new GameSetup { DebugKeys = true },
    };

    public void Run(Inspector inspector)
    {
        inspector.Visit("First start", () => Player.FirstStart());
        inspector.Visit("Menu", () => Player.InMenu(FullMenu), player => player.Wait(1f).Press(Key.G)
            .WaitUntil(() => World.Current.Scenes.FindAll<RewardParticle>().Any()));
        inspector.Visit(
            "Car picker", () => Player.InMenu(), _ => MainMenuUI.Instance.TournamentPyramidController.View.CarSelection.Show());
        inspector.Visit("Endless", () => Player.InMenu().EnterEndless(), player =>
        {
            foreach (var piece in SpecialLevelPartsHandler.Instance.SpecialRoadPartsLists.SelectMany(list => list).Distinct())
                inspector.Inspect(piece);
        });
        inspector.Visit("Reload", () => Player.InMenu(), player =>
        {
            SceneController.Instance.ReloadGameFromStart();
            player.WaitUntil(() => World.Current.Scenes.IsLoaded(SceneNames.LoadingScreen));
            inspector.InspectWorld();
            player.WaitForLoading();
        });

        Lanes.ForEach(
            Discovery.All<IProvingGround>(),
            ground => inspector.Visit(ground.GetType().Name, () => Player.On(ground), player => player.Wait(1f)));
    }
}
