/*
 * Defaults point to a mail server on the same machine, at port 587 with StartTls, and User stays
 * null until it is set.
 */
using MailKit.Security;

namespace Vantorra.Server.Hosting;

/// <summary>The mail server through which login codes are sent.</summary>
public sealed class SmtpSettings
{
    public string Host { get; set; } = "localhost";

    public int Port { get; set; } = 587;

    public SecureSocketOptions Security { get; set; } = SecureSocketOptions.StartTls;

    public string From { get; set; } = "vantorra@localhost";

    public string? User { get; set; }

    public string Password { get; set; } = "";
}
