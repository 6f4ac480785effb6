/*
 * Links e-mail addresses to accounts, and logs devices in, in two steps joined by a mailed code. A
 * Begin method hands MailCode a delegate that finds the account; MailCode issues a code for it and
 * mails it. The matching Finish method redeems the code under the same purpose, then links the
 * address or gives out a secret. Addresses pass through Normalised first, because codes are hashed
 * together with the address and both steps must see one spelling.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Server.Accounts;

/// <summary>Links an address to an account by a mailed code, and lets another device into that account the same way.</summary>
internal sealed partial class EmailService(Database database, LoginCodes codes, Mailer mailer)
{
    private const string Registering = "register";
    private const string LoggingIn = "login";
    private const string AccountOfAddress = "SELECT id FROM accounts WHERE email = @email";
    private const int LongestAddress = 254;

    private static readonly TextReply Succeeded = new(Words.Success);
    private static readonly TextReply Failed = new(Words.Failure);

    [GeneratedRegex(@"^[a-z0-9_%+'-]+(\.[a-z0-9_%+'-]+)*@[a-z0-9-]+(\.[a-z0-9-]+)+\z")]
    private static partial Regex AddressPattern { get; }

    public async Task<TextReply> ReadAddress(UserData request, string account)
    {
        RefusedException.Unless(request.Key == Words.EmailKey, "There is no such user data.");
        return new TextReply(await database.Find("SELECT email FROM accounts WHERE id = @account", new { account }) ?? "");
    }

    /// <summary>The address links nothing until its code has been given.</summary>
    public Task<Nothing> WritePendingAddress(UserData request, string account)
    {
        RefusedException.Unless(request.Key == Words.EmailKey, "There is no such user data.");
        // An empty value clears the pending address; it must skip Normalised, which would refuse
        // it.
        var email = request.Value == "" ? null : Normalised(request.Value);
        return database.Execute("UPDATE accounts SET pending_email = @email WHERE id = @account", new { email, account });
    }

    public async Task<TextReply> IsVerified(EmailRequest request) =>
        new(await database.Find(AccountOfAddress, new { email = Normalised(request.Email) }) is null ? Words.NotVerified : Words.Verified);

    /// <summary>
    /// Null from the delegate means no code and a Failed reply. The secret in Customid must open
    /// the very account of the session, and the address must not be linked yet, not even to this
    /// account.
    /// </summary>
    public Task<TextReply> BeginRegistration(EmailRequest request, string account) => MailCode(request, Registering, async (transaction, email) =>
        await transaction.OwnerOf(Credentials.HashOfSecret(request.Customid)) == account
        && await transaction.Find(AccountOfAddress, new { email }) is null
            ? account
            : null);

    public Task<TextReply> FinishRegistration(EmailRequest request, Caller caller) => database.Write(async transaction =>
    {
        var (email, account) = (Normalised(request.Email), caller.Account);
        // Redeem returns the account that the code was issued for, so a code mailed for one
        // account cannot link the address to another. Failure is returned, not thrown: an
        // exception would undo the transaction, and the wrong guess that Redeem has just counted
        // with it.
        if (await codes.Redeem(transaction, email, Registering, request.CodeGiven, caller.Address) != account)
            return Failed;
        // The address may have been linked elsewhere since the code was mailed, so the update
        // checks again. It then changes 0 rows instead of 1, and the reply is Failed.
        var linked = await transaction.Execute(
            $"UPDATE accounts SET email = @email, pending_email = NULL WHERE id = @account AND NOT EXISTS ({AccountOfAddress})",
            new { email, account });
        return linked == 1 ? Succeeded : Failed;
    });

    public Task<TextReply> BeginLogin(EmailRequest request) =>
        MailCode(request, LoggingIn, (transaction, email) => transaction.Find(AccountOfAddress, new { email }));

    /// <summary>Answers with a new secret for the address's account.</summary>
    public Task<TextReply> FinishLogin(EmailRequest request, Caller caller) => database.Write(async transaction =>
    {
        var email = Normalised(request.Email);
        // The address must still lead to the account that the code was issued for. If it was
        // unlinked in the meantime, Find gives null, which differs from the account, and the login
        // fails.
        if (await codes.Redeem(transaction, email, LoggingIn, request.Code, caller.Address) is not { } account
            || await transaction.Find(AccountOfAddress, new { email }) != account)
            return Failed;
        var secret = Credentials.New();
        // Only the hash goes into the database; the secret itself exists nowhere but in this
        // reply.
        await transaction.GiveSecret(Credentials.Hash(secret), account);
        return new TextReply(secret);
    });

    /// <summary>Logging out: the address leads to the account no more, and the session that asked ends with it.</summary>
    public Task<TextReply> Unlink(Caller caller) => database.Write(async transaction =>
    {
        await transaction.Execute("UPDATE accounts SET email = NULL, pending_email = NULL WHERE id = @account", new { account = caller.Account });
        await Sessions.End(transaction, caller.Context.Request.Headers.Authorization);
        return Succeeded;
    });

    private static string Normalised(string address)
    {
        var email = address.Trim().ToLowerInvariant();
        RefusedException.Unless(email.Length <= LongestAddress && AddressPattern.IsMatch(email), "That is not an e-mail address.");
        return email;
    }

    private async Task<TextReply> MailCode(EmailRequest request, string purpose, Func<Transaction, string, Task<string?>> findAccount)
    {
        var email = Normalised(request.Email);
        // The code is stored before the mail goes out, and the transaction is not held open while
        // the mail server answers. If sending fails the reply is Failed, but the code stays stored
        // until a new one replaces it or it expires.
        var code = await database.Write(async transaction =>
            await findAccount(transaction, email) is { } account ? await codes.Issue(transaction, email, purpose, account) : null);
        return code is not null && await mailer.SendCode(email, code) ? Succeeded : Failed;
    }
}
