namespace Vantorra.Game.LevelUi.Results;

/// <summary>The list of a race. Finishers fill it from the top and drivers who are out from the bottom.</summary>
public sealed class RacingResults
{
    private float firstCarFinishTime;
    private int numberOfDeadPlayers;

    /// <summary>From the first place to the last. The animator takes the bool "isHighlighted".</summary>
    public required IReadOnlyList<(Text DriverName, Text FinishTime, Animator Highlight)> Rows { get; init; }

    internal void OnCarReachesGoal(string driverName, float finishTime, int place, bool isPlayer)
    {
        if (place < 1 || place > Rows.Count)
            return;
        if (place == 1)
            firstCarFinishTime = finishTime;
        Write(place - 1, driverName, place == 1 ? $"{finishTime:00.00}" : $"+{finishTime - firstCarFinishTime:00.00}", isPlayer);
    }

    internal void SetTextForDeadCar(string driverName, bool isPlayer) =>
        Write(Math.Max(0, Rows.Count - ++numberOfDeadPlayers), driverName, "-", isPlayer);

    internal void Clear()
    {
        (firstCarFinishTime, numberOfDeadPlayers) = (0f, 0);
        for (var row = 0; row < Rows.Count; row++)
            Write(row, "", "", isPlayer: false);
    }

    private void Write(int row, string driverName, string time, bool isPlayer)
    {
        (Rows[row].DriverName.Value, Rows[row].FinishTime.Value) = (driverName, time);
        Rows[row].Highlight.SetBool("isHighlighted", isPlayer);
    }
}
