namespace Vantorra.Dev.Headless;

/// <summary>A player's steps on the endless road.</summary>
public static class EndlessSteps
{
    /// <summary>Someone who has come far enough on the map to open the mode.</summary>
    public static Scenario Unlocked { get; } = new()
    {
        Table = LevelTable.OfLength(GameModeUnlockData.EndlessUnlockLevel + 2),
        LevelsWon = GameModeUnlockData.EndlessUnlockLevel + 1,
    };

    extension(Player player)
    {
        /// <summary>Goes to the start of a run past the menu and the garage.</summary>
        public Player EnterEndless()
        {
            var game = player.Single<GameManager>();
            game.ForceToEndlessMode();
            game.LoadLevel(game.SelectedGlobalOrderNumber);
            return player.WaitForLoading().WaitUntil(() => player.Drive.GameState != GameState.Null).Wait(0.5f);
        }

        public Player EndRun() => player.Crash().Click("End run");
    }
}
