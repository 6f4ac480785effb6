using System.Security.Cryptography;

namespace Vantorra.Server.Accounts;

/// <summary>
/// The six-digit codes that prove who reads an address: good once, for ten minutes. Wrong guesses count against the
/// address that guesses, never against the code, so that a stranger cannot spoil the owner's codes.
/// </summary>
internal sealed class LoginCodes(TimeProvider clock)
{
    public const int LifetimeMinutes = 10;

    /// <summary>Wrong guesses at one address's codes, from one guesser, in ten minutes; new codes give no more.</summary>
    public const int MostTries = 5;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A new code takes the place of the address's earlier one, with a clean count.</summary>
    public async Task<string> Issue(Transaction transaction, string email, string purpose, string account)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6).Insert(3, "-");
        await transaction.Execute(
            """
            DELETE FROM codes WHERE expires <= @Now;
            INSERT INTO codes VALUES (@email, @purpose, @account, @hash, @expires, 0)
            ON CONFLICT (email, purpose) DO UPDATE SET account = @account, hash = @hash, expires = @expires, tries = 0
            """,
            new { Now, email, purpose, account, hash = Hash(email, code), expires = Now + LifetimeMinutes * 60_000L });
        return code;
    }

    /// <summary>The account for which the code was issued, or null. Commit either way, or the try does not count.</summary>
    public async Task<string?> Redeem(Transaction transaction, string email, string purpose, string code, string guesser)
    {
        var parameters = new
        {
            Now, email, purpose, guesser, hash = Hash(email, code.Trim()), MostTries,
            expires = Now + LifetimeMinutes * 60_000L,
        };
        await transaction.Execute("DELETE FROM guesses WHERE expires <= @Now", parameters);
        var tries = await transaction.Number(
            "SELECT tries FROM guesses WHERE email = @email AND purpose = @purpose AND guesser = @guesser", parameters);
        if (tries >= MostTries)
            return null;

        var account = await transaction.Find(
            """
            DELETE FROM codes WHERE email = @email AND purpose = @purpose AND hash = @hash AND expires > @Now
            RETURNING account
            """,
            parameters);
        if (account is null)
        {
            await transaction.Execute(
                """
                INSERT INTO guesses VALUES (@email, @purpose, @guesser, 1, @expires)
                ON CONFLICT (email, purpose, guesser) DO UPDATE SET tries = guesses.tries + 1
                """,
                parameters);
        }

        return account;
    }

    private static string Hash(string email, string code) => Credentials.Hash($"{email}\n{code}");
}
