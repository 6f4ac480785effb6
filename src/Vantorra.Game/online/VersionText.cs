namespace Vantorra.Game.Online;

/// <summary>The game's version as it stands in paths, folder names and statistics. It must read as a number.</summary>
public static class VersionText
{
    public static string Version { get; } = typeof(VersionText).Assembly.GetName().Version!.ToString(2);
}
