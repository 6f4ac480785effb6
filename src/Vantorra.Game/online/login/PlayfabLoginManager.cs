namespace Vantorra.Game.Online.Login;

/// <summary>Decides when the device logs in to the server, and does it. The game itself never waits for a login.</summary>
public static class PlayfabLoginManager
{
    private const int LevelsBeforeLogin = 8;

    /// <summary>Set once a login's own work has been sent, and only while its session lasts.</summary>
    public static bool IsLoggedIn => State.IsLoggedIn && Backend.Token is not null;

    public static bool IsLoggingIn => State.IsLoggingIn;

    public static bool IsSwitchingAccount => State.OldAccountInSwitch is not null;

    public static bool IsWorking => IsLoggingIn || IsSwitchingAccount;

    /// <summary>The account's public id; empty until this device has logged in once.</summary>
    public static string PlayfabID => AccountKey.Current.AccountId;

    public static string GooglePlayNameOfLinkedAccount { get => State.GooglePlayName; internal set => State.GooglePlayName = value; }

    public static string GameCenterNameOfLinkedAccount { get => State.GameCenterName; internal set => State.GameCenterName = value; }

    public static bool IsLinkedToGoogle => GooglePlayNameOfLinkedAccount != "";

    public static bool IsLinkedToGameCenter => GameCenterNameOfLinkedAccount != "";

    /// <summary>Once a run for a player who has got somewhere, again after a failure, and always for one who cares.</summary>
    public static bool ShouldLogin =>
        Saved.PlayerHasAccessedAccountSettings
        || (!IsLoggingIn && (!IsLoggedIn || State.HasOnlySession || Manager.HasFailed) && HasEarnedLogin);

    internal static string? OldPlayfabIdInAccountSwitch => State.OldAccountInSwitch;

    /// <summary>The progress may go to the server: the player has got somewhere, or has an account to come back to.</summary>
    private static bool HasEarnedLogin =>
        LevelDataManager.Instance.NumberOfLevelsCompleted > LevelsBeforeLogin || Saved.EmailLoginDone || AccountKey.Current.IsRestorePending;

    private static LoginState State => World.Current.State<LoginState>();

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private static PlayfabManager Manager => PlayfabManager.Instance;

    /// <summary>The account's secret.</summary>
    internal static string GetCusomID() => AccountKey.Current.Secret;

    /// <summary>Logs in if that is due.</summary>
    public static void Login()
    {
        var isHeldBySwitch = IsSwitchingAccount && World.Current.Host.Platform != Platform.PC;
        if (!GameManager.Instance.DEBUG_TESTAUSTILA && ShouldLogin && !IsLoggingIn && !isHeldBySwitch)
            LoginWithCustomID();
    }

    /// <summary>Logs in, making the account if need be, and then uploads the progress or, if one is pending, restores it.</summary>
    /// <remarks>The upload goes out on the new session before the device counts as logged in.</remarks>
    public static void LoginWithCustomID() => SendLogin(
        create: true,
        onLoggedIn: reply =>
        {
            FirebaseAnalytics.SetPlayfabLoginWithCustomIdResult(Words.Success, withConnectivity: false);
            if (AccountKey.Current.IsRestorePending)
                Manager.SyncDataToPF(usePlayfabVersion: true);
            else
                Manager.SetDataToPlayFab();
            OnLoginSuccess(reply);
        },
        onFailure: refusal =>
        {
            State.IsLoggedIn = false;
            Manager.SetFailed();
            FirebaseAnalytics.SetPlayfabLoginWithCustomIdResult(refusal.Code.ToString(), withConnectivity: true);
        });

    /// <summary>On a first start: a game that was installed again gets its progress back.</summary>
    public static void CheckIfAccountExist()
    {
        var key = AccountKey.Current;
        key.IsRestorePending |= !key.IsNew;
        SendLogin(
            create: false,
            onLoggedIn: reply =>
            {
                OnLoginSuccess(reply);
                Manager.SyncDataToPF(usePlayfabVersion: true);
            },
            onFailure: refusal => key.IsRestorePending &= refusal.Code != ErrorCode.AccountNotFound);
    }

    /// <summary>Logs in without making an account and without any upload. The account's id stays as this device knew it.</summary>
    public static void TryToLoginWithCustomId(Action onSuccess, Action onFailure, Action onNoAccount) => SendLogin(
        create: false,
        onLoggedIn: _ =>
        {
            State.IsLoggedIn = true;
            onSuccess();
        },
        refusal => (refusal.Code == ErrorCode.AccountNotFound ? onNoAccount : onFailure)());

    /// <summary>Moves this device to the account that an e-mail login has opened, and takes that account's progress.</summary>
    /// <returns>False, with nothing changed, when the text is no secret.</returns>
    public static bool SwitchToAccount(string secret)
    {
        if (!AccountKey.IsSecret(secret))
            return false;
        Logout();
        AccountKey.Current.Adopt(secret);
        LoginWithCustomID();
        return true;
    }

    /// <summary>The next sync names the account being left, and then links this device's secret to the one logged in.</summary>
    public static void StartAccountSwitch() => State.OldAccountInSwitch = PlayfabID;

    public static void Logout() => (Backend.Token, State.IsLoggedIn) = (null, false);

    /// <summary>After the account has been deleted: the device is a stranger to the server again.</summary>
    public static void ForgetPlayfabID()
    {
        Logout();
        AccountKey.Current.DrawNew();
        PlayerPrefsHelper.VerifiedEmailAddress = null;
    }

    /// <summary>Runs when the login under way, or else a new one, has ended, whether it worked or not.</summary>
    /// <remarks>Before a login is due, and in level-test mode, the new one only opens a session and sends no progress.</remarks>
    internal static void AfterLogin(Action action)
    {
        State.Waiting.Enqueue(action);
        if (IsLoggingIn)
            return;
        if (!GameManager.Instance.DEBUG_TESTAUSTILA && (Saved.PlayerHasAccessedAccountSettings || HasEarnedLogin))
            LoginWithCustomID();
        else
        {
            SendLogin(
                create: true,
                onLoggedIn: reply =>
                {
                    OnLoginSuccess(reply);
                    State.HasOnlySession = true;
                },
                onFailure: _ => { });
        }
    }

    internal static void LinkCustomID() => Backend.Send(
        Calls.Link,
        new SecretRequest(GetCusomID(), Force: true),
        _ =>
        {
            State.OldAccountInSwitch = null;
            FirebaseAnalytics.SetPlayfabLinkCusomIDResult(Words.Success);
            Manager.SyncDataToPF(usePlayfabVersion: false);
        },
        refusal =>
        {
            FirebaseAnalytics.SetPlayfabLinkCusomIDResult(refusal.Code.ToString());
            if (refusal.Code != ErrorCode.AccountAlreadyLinked)
                Manager.SetFailed();
            State.OldAccountInSwitch = null;
        });

    internal static void OnAccountSwitchFailed() => (State.OldAccountInSwitch, State.GooglePlayName, State.GameCenterName) = (null, "", "");

    private static void OnLoginSuccess(LoginReply reply) => (State.IsLoggedIn, AccountKey.Current.AccountId) = (true, reply.AccountId);

    private static void SendLogin(bool create, Action<LoginReply> onLoggedIn, Action<Refusal> onFailure)
    {
        var secret = GetCusomID();
        State.LoginsUnderWay++;
        Backend.Send(
            Calls.Login,
            new LoginRequest(Manager.TitleId, secret, create),
            reply => End(reply, () => onLoggedIn(reply)),
            refusal => End(null, () => onFailure(refusal)));

        void End(LoginReply? reply, Action then)
        {
            State.LoginsUnderWay--;

            // The device may have moved to another account meanwhile.
            if (secret == GetCusomID())
            {
                Backend.Token = reply?.Token;
                State.HasOnlySession = false;
                if (reply is not null)
                    Manager.ClearFailure();
                then();
            }

            for (var due = IsLoggingIn ? 0 : State.Waiting.Count; due > 0; due--)
                State.Waiting.Dequeue()();
        }
    }

    private sealed class LoginState
    {
        public int LoginsUnderWay { get; set; }

        public bool IsLoggingIn => LoginsUnderWay > 0;

        /// <summary>The session was opened for others' modes alone, so the login that sends the progress is still to come.</summary>
        public bool HasOnlySession { get; set; }

        public bool IsLoggedIn { get; set; }

        public string? OldAccountInSwitch { get; set; }

        public string GooglePlayName { get; set; } = "";

        public string GameCenterName { get; set; } = "";

        public Queue<Action> Waiting { get; } = new();
    }
}
