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
    private readonly LocalServer server;

    public TestServer(Action<ServerSettings>? configure = null, ILoggerProvider? log = null)
    {
        var settings = new ServerSettings { DataFolder = DataFolder, LoginsPerMinute = int.MaxValue, MailsPerMinute = int.MaxValue };
        configure?.Invoke(settings);
        server = new LocalServer(settings, Clock, log);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vantorra-server-").FullName;

    public ManualClock Clock { get; } = new();

    public Task<Uri> Address => server.Address;

    /// <summary>The code in the newest mail of the mail folder.</summary>
    public string LastMailedCode => CodeIn(File.ReadAllText(Directory.GetFiles(Path.Combine(DataFolder, "mail")).Max()!));

    public static string CodeIn(string mail) => Regex.Match(mail, @"code is (\d{3}-\d{3})").Groups[1].Value;

    public static string NewSecret() => System.Security.Cryptography.RandomNumberGenerator.GetHexString(64);

    public Task<LoginReply> Login(string secret) => Ask(Calls.Login, new LoginRequest(Words.DefaultTitleId, secret, Create: true));

    /// <summary>Makes a call as any client could, and throws if it is refused.</summary>
    public async Task<TReply> Ask<TRequest, TReply>(Call<TRequest, TReply> call, TRequest request, string? token = null)
    {
        var (status, body) = await Post(call.Path, Wire.Write(request), token);
        return status == HttpStatusCode.OK ? Wire.Read<TReply>(body) : throw new HttpRequestException(body, null, status);
    }

    public async Task<(HttpStatusCode Status, string Body)> Post(string path, string json, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(await Address, path));
        request.Content = new StringContent(json, Encoding.UTF8);
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        request.Headers.ExpectContinue = json.Length > ushort.MaxValue;
        using var response = await client.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
