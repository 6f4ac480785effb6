namespace Vantorra.Content.Levels.Layout;

/// <summary>What a deck stands on.</summary>
public enum Support
{
    Forks,

    /// <summary>Looks like forks. For real drums, put a <c>stand</c> under a deck on nothing.</summary>
    Cylinder,
    Legs,
    Scaffold,

    /// <summary>Beams that reach out behind the track, as if from a wall.</summary>
    Mounts,
    Nothing,
}
