namespace Vantorra.Server.Hosting;

/// <summary>What an operator can set, under "Vantorra" in the ordinary ASP.NET Core settings.</summary>
public sealed class ServerSettings
{
    /// <summary>Holds the SQLite database, and the mail when there is no SMTP server.</summary>
    public string DataFolder { get; set; } = "server-data";

    /// <summary>Holds the drives that stand in for opponents until players have left their own.</summary>
    public string SeedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "seeds");

    /// <summary>A connection string, to use PostgreSQL in place of SQLite.</summary>
    public string? PostgreSql { get; set; }

    public string TitleId { get; set; } = Words.DefaultTitleId;

    /// <summary>When, in UTC, the daily leaderboard becomes yesterday's.</summary>
    public TimeSpan DailyChangeTime { get; set; } = TimeSpan.Zero;

    /// <summary>The request header in which a proxy tells the caller's country.</summary>
    public string? CountryHeader { get; set; }

    /// <summary>From one address.</summary>
    public int LoginsPerMinute { get; set; } = 120;

    /// <summary>Of the logins that make a new account, from one address, on each server.</summary>
    public int AccountsPerHour { get; set; } = 10;

    /// <summary>From one address.</summary>
    public int MailsPerMinute { get; set; } = 5;

    /// <summary>From one address, of each call that needs no session and sends no mail.</summary>
    public int AnonymousPerMinute { get; set; } = 600;

    /// <summary>From one account, on each server: far more than a player who drives can post.</summary>
    public int ScoresPerMinute { get; set; } = 30;

    /// <summary>In each of the tables of analytics and statistics, which anyone can add to.</summary>
    public int MostCountedRows { get; set; } = 10_000;

    public SmtpSettings? Smtp { get; set; }
}
