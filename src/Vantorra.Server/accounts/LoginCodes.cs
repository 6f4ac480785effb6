using System.Security.Cryptography;

namespace Vantorra.Server.Accounts;

/// <summary>The six-digit codes that prove who reads an address: good once, for ten minutes and five tries.</summary>
internal sealed class LoginCodes(TimeProvider clock)
{
    public const int LifetimeMinutes = 10;

    private const int MostTries = 5;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// A new code takes the place of the address's earlier one, and inherits the tries used on it while it was still good:
    /// otherwise asking for a fresh mail after every five wrong guesses would make a code guessable.
    /// </summary>
    public async Task<string> Issue(Transaction transaction, string email, string purpose, string account)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6).Insert(3, "-");
        await transaction.Execute(
            """
            DELETE FROM codes WHERE expires <= @Now;
            INSERT INTO codes VALUES (@email, @purpose, @account, @hash, @expires, 0)
            ON CONFLICT (email, purpose) DO UPDATE SET account = @account, hash = @hash, expires = @expires,
                tries = CASE WHEN codes.expires > @Now THEN codes.tries ELSE 0 END
            """,
            new { Now, email, purpose, account, hash = Hash(email, code), expires = Now + LifetimeMinutes * 60_000L });
        return code;
    }

    /// <summary>The account for which the code was issued, or null. Commit either way, or the try does not count.</summary>
    public async Task<string?> Redeem(Transaction transaction, string email, string purpose, string code)
    {
        var parameters = new { Now, email, purpose, hash = Hash(email, code.Trim()), MostTries };
        await transaction.Execute("UPDATE codes SET tries = tries + 1 WHERE email = @email AND purpose = @purpose", parameters);
        return await transaction.Find(
            """
            DELETE FROM codes WHERE email = @email AND purpose = @purpose AND hash = @hash AND expires > @Now AND tries <= @MostTries
            RETURNING account
            """,
            parameters);
    }

    private static string Hash(string email, string code) => Credentials.Hash($"{email}\n{code}");
}
