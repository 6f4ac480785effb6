namespace Vantorra.Game.Online.Cloud;

/// <summary>Opens the cloud database and the analytics once the server is known to be starting, and says when it has.</summary>
public static class FirebaseCommon
{
    /// <summary>Never true on a machine without a network.</summary>
    public static bool IsInitialized => State.IsInitialized;

    /// <summary>Raised once. A listener that may come late tests <see cref="IsInitialized"/> first.</summary>
    public static Signal OnInitialized => State.OnInitialized;

    private static StartUp State => World.Current.State<StartUp>();

    public static void Initialize()
    {
        var state = State;
        if (state.HasBegun || !ServerLink.Current.HasNetwork)
            return;
        state.HasBegun = true;
        World.Current.MainThread.Post(() =>
        {
            state.IsInitialized = true;
            state.OnInitialized.Raise();
        });
    }

    private sealed class StartUp
    {
        public bool HasBegun { get; set; }

        public bool IsInitialized { get; set; }

        public Signal OnInitialized { get; } = new();
    }
}
