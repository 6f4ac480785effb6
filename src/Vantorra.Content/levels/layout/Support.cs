namespace Vantorra.Content.Levels.Layout;

/// <summary>What a deck stands on.</summary>
public enum Support
{
    Forks,
    Legs,
    Scaffold,

    /// <summary>Beams that reach out behind the track, as if from a wall.</summary>
    Mounts,
    Nothing,
}
