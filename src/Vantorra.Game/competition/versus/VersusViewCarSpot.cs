namespace Vantorra.Game.Competition.Versus;

/// <summary>Where one car stands on the versus stage. The car and its effect are its only children.</summary>
public sealed class VersusViewCarSpot : Component, IRaceResultStand
{
    public required Template WinEffect { get; init; }

    public required Template LoseEffect { get; init; }

    /// <inheritdoc/>
    public bool? HasWon { get; set; }

    public void ShowResultEffect()
    {
        if (HasWon is { } hasWon)
            (hasWon ? WinEffect : LoseEffect).Instantiate(Object);
    }

    public void Clear() => Object.DestroyChildrenNow();
}
