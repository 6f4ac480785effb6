namespace Vantorra.Game.Online.Sync;

/// <summary>What a sync with the account tells the rest of the game, which listens here.</summary>
public sealed class SyncNews
{
    public static SyncNews Current => World.Current.State<SyncNews>();

    /// <summary>Progress from the account has replaced this device's, so whatever counts it reads it again.</summary>
    public Signal OnProgressTaken { get; } = new();

    /// <summary>A sync has ended, and what it brought may be shown.</summary>
    public Signal OnSynced { get; } = new();
}
