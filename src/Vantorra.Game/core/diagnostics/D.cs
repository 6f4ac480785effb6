namespace Vantorra.Game.Core.Diagnostics;

/// <summary>Short notices on the screen, for following something without the log at hand.</summary>
public static class D
{
    /// <summary>Where a notice comes from. Only the urgent sources are shown.</summary>
    public enum DebugMessageSource
    {
        PlayfabError = 1,
        Game = 8,
        Priority = 9,
    }

    public static void ShowToastMessage(string message, DebugMessageSource source)
    {
        if (source is DebugMessageSource.PlayfabError or DebugMessageSource.Priority)
            DebugLogger.InstanceOrNull?.AddLog(message);
    }
}
