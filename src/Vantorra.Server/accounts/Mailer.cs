using MailKit.Net.Smtp;
using MimeKit;

namespace Vantorra.Server.Accounts;

/// <summary>Sends login codes by SMTP, or drops them as files in the mail folder when no mail server is set.</summary>
internal sealed class Mailer(ServerSettings settings, ILogger log)
{
    private const int Timeout = 10_000; // ms, less than the game waits for its reply

    public async Task<bool> SendCode(string email, string code)
    {
        try
        {
            using var message = Compose(email, code);
            await (settings.Smtp is { } smtp ? Send(message, smtp) : Drop(message));
            return true;
        }
        catch (Exception exception)
        {
            // A mail server can fail in a dozen ways, and to the player they are all the same.
            log.LogError("A mail could not be sent: {Reason}", exception.Message);
            return false;
        }
    }

    private static async Task Send(MimeMessage message, SmtpSettings smtp)
    {
        using var client = new SmtpClient();
        using var timeout = new CancellationTokenSource(Timeout);
        await client.ConnectAsync(smtp.Host, smtp.Port, smtp.Security, timeout.Token);
        if (smtp.User is not null)
            await client.AuthenticateAsync(smtp.User, smtp.Password, timeout.Token);
        await client.SendAsync(message, timeout.Token);
        await client.DisconnectAsync(quit: true, timeout.Token);
    }

    private MimeMessage Compose(string email, string code) => new()
    {
        From = { new MailboxAddress("Vantorra", (settings.Smtp ?? new SmtpSettings()).From) },
        To = { new MailboxAddress("", email) },
        Subject = "Your Vantorra code",
        Body = new TextPart("plain")
        {
            Text = $"Your code is {code}\n\nEnter it in the game within {LoginCodes.LifetimeMinutes} minutes.\n"
                + "If you did not ask for it, you can ignore this mail.\n",
        },
    };

    private Task Drop(MimeMessage message)
    {
        var folder = Directory.CreateDirectory(Path.Combine(settings.DataFolder, "mail"));
        return message.WriteToAsync(Path.Combine(folder.FullName, $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}.eml"));
    }
}
