namespace Vantorra.Engine.Runtime;

/// <summary>How the program was started, and by whom.</summary>
public sealed record Launch
{
    /// <summary>The link that opened it, as the host got it.</summary>
    public string? Link { get; init; }

    public bool ByNotification { get; init; }

    /// <summary>The name under which the user is signed in to the platform's game service, if there is one.</summary>
    public string? PlatformPlayerName { get; init; }
}
