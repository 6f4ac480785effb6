namespace Vantorra.Game.Core.Drive;

/// <summary>The three clocks of a drive. After a victory two run on, for the cars that are still on their way.</summary>
internal sealed class DriveClock
{
    /// <summary>The seconds driven.</summary>
    public float GameTime { get; private set; }

    /// <summary>The seconds of physics since the start, by which drives are recorded and replayed.</summary>
    public float GhostGameTime { get; private set; }

    /// <summary>The seconds since the drive was won.</summary>
    public float GameFinishedTime { get; set; }

    public void Tick(GameState state, GameResult result)
    {
        if (state.IsRunning())
            GameTime += Time.Delta;
        else if (IsWon(state, result))
            GameFinishedTime += Time.Delta;
    }

    public void Step(GameState state, GameResult result)
    {
        if (state.IsRunning() || IsWon(state, result))
            GhostGameTime += Time.PhysicsStep;
    }

    public void Reset() => GameTime = GhostGameTime = GameFinishedTime = 0f;

    private static bool IsWon(GameState state, GameResult result) => state == GameState.GameOver && result == GameResult.Victory;
}
