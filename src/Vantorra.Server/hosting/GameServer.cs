/*
 * Assembles the web application: registers the database and the rate limits, adds the middleware,
 * creates the services by hand and maps the calls to them. The three Map methods pair each call
 * with its handler, with a larger body limit where the default is too small, and with a rate-limit
 * policy where one applies. The services share the one Database, and the router checks tokens with
 * the same Sessions object that AccountService receives. Build returns the application without
 * starting it; that is the caller's part.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Vantorra.Server.Hosting;

/// <summary>Puts the server together. It keeps nothing outside its database, so several can stand behind one address.</summary>
internal static class GameServer
{
    /// <summary>
    /// These names join the policies added in Build to the RequireRateLimiting calls below. A route
    /// that names a policy nobody added fails when it is called.
    /// </summary>
    private const string Logins = "logins";
    private const string Mails = "mails";
    private const string Anonymous = "anonymous";

    public static WebApplication Build(WebApplicationBuilder builder, ServerSettings settings, TimeProvider clock)
    {
        // Registered through a factory, the database belongs to the container, which disposes of
        // it along with the application if it is disposable.
        builder.Services.AddSingleton(_ => new Database(settings));
        builder.Services.AddRateLimiter(limits =>
        {
            LimitPerAddress(limits, Logins, settings.LoginsPerMinute);
            LimitPerAddress(limits, Mails, settings.MailsPerMinute);
            LimitPerAddress(limits, Anonymous, settings.AnonymousPerMinute);
            // Going through Refuse gives a rejected call the same JSON body as other refusals, and
            // status 429 in place of the limiter's default 503.
            limits.OnRejected = (rejected, _) => new ValueTask(
                CallRouter.Refuse(rejected.HttpContext, new RefusedException(ErrorCode.TooManyRequests, "Try again in a minute.")));
        });

        var app = builder.Build();
        // This fills in only error responses that have no body yet, so refusals written by the
        // limiter or the router pass through unchanged. It stands first in order to see the
        // responses of everything after it.
        app.UseStatusCodePages(pages => CallRouter.RefuseUnrouted(pages.HttpContext));
        app.UseRateLimiter();

        var database = app.Services.GetRequiredService<Database>();
        var sessions = new Sessions(database, clock);
        var router = new CallRouter(app, sessions);
        MapAccounts(router, new AccountService(database, sessions, settings), new DataScripts(database));
        MapEmail(router, new EmailService(database, new LoginCodes(clock), new Mailer(settings, app.Logger)));
        var seeds = new SeedDrives(settings.SeedFolder);
        // The same SeedDrives object goes to the nodes, the shared nodes and the drive check, so
        // all three work from one set of seeds.
        var nodes = new CloudDatabase(database, seeds, new SharedNodes(database, seeds, new DriveCheck(seeds), clock));
        MapSharedData(router, nodes, new Leaderboards(database, settings, clock), new Counters(database, settings));

        router.MapGet(Calls.PingPath, _ => new Nothing()).RequireRateLimiting(Anonymous);
        // The country is empty when no header name is set, or when the request lacks that header.
        router.MapGet(Calls.GeoPath, request => new GeoReply(settings.CountryHeader is { } name ? request.Headers[name].ToString() : ""))
            .RequireRateLimiting(Anonymous);
        return app;
    }

    private static void MapAccounts(CallRouter router, AccountService accounts, DataScripts scripts)
    {
        // Login has no session to go by and needs the sender's address, hence MapFrom, which
        // passes the whole Caller.
        router.MapFrom(Calls.Login, (request, caller) => accounts.Login(request, caller.Address)).RequireRateLimiting(Logins);
        router.Map(Calls.Link, accounts.Link).RequireRateLimiting(Logins);
        router.Map(Calls.Unlink, accounts.Unlink);
        router.Map(Calls.SetDisplayName, accounts.SetDisplayName);

        router.Map(Calls.SetDataToPf, scripts.Upload, CallRouter.LargeBody);
        router.Map(Calls.GetDataFromPf, (_, account) => scripts.Download(account), CallRouter.LargeBody);
        router.Map(Calls.SyncDataNew, (request, _) => scripts.Sync(request), CallRouter.LargeBody);
        // Both sync calls get the same handler and the same answer.
        router.Map(Calls.SyncData, (request, _) => scripts.Sync(request), CallRouter.LargeBody);
        router.Map(Calls.GetGoogleName, (_, _) => Task.FromResult(new ScriptReply("{}")));
    }

    /// <summary>
    /// Calls that send a mail come under Mails, and those that test a code or an address under
    /// Logins. Calls under one policy draw on one allowance per address: if LoginsPerMinute were
    /// 10, six logins and four tries at a code would use it up, and the eleventh call would be
    /// refused.
    /// </summary>
    private static void MapEmail(CallRouter router, EmailService email)
    {
        router.Map(Calls.ReadUserData, email.ReadAddress);
        router.Map(Calls.WriteUserData, email.WritePendingAddress);
        router.Map(Calls.GetIsVerified, (request, _) => email.IsVerified(request)).RequireRateLimiting(Logins);
        router.Map(Calls.SetCustomId, email.BeginRegistration).RequireRateLimiting(Mails);
        router.MapFrom(Calls.VerifyEmail, email.FinishRegistration).RequireRateLimiting(Logins);
        router.Map(Calls.SendCodeToEmail, (request, _) => email.BeginLogin(request)).RequireRateLimiting(Mails);
        router.MapFrom(Calls.GetCustomId, email.FinishLogin).RequireRateLimiting(Logins);
        router.MapFrom(Calls.UnlinkEmail, (_, caller) => email.Unlink(caller));
    }

    /// <summary>
    /// The two writing calls pass the account id on to their handlers and have no rate policy; the
    /// others drop the id and are limited per address.
    /// </summary>
    private static void MapSharedData(CallRouter router, CloudDatabase nodes, Leaderboards boards, Counters counters)
    {
        router.Map(Calls.ReadNode, (request, _) => nodes.Read(request)).RequireRateLimiting(Anonymous);
        router.Map(Calls.WriteNode, nodes.Write, CallRouter.LargeBody);
        router.Map(Calls.GetLeaderboardData, (request, _) => boards.Read(request)).RequireRateLimiting(Anonymous);
        router.Map(Calls.UpdateLeaderboard, boards.Post);
        router.Map(Calls.Statistics, (request, _) => counters.CountStatistic(request)).RequireRateLimiting(Anonymous);
        router.Map(Calls.Analytics, (hit, _) => counters.CountHit(hit)).RequireRateLimiting(Anonymous);
    }

    /// <summary>
    /// Each policy counts per address in fixed one-minute windows. No queue is set, so a call over
    /// the limit is rejected at once instead of waiting.
    /// </summary>
    private static void LimitPerAddress(RateLimiterOptions limits, string policy, int perMinute) =>
        limits.AddPolicy(policy, context => RateLimitPartition.GetFixedWindowLimiter(
            CallRouter.AddressOf(context),
            _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
}
