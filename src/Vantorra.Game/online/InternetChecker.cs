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
        if (World.Current.SingleOrNull<InternetChecker>() == this)
            CheckInternet();
    }

    /// <summary>With no network at all, the answer comes in the same frame; else the ping has five seconds.</summary>
    private void CheckInternet()
    {
        IsInternetCheckDone = false;
        if (!ServerLink.Current.HasNetwork)
        {
            InternetIsNotAvailable();
            return;
        }

        ServerLink.Current.Get(Calls.PingPath, OnPingReply, PingTimeout);
    }

    private void OnPingReply(HttpReply reply)
    {
        if (reply.IsSuccess)
            InternetAvailable();
        else
            InternetIsNotAvailable();
    }

    private void InternetAvailable() => Finish(isConnected: true);

    private void InternetIsNotAvailable() => Finish(isConnected: false);

    private void Finish(bool isConnected)
    {
        (HasInternetConnection, IsInternetCheckDone) = (isConnected, true);
        OnInternetCheckDone.Raise();
    }
}
