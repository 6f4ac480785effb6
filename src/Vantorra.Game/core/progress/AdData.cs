namespace Vantorra.Game.Core.Progress;

/// <summary>How often ads may interrupt. The misspelt names are the server's keys.</summary>
/// <param name="IterstitialFrequencyInSecondsSecondary">The interval in the region "BR".</param>
public sealed record AdData(
    int FirstAdLevelOnFirstSession,
    int IterstitialFrequencyInSeconds,
    int IterstitialFrequencyInSecondsSecondary,
    int InterstitialFrequencyUK,
    int NumberOfInterstitialsInSession);
