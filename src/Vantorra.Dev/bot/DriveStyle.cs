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

    /// <summary>
    /// As a newcomer would: by what the screen shows, a quarter of a second late, with no key held for less than a tenth
    /// of a second, a little off in every judgement, and again and again until the goal.
    /// </summary>
    Novice,
}
