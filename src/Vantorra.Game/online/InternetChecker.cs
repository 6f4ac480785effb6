namespace Vantorra.Game.Online;

/// <summary>Finds out once, at the start, whether the server can be reached.</summary>
public sealed class InternetChecker : Component, IFirstSingle
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(5);

    public static InternetChecker Instance => World.Current.Single<InternetChecker>();

    public Signal OnInternetCheckDone { get; } = new();

    public bool HasInternetConnection { get; private set; }

    public bool IsInternetCheckDone { get; private set; }

    /// <summary>Runs at once if the check is done already.</summary>
    public void WhenDone(Action action)
    {
        if (IsInternetCheckDone)
            action();
        else
            OnInternetCheckDone.Bind(action);
    }

    protected override void OnCreate()
    {
        // A later copy leaves the asking to the first.
        if (World.Current.SingleOrNull<InternetChecker>() != this)
            return;
        if (ServerLink.Current.HasNetwork)
            ServerLink.Current.Get(Calls.PingPath, reply => Finish(reply.IsSuccess), PingTimeout);
        else
            Finish(isConnected: false);
    }

    private void Finish(bool isConnected)
    {
        (HasInternetConnection, IsInternetCheckDone) = (isConnected, true);
        OnInternetCheckDone.Raise();
    }
}
