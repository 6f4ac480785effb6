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
        await transaction.Execute(
            "DELETE FROM sessions WHERE expires <= @Now; INSERT INTO sessions VALUES (@hash, @account, @expires)",
            new { Now, hash = Credentials.Hash(token), account, expires = Now + (long)Lifetime.TotalMilliseconds });
        return token;
    }

    public async Task<string> AccountOf(string? authorization)
    {
        var token = authorization?.StartsWith(Scheme, StringComparison.Ordinal) == true ? authorization[Scheme.Length..] : "";
        return await database.Find("SELECT account FROM sessions WHERE hash = @hash AND expires > @Now", new { hash = Credentials.Hash(token), Now })
            ?? throw new RefusedException(ErrorCode.NotAuthenticated, "Log in first.");
    }
}
