namespace Vantorra.Game.Online.Sync;

/// <summary>Whether the server has the player's progress, and the calls that send it there and bring it back.</summary>
public sealed class PlayfabManager : Component, ISoleSingle
{
    private const int ShortestName = 3;

    public static PlayfabManager Instance => World.Current.Single<PlayfabManager>();

    public static PlayfabManager? InstanceOrNull => World.Current.SingleOrNull<PlayfabManager>();

    public string TitleId { get; init; } = Words.DefaultTitleId;

    /// <summary>The last upload or sync has finished.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A login or a script has failed, so the next chance to log in is taken.</summary>
    public bool HasFailed { get; private set; }

    public Signal OnPlayfabDataReceived { get; } = new();

    public void DoInitialization()
    {
        if (HasFailed)
            PlayfabLoginManager.Logout();
        (IsReady, HasFailed) = (false, false);
        PlayfabLoginManager.Login();
    }

    public void SyncIfNecessary() => PlayfabLoginManager.Login();

    public void SetDataToPlayFab() => new DataSync(this).Upload();

    /// <summary>Takes the server's copy of the progress if it has one.</summary>
    public void SyncDataToPF(bool usePlayfabVersion) => new DataSync(this).Restore(usePlayfabVersion);

    /// <summary>Logs in first if need be. The address is empty when none is linked.</summary>
    public void GetLinkedEmail(Action<string> callBack, Action<Refusal> failCallback) =>
        Backend.SendInSession(Calls.ReadUserData, new UserData(Words.EmailKey), reply => callBack(reply.Text), failCallback);

    /// <summary>The server holds the address as pending until its code has been given.</summary>
    public void SetLinkedEmail(string address, Action callBack, Action failCallback) =>
        Backend.SendInSession(Calls.WriteUserData, new UserData(Words.EmailKey, address), _ => callBack(), _ => failCallback());

    public void SetPlayerName(string name)
    {
        if (name.Length < ShortestName || name == LocalDataManager.Instance.PlayerName)
            return;
        LocalDataManager.Instance.PlayerName = name;

        // The snapshot's name is the one that the next start restores.
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
        if (PlayfabLoginManager.IsLoggedIn)
            Backend.Send(Calls.SetDisplayName, new NameRequest(name));
    }

    internal void SetReady()
    {
        (IsReady, HasFailed) = (true, false);
        OnPlayfabDataReceived.Raise();
    }

    /// <summary>A login has worked, so what it sends next goes out.</summary>
    internal void ClearFailure() => HasFailed = false;

    internal void SetFailed()
    {
        (IsReady, HasFailed) = (false, true);
        if (PlayfabLoginManager.IsSwitchingAccount)
            PlayfabLoginManager.OnAccountSwitchFailed();
    }

    /// <summary>
    /// Runs a script on the server. In the failed state, or without a session, the call is dropped and a login tried instead.
    /// <paramref name="onResult"/> throws <see cref="InvalidDataException"/> for a result that it cannot use.
    /// </summary>
    internal void ExecuteCloudScript(Call<ScriptRequest, ScriptReply> script, ScriptRequest argument, Action<string> onResult)
    {
        // A login's own upload goes out before the device counts as logged in, so the session is what counts here.
        if (HasFailed || Backend.Token is null)
        {
            DoInitialization();
            return;
        }

        var (name, token) = (Path.GetFileName(script.Path), Backend.Token);
        Backend.Send(script, argument, reply => Handle(reply), refusal => Fail(refusal.Code.ToString()));

        void Handle(ScriptReply reply)
        {
            // An answer for an account that the player has left must not touch the progress.
            if (Backend.Token != token)
                return;
            try
            {
                onResult(reply.Result ?? throw new InvalidDataException(reply.Error?.ToString() ?? "result_null"));
                FirebaseAnalytics.SetPlayfabCloudScriptResult($"{name}_ok");
            }
            catch (InvalidDataException exception)
            {
                Fail(exception.Message);
            }
        }

        void Fail(string reason)
        {
            SetFailed();
            Log.Warning($"The server's {name} failed: {reason}");
            FirebaseAnalytics.SetPlayfabCloudScriptResult($"{name}_{reason}");
        }
    }

    protected override void OnStart() => DoInitialization();
}
