namespace Vantorra.Dev.Headless;

/// <summary>What a player does with an ad that has been asked for.</summary>
public static class AdSteps
{
    private const string Mark = "Advertisement";

    extension(Player player)
    {
        public bool SeesAd => player.Sees(Mark);

        /// <summary>Sits it out. The reward has been handed over when this returns.</summary>
        public Player WatchAd() => player.WaitToSee(Mark).WaitForAdToGo();

        public Player CloseAdEarly() => player.Click("Close ad").WaitForAdToGo();

        /// <summary>Uses up today's ads of a placement without watching them.</summary>
        public Player UseUpAds(string placement)
        {
            AdViews.Count(placement, player.Single<IronSourceManager>().Service.DailyCaps[placement]);
            return player;
        }

        private Player WaitForAdToGo() => player.WaitUntil(() => !Input.AreKeysCaptured).Wait(Simulation.FrameTime);
    }
}
