/*
 * Hosts the server in this process on a temporary folder and a clock that the test moves by hand,
 * and talks to it over HTTP. Typed calls go through Ask, which serialises the request, and Post,
 * which waits for the server's address, sends the JSON and hands back the raw status and body.
 * Calls from another loopback address use a client kept for that address, whose sockets are bound
 * to it. Disposing ends the clients and the server, then deletes the folder.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Vantorra.Server.Hosting;

namespace Vantorra.Dev.Headless;

/// <summary>The real server on loopback, with a throwaway database and a calendar of its own.</summary>
public sealed class TestServer : IDisposable
{
    private readonly HttpClient client = new();
    private readonly Dictionary<IPAddress, HttpClient> strangers = [];
    private readonly LocalServer server;

    public TestServer(Action<ServerSettings>? configure = null, ILoggerProvider? log = null)
    {
        // The limits are lifted so that a test's many quick calls are not refused. A test of the
        // limits themselves can lower them again in configure, which runs afterwards.
        var settings = new ServerSettings
        {
            DataFolder = DataFolder, LoginsPerMinute = int.MaxValue, MailsPerMinute = int.MaxValue,
            AnonymousPerMinute = int.MaxValue, AccountsPerHour = int.MaxValue,
        };
        configure?.Invoke(settings);
        server = new LocalServer(settings, Clock, log);
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which already passes it to the settings.
    /// </summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vantorra-server-").FullName;

    public ManualClock Clock { get; } = new();

    public Task<Uri> Address => server.Address;

    /// <summary>Where the database that the server could not open was kept, once it has started.</summary>
    public Task<string?> DamagedCopy => server.DamagedCopy;

    /// <summary>The code in the newest mail of the mail folder.</summary>
    public string LastMailedCode => CodeIn(File.ReadAllText(Directory.GetFiles(Path.Combine(DataFolder, "mail")).Max()!));

    /// <summary>
    /// From "code is 123-456" this takes "123-456"; without a match it gives an empty string rather
    /// than throwing.
    /// </summary>
    public static string CodeIn(string mail) => Regex.Match(mail, @"code is (\d{3}-\d{3})").Groups[1].Value;

    /// <summary>
    /// 64 is the number of hex digits, so the secret holds 32 random bytes.
    /// </summary>
    public static string NewSecret() => System.Security.Cryptography.RandomNumberGenerator.GetHexString(64);

    public Task<LoginReply> Login(string secret) => Ask(Calls.Login, new LoginRequest(Words.DefaultTitleId, secret, Create: true));

    /// <summary>Makes a call as any client could, and throws if it is refused.</summary>
    /// <param name="from">Another loopback address to call from, such as 127.0.0.2, or null for the usual one.</param>
    public async Task<TReply> Ask<TRequest, TReply>(
        Call<TRequest, TReply> call, TRequest request, string? token = null, IPAddress? from = null)
    {
        var (status, body) = await Post(call.Path, Wire.Write(request), token, from);
        // Any status but 200 throws, with the reply's body as the message and the status kept on
        // the exception. Use Post to examine a refusal without catching.
        return status == HttpStatusCode.OK ? Wire.Read<TReply>(body) : throw new HttpRequestException(body, null, status);
    }

    public async Task<(HttpStatusCode Status, string Body)> Post(string path, string json, string? token, IPAddress? from = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(await Address, path));
        request.Content = new StringContent(json, Encoding.UTF8);
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        // For JSON longer than 65535 characters the headers go ahead, so the server can refuse
        // before the body is sent.
        request.Headers.ExpectContinue = json.Length > ushort.MaxValue;
        using var response = await ClientFrom(from).SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        client.Dispose();
        foreach (var stranger in strangers.Values)
            stranger.Dispose();
        // The server stops before its folder is deleted, since its database lies there.
        server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private HttpClient ClientFrom(IPAddress? from)
    {
        if (from is null)
            return client;
        // Calls may run in parallel, and the dictionary must not be changed by two at once.
        lock (strangers)
        {
            if (!strangers.TryGetValue(from, out var stranger))
                strangers[from] = stranger = new HttpClient(new SocketsHttpHandler { ConnectCallback = (context, cancel) => Connect(from, context, cancel) });
            return stranger;
        }
    }

    private static async ValueTask<Stream> Connect(IPAddress from, SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        try
        {
            // Binding before connecting fixes the address that the server sees; port 0 lets the
            // system pick a free one.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // From here the stream closes the socket; until then a failure has to dispose of it
            // below.
            return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
