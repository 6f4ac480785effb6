/*
 * Carries registration and login through two steps that share latestEmail. SendAddress validates
 * the address, asks the server whether it is linked and, if that suits the mode, has a code sent,
 * after which the screen moves to the code page. SendCode then sends the code with the remembered
 * address, so it depends on an earlier SendAddress. Every request passes through Ask, which marks
 * the screen as busy and turns refusals into messages.
 */
using System.Net.Mail;

namespace Vantorra.Game.UiShell.Account;

/// <summary>The account screen's talk with the server: an address goes out, a code is mailed, and the code goes out.</summary>
public sealed class EmailVerification(EmailVerificationUI screen)
{
    private const string InvalidAddress = "Invalid email address!";
    private const string NotLinked = "Email address not linked!";
    private const string AlreadyLinked = "Email address already linked!";
    private const string InvalidCode = "Invalid code!";
    private const string NotSent = "Error sending code!";

    private string latestEmail = "";

    /// <summary>
    /// The parser accepts some of the barred characters, such as the dollar sign, so they are
    /// tested separately. It also accepts a display name before the address; comparing the parsed
    /// address with the trimmed text rejects that.
    /// </summary>
    public static bool IsEmailAllowed(string address) =>
        address.Trim() is var trimmed && trimmed.IndexOfAny(['$', '#', '[', ']', '/']) < 0 && !trimmed.EndsWith('.')
        && MailAddress.TryCreate(address, out var parsed) && parsed.Address == trimmed;

    internal void SendAddress(string address, VerificationMode mode)
    {
        latestEmail = address.Trim();
        if (!IsEmailAllowed(address))
        {
            screen.ShowError(InvalidAddress);
            return;
        }

        Ask(Calls.GetIsVerified, new EmailRequest(latestEmail), screen.Answer<string>(reply =>
        {
            // Any reply but NotVerified counts as linked.
            var isLinked = reply != Words.NotVerified;
            // Login needs a linked address and registration an unlinked one. A linked address
            // while registering gives AlreadyLinked, and an unlinked one at login gives NotLinked.
            if (isLinked != (mode == VerificationMode.LOGIN))
                screen.ShowError(isLinked ? AlreadyLinked : NotLinked);
            else if (isLinked)
                Ask(Calls.SendCodeToEmail, new EmailRequest(latestEmail), AwaitCode());
            else
                AddNewEmail();
        }));
    }

    /// <param name="code">Null when the fields are not full.</param>
    internal void SendCode(string? code, VerificationMode mode)
    {
        // A code is good only once, so its success counts even if the player has left the page meanwhile.
        var (address, fail) = (latestEmail, screen.Answer<string>(screen.ShowError));
        // The callbacks and the address are taken before the request goes out, so a later
        // SendAddress cannot change which address Finish stores.
        var show = screen.Answer<AccountUIState>(screen.SetAccountUIState);
        void Finish(bool isRight)
        {
            if (!isRight)
            {
                fail(InvalidCode);
                return;
            }

            PlayerPrefsHelper.VerifiedEmailAddress = address;
            (LocalDataManager.Instance.EmailLoginDone, LocalDataManager.Instance.PlayerHasUnlinkedEmailManually) = (true, false);

            // A login is what uploads the progress after registering, and restores it after switching accounts.
            PlayfabLoginManager.AfterLogin(() => show(AccountUIState.LoggedIn));
        }

        // An incomplete code fails at once, without a request.
        if (code is null)
            fail(InvalidCode);
        else if (mode == VerificationMode.LOGIN)
            Ask(Calls.GetCustomId, new EmailRequest(address, Code: code), reply => Finish(PlayfabLoginManager.SwitchToAccount(reply)));
        else
            Ask(Calls.VerifyEmail, new EmailRequest(address, CodeGiven: code), reply => Finish(reply == Words.Success));
    }

    /// <summary>
    /// Links the address to the player first and asks for SetCustomId only once that has succeeded.
    /// A failed link is passed on as a Failure reply, so both steps end in the same handler.
    /// </summary>
    private void AddNewEmail()
    {
        var (request, awaitCode) = (new EmailRequest(latestEmail, Customid: PlayfabLoginManager.GetCusomID()), AwaitCode());
        PlayfabManager.Instance.SetLinkedEmail(latestEmail, () => Ask(Calls.SetCustomId, request, awaitCode), () => awaitCode(Words.Failure));
    }

    private Action<string> AwaitCode() => screen.Answer<string>(reply =>
    {
        // Only the Failure reply keeps the player on the address page; any other opens the code
        // page.
        if (reply == Words.Failure)
            screen.ShowError(NotSent);
        else
            screen.SetAccountUIState(AccountUIState.WaitingCode);
    });

    private void Ask(Call<EmailRequest, TextReply> call, EmailRequest request, Action<string> onReply)
    {
        screen.BeginRequest();
        // InvalidRequest is blamed on the address, and every other refusal shows the sending
        // error, whichever call was made.
        var onFailure = screen.Answer<Refusal>(refusal => screen.ShowError(refusal.Code == ErrorCode.InvalidRequest ? InvalidAddress : NotSent));
        if (call.NeedsSession)
            Backend.SendInSession(call, request, reply => onReply(reply.Text), onFailure);
        else
            Backend.Send(call, request, reply => onReply(reply.Text), onFailure);
    }
}
