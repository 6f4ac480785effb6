using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Game.Online.Login;

/// <summary>
/// This device's way into its account. It has a file of its own, so that a save can be passed around without it, and it
/// is never logged or shown.
/// </summary>
internal sealed class AccountKey
{
    private const int SecretDigits = 64;

    private readonly SafeFile file = new("account.key") { IsPrivate = true };
    private Stored stored;

    public AccountKey()
    {
        var found = file.Read(Parse);
        IsNew = found is null;
        WasUnreadable = IsNew && file.DamagedCopies.Count > 0;
        stored = found ?? Fresh();

        // The address belongs to the account that was left behind, so the account page must not claim it for this one.
        if (WasUnreadable)
            PlayerPrefsHelper.VerifiedEmailAddress = null;
    }

    public static AccountKey Current => World.Current.State<AccountKey>();

    /// <summary>The secret was drawn in this run, so no account can have had it before.</summary>
    public bool IsNew { get; private set; }

    /// <summary>
    /// The key that this device had could not be read, so this run drew a new one and the old account is no longer reached.
    /// The unreadable copies are kept where <see cref="DamagedCopies"/> says.
    /// </summary>
    public bool WasUnreadable { get; }

    public IReadOnlyList<string> DamagedCopies => file.DamagedCopies;

    public string Secret => stored.Secret;

    /// <summary>Remembered from the last login, so that the player's own leaderboard rows are known offline too.</summary>
    public string AccountId
    {
        get => stored.AccountId;
        set => Change(stored with { AccountId = value });
    }

    /// <summary>The account may hold progress that this device lacks, and must not be uploaded over until that is known.</summary>
    public bool IsRestorePending
    {
        get => stored.IsRestorePending;
        set => Change(stored with { IsRestorePending = value });
    }

    /// <summary>Names the player in statistics; neither the secret nor the server's hash of it follows from it.</summary>
    public string StatisticsId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"statistics:{Secret}")))[..32];

    public static bool IsSecret(string text) => text.Length == SecretDigits && text.All(char.IsAsciiHexDigit);

    /// <summary>Takes the secret of an account that was made on another device.</summary>
    public void Adopt(string secret) => Change(new Stored(secret, "", IsRestorePending: true));

    public void DrawNew()
    {
        IsNew = true;
        Change(Fresh());
    }

    private static Stored Fresh() => new(RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true), "", IsRestorePending: false);

    private static Stored Parse(byte[] bytes) => Backend.TryRead<Stored>(Encoding.UTF8.GetString(bytes)) is { } read && IsSecret(read.Secret)
        ? read
        : throw new InvalidDataException("It holds no account key.");

    private void Change(Stored next)
    {
        if (next == stored)
            return;
        var isOtherAccount = next.Secret != stored.Secret;
        stored = next;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(Wire.Write(next)));
            if (isOtherAccount)
                file.DeleteLastGoodCopy();
        }
        catch (Exception exception) when (SafeFile.IsDiskError(exception))
        {
            Log.Warning($"The account key could not be saved: {exception.Message}");
        }
    }

    private sealed record Stored(string Secret, string AccountId, bool IsRestorePending);
}
