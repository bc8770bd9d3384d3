using System.Collections;
using System.Net.Http.Headers;

namespace NIRK.Core.Services;

/// <summary>The answer to a request, filled in by the time its task ends.</summary>
public sealed class WebReply
{
    /// <summary>Null on success; otherwise why no good answer came: no connection, a time-out or an error status.</summary>
    public string? Error { get; internal set; }

    /// <summary>Also the body of an error status.</summary>
    public byte[] Body { get; internal set; } = [];
}

/// <summary>HTTP for per-frame tasks. The frame never waits, and a failure is an answer, not an exception.</summary>
public sealed class WebClient : IDisposable
{
    private const int MaxReplyBytes = 16 << 20;
    private const int DefaultTimeoutMS = 60_000;

    private readonly FrameClock _time = World.Current.Time;
    private readonly Dictionary<bool, HttpClient> _clientsByLoopback = [];

    public static WebClient Instance => World.Current.Get<WebClient>();

    public int RequestsInFlight { get; private set; }

    /// <summary>Why nothing may be sent to an address, or null if it is HTTPS, or HTTP on this machine.</summary>
    public static string? FindFault(string address) =>
        address.Length == 0 ? "No host is configured."
        : Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback)) ? null
        : $"{address} is not an HTTPS address.";

    public IEnumerator Get(string address, int timeoutMS, WebReply reply) => Send(address, _ => { }, timeoutMS, reply);

    public IEnumerator Post(string address, string body, string contentType, WebReply reply, params (string Name, string Value)[] headers) => Send(
        address,
        request =>
        {
            request.Method = HttpMethod.Post;
            request.Content = new StringContent(body, new MediaTypeHeaderValue(contentType));
            Array.ForEach(headers, header => request.Headers.Add(header.Name, header.Value));
        },
        DefaultTimeoutMS,
        reply);

    public void Dispose()
    {
        foreach (var client in _clientsByLoopback.Values)
        {
            client.Dispose();
        }
    }

    private static async Task<(string? Error, byte[] Body)> Exchange(HttpClient client, HttpRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            using var response = await client.SendAsync(request, cancellation);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation);
            return (response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", body);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return (error.Message, []);
        }
    }

    private IEnumerator Send(string address, Action<HttpRequestMessage> prepare, int timeoutMS, WebReply reply)
    {
        (reply.Error, reply.Body) = (FindFault(address), []);
        if (reply.Error is not null)
        {
            yield break;
        }

        var request = new HttpRequestMessage(HttpMethod.Get, address);
        prepare(request);
        var client = ClientFor(request.RequestUri!);
        var cancellation = new CancellationTokenSource();
        var exchange = Task.Run(() => Exchange(client, request, cancellation.Token));
        RequestsInFlight++;
        try
        {
            for (long deadline = _time.WallClockMS + timeoutMS; !exchange.IsCompleted && _time.WallClockMS < deadline;)
            {
                yield return null;
            }

            (reply.Error, reply.Body) = exchange.IsCompleted ? exchange.Result : ("Request timeout", []);
        }
        finally
        {
            RequestsInFlight--;
            cancellation.Cancel();
        }
    }

    // A redirect, or a proxy in front of plain HTTP, could carry a token to an address that was never checked.
    private HttpClient ClientFor(Uri address)
    {
        if (!_clientsByLoopback.TryGetValue(address.IsLoopback, out var client))
        {
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
            _clientsByLoopback[address.IsLoopback] = client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxReplyBytes };
        }

        return client;
    }
}
