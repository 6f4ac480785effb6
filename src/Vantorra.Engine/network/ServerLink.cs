using System.Net.Http.Headers;
using System.Text;

namespace Vantorra.Engine.Network;

/// <summary>
/// A world's requests to its host's server. None blocks a frame, each is answered exactly once, and the answer always
/// comes on the main thread at the start of a later frame.
/// </summary>
public sealed class ServerLink : IDisposable
{
    private const int LargestReply = 4 << 20; // bytes

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly World world = World.Current;
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = LargestReply });

    private readonly List<Task> underWay = [];

    public static ServerLink Current => World.Current.State<ServerLink>();

    public bool HasNetwork => world.Host.Server is not null;

    public void Get(string path, Action<HttpReply> answer, TimeSpan? timeout = null) =>
        Send(new HttpRequestMessage { Method = HttpMethod.Get }, path, answer, timeout);

    public void Post(string path, string json, string? bearerToken, Action<HttpReply> answer) => Send(
        new HttpRequestMessage
        {
            Method = HttpMethod.Post,
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
            Headers = { Authorization = bearerToken is null ? null : new AuthenticationHeaderValue("Bearer", bearerToken) },
        },
        path,
        answer,
        timeout: null);

    /// <summary>For a world that runs faster than real time, and would otherwise leave the server behind.</summary>
    public void WaitForReplies()
    {
        Task.WaitAll(underWay);
        underWay.Clear();
    }

    /// <summary>Gives what was sent last, such as a score, a moment to arrive.</summary>
    public void Dispose()
    {
        Task.WaitAll([.. underWay], TimeSpan.FromSeconds(1));
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private void Send(HttpRequestMessage request, string path, Action<HttpReply> answer, TimeSpan? timeout)
    {
        if (world.Host.Server is not { } server)
        {
            world.MainThread.Post(() => answer(new HttpReply(0, "There is no network.")));
            return;
        }

        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(Task.Run(async () =>
        {
            var reply = await Exchange(server, request, path, timeout ?? DefaultTimeout);
            world.MainThread.Post(() => answer(reply));
        }));
    }

    private async Task<HttpReply> Exchange(Task<Uri> server, HttpRequestMessage request, string path, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            request.RequestUri = new Uri(await server.WaitAsync(deadline.Token), path);
            using var response = await client.Value.SendAsync(request, deadline.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception exception)
        {
            // Whatever went wrong, from a server that never started to a cut cable, the caller must get its answer.
            return new HttpReply(0, exception.Message);
        }
    }
}
