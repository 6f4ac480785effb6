namespace Vantorra.Content.Scenes;

/// <summary>The developer's switches. A player's game has none of them set.</summary>
public sealed record GameSetup
{
    /// <summary>Asked first, so that it can add scenes or take the place of one.</summary>
    public SceneCatalogue? OtherScenes { get; init; }

    /// <summary>Boots straight into this level, in debug-level mode.</summary>
    public Template? DebugLevel { get; init; }

    public bool DebugSecondRound { get; init; }

    /// <summary>The best drive runs along with the debug level.</summary>
    public bool DebugGhost { get; init; }

    /// <summary>The menu answers the keys of <see cref="MenuTestKeys"/>.</summary>
    public bool DebugKeys { get; init; }
}
