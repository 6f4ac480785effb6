/*
 * Opens, checks and ends login sessions, which are rows holding a token's hash, its account and
 * its expiry. Open and End work inside the caller's transaction, while AccountOf asks the database
 * directly.
 */
namespace Vantorra.Server.Accounts;

/// <summary>The tokens that logins hand out.</summary>
internal sealed class Sessions(Database database, TimeProvider clock)
{
    private const string Scheme = "Bearer ";

    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public async Task<string> Open(Transaction transaction, string account)
    {
        var token = Credentials.New();
        // Each login also sweeps out expired rows. A session ends 172,800,000 ms (two days) after
        // it was opened, and using it does not prolong it.
        await transaction.Execute(
            "DELETE FROM sessions WHERE expires <= @Now; INSERT INTO sessions VALUES (@hash, @account, @expires)",
            new { Now, hash = Credentials.Hash(token), account, expires = Now + (long)Lifetime.TotalMilliseconds });
        return token;
    }

    public async Task<string> AccountOf(string? authorization) =>
        await database.Find("SELECT account FROM sessions WHERE hash = @hash AND expires > @Now", new { hash = HashOf(authorization), Now })
        ?? throw new RefusedException(ErrorCode.NotAuthenticated, "Log in first.");

    /// <summary>Ends the session that the call came in, so that its token opens nothing from then on.</summary>
    public static Task End(Transaction transaction, string? authorization) =>
        transaction.Execute("DELETE FROM sessions WHERE hash = @hash", new { hash = HashOf(authorization) });

    /// <summary>
    /// The prefix must match exactly, case and space included. A missing header or another scheme
    /// is hashed as an empty token.
    /// </summary>
    private static string HashOf(string? authorization) =>
        Credentials.Hash(authorization?.StartsWith(Scheme, StringComparison.Ordinal) == true ? authorization[Scheme.Length..] : "");
}
