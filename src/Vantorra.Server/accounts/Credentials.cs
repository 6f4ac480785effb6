using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Server.Accounts;

/// <summary>Secrets and tokens are 256 random bits, so a plain hash keeps them safe, and only the hash is stored.</summary>
internal static class Credentials
{
    private const int Digits = 64;

    public static string New() => RandomNumberGenerator.GetHexString(Digits, lowercase: true);

    public static string Hash(string credential) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));

    public static string HashOfSecret(string secret)
    {
        RefusedException.Unless(secret.Length == Digits && secret.All(char.IsAsciiHexDigit), $"A secret is {Digits} hexadecimal digits.");
        return Hash(secret);
    }

    /// <summary>The account that a secret opens, or null.</summary>
    public static Task<string?> OwnerOf(this Transaction transaction, string hash) =>
        transaction.Find("SELECT account FROM secrets WHERE hash = @hash", new { hash });

    /// <summary>Makes a secret open this account and no other.</summary>
    public static Task GiveSecret(this Transaction transaction, string hash, string account) => transaction.Execute(
        "INSERT INTO secrets VALUES (@hash, @account) ON CONFLICT (hash) DO UPDATE SET account = @account", new { hash, account });
}
