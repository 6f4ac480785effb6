namespace Vantorra.Dev.Checks;

/// <summary>A first start, the menu, a reload from the start, and every proving ground.</summary>
internal sealed class ScenesCheck : ICheck
{
    public void Run(Inspector inspector)
    {
        inspector.Visit("First start", () => Player.FirstStart());
        inspector.Visit("Menu", () => Player.InMenu(), player => player.Wait(1f));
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

        Parallel.ForEach(
            Discovery.All<IProvingGround>(),
            ground => inspector.Visit(ground.GetType().Name, () => Player.On(ground), player => player.Wait(1f)));
    }
}
