using System.Security.Cryptography;
using System.Threading.RateLimiting;

namespace Vantorra.Server.Accounts;

/// <summary>Makes accounts, lets their secrets in, and empties them again.</summary>
internal sealed class AccountService(Database database, Sessions sessions, ServerSettings settings)
{
    private const int IdDigits = 16;
    private const int LongestName = 25;

    // Every account is kept for good, and a device makes one, the first time that it logs in.
    private readonly PartitionedRateLimiter<string> creations = PartitionedRateLimiter.Create<string, string>(address =>
        RateLimitPartition.GetFixedWindowLimiter(
            address, _ => new FixedWindowRateLimiterOptions { PermitLimit = settings.AccountsPerHour, Window = TimeSpan.FromHours(1) }));

    public Task<LoginReply> Login(LoginRequest request, string address)
    {
        RefusedException.Unless(request.TitleId == settings.TitleId, "This server is for another title.");
        var hash = Credentials.HashOfSecret(request.Secret);
        return database.Write(async transaction =>
        {
            var account = await transaction.OwnerOf(hash) ?? (request.Create
                ? await Create(transaction, hash, address)
                : throw new RefusedException(ErrorCode.AccountNotFound, "No account has this secret."));
            return new LoginReply(account, await sessions.Open(transaction, account));
        });
    }

    /// <summary>Whoever knows a secret may move it, by force, from the account that it opens now.</summary>
    public Task<Nothing> Link(SecretRequest request, string account) => database.Write(async transaction =>
    {
        var hash = Credentials.HashOfSecret(request.Secret);
        if (await transaction.OwnerOf(hash) is { } owner && (owner == account || !request.Force))
            throw new RefusedException(ErrorCode.AccountAlreadyLinked, "This secret is linked already.");
        await transaction.GiveSecret(hash, account);
        return new Nothing();
    });

    /// <summary>Deletes the account's data, its rows on the boards, its drives and profile, and every way into it.</summary>
    public Task<Nothing> Unlink(SecretRequest request, string account) => database.Write(async transaction =>
    {
        if (await transaction.OwnerOf(Credentials.HashOfSecret(request.Secret)) is { } owner && owner != account)
            throw new RefusedException(ErrorCode.NotAllowed, "This secret is another account's.");
        await transaction.Execute(
            """
            DELETE FROM secrets WHERE account = @account;
            DELETE FROM sessions WHERE account = @account;
            DELETE FROM codes WHERE account = @account;
            DELETE FROM scores WHERE account = @account;
            DELETE FROM nodes WHERE owner = @account;
            UPDATE accounts SET display_name = NULL, email = NULL, pending_email = NULL, upload = NULL WHERE id = @account
            """,
            new { account });
        return new Nothing();
    });

    public Task<Nothing> SetDisplayName(NameRequest request, string account)
    {
        var name = Names.Cleaned(request.Name);
        RefusedException.Unless(name.Length is > 0 and <= LongestName, $"A name has 1 to {LongestName} characters that can be seen.");
        return database.Execute("UPDATE accounts SET display_name = @name WHERE id = @account", new { name, account });
    }

    private async Task<string> Create(Transaction transaction, string hash, string address)
    {
        using (var lease = creations.AttemptAcquire(address))
        {
            if (!lease.IsAcquired)
                throw new RefusedException(ErrorCode.TooManyRequests, $"One address makes at most {settings.AccountsPerHour} accounts an hour.");
        }

        // Of two first logins at the same moment, the later one finds the other's account here.
        var id = RandomNumberGenerator.GetHexString(IdDigits);
        if (await transaction.Execute("INSERT INTO secrets VALUES (@hash, @id) ON CONFLICT DO NOTHING", new { hash, id }) == 0)
            return (await transaction.OwnerOf(hash))!;
        await transaction.Execute("INSERT INTO accounts (id) VALUES (@id)", new { id });
        return id;
    }
}
