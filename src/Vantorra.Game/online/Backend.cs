using System.Text.Json;

namespace Vantorra.Game.Online;

/// <summary>Makes the protocol's calls. Exactly one of a call's two callbacks runs, on the main thread, in a later frame.</summary>
public static class Backend
{
    /// <summary>The token of the last login; null when logged out.</summary>
    internal static string? Token
    {
        get => World.Current.State<Session>().Token;
        set => World.Current.State<Session>().Token = value;
    }

    public static void Send<TRequest, TReply>(
        Call<TRequest, TReply> call, TRequest request, Action<TReply>? onReply = null, Action<Refusal>? onFailure = null)
        where TReply : class
    {
        var token = call.NeedsSession ? Token : null;
        ServerLink.Current.Post(call.Path, Wire.Write(request), token, http =>
        {
            if (http.IsSuccess && TryRead<TReply>(http.Body) is { } reply)
            {
                onReply?.Invoke(reply);
                return;
            }

            var refusal = RefusalIn(http);
            if (refusal.Code == ErrorCode.NotAuthenticated && token == Token)
                PlayfabLoginManager.Logout();
            onFailure?.Invoke(refusal);
        });
    }

    /// <summary>Logs in first if there is no session, for what the player does with others before a login is due.</summary>
    public static void SendInSession<TRequest, TReply>(
        Call<TRequest, TReply> call, TRequest request, Action<TReply>? onReply = null, Action<Refusal>? onFailure = null)
        where TReply : class
    {
        void SendOnce() => Send(call, request, onReply, onFailure);

        // A session can expire in a game that is left running for days.
        void RetryIfExpired(Refusal refusal)
        {
            if (refusal.Code == ErrorCode.NotAuthenticated)
                PlayfabLoginManager.AfterLogin(SendOnce);
            else
                onFailure?.Invoke(refusal);
        }

        if (Token is null)
            PlayfabLoginManager.AfterLogin(SendOnce);
        else
            Send(call, request, onReply, RetryIfExpired);
    }

    internal static T? TryRead<T>(string json) where T : class
    {
        try
        {
            return Wire.Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Refusal RefusalIn(HttpReply http) => http.Status == 0
        ? new Refusal(ErrorCode.ConnectionError, http.Body)
        : TryRead<Refusal>(http.Body) ?? new Refusal(ErrorCode.UnreadableReply, $"The server's answer (status {http.Status}) cannot be read.");

    private sealed class Session
    {
        public string? Token { get; set; }
    }
}
