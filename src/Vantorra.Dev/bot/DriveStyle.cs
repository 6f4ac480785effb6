namespace Vantorra.Dev.Bot;

/// <summary>How the bot goes about a level.</summary>
public enum DriveStyle
{
    /// <summary>Straight for the goal, by the designer's hints.</summary>
    Direct,

    /// <summary>By the hints that lead to the hidden keys.</summary>
    Detours,

    /// <summary>Holds the gas and gives up at the first death, which tells whether a level asks for any skill.</summary>
    GasOnly,
}
