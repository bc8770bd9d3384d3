/*
 * Answers real HTTP requests on a loopback socket with whatever a replaceable delegate returns.
 * The constructor starts the listener and a background loop; a connection is read into an
 * HttpCall, logged in Calls, passed to Answer, and closed after the reply. Replies run on pool
 * threads and may overlap, which is why the collections are concurrent and why Answer must cope
 * with parallel calls.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NIRK.Core.Game.Tests;

internal sealed record HttpCall(string Path, Dictionary<string, string> Headers, string Body);

/// <param name="ClaimedLength">More than the body's length makes a reply that is cut short.</param>
internal sealed record HttpAnswer(byte[] Body, int Status = 200, int? ClaimedLength = null)
{
    /// <summary>The connection stays open and nothing comes.</summary>
    public static HttpAnswer Stall { get; } = new([], Status: 0);

    public static HttpAnswer Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
}

/// <summary>An HTTP server on a real loopback socket, simple enough to misbehave on request.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _connections = [];

    public LoopbackServer(Func<HttpCall, HttpAnswer> answer)
    {
        Answer = answer;
        _listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public Func<HttpCall, HttpAnswer> Answer { get; set; }

    public ConcurrentQueue<HttpCall> Calls { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        Array.ForEach([.. _connections], connection => connection.Dispose());
    }

    private static async Task<HttpCall> ReadCall(StreamReader reader)
    {
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into one part and ends the loop, as does the
        // null at the end of the stream. A repeated header keeps its last value.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        // ReadBlockAsync waits for the whole body, where a plain read could return with the first
        // packet.
        await (body.Length > 0 ? reader.ReadBlockAsync(body) : default);
        return new HttpCall(path, headers, new string(body));
    }

    private async Task Serve()
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            // Not awaited, so that a stalled connection does not hold up the next one.
            _ = Reply(connection);
        }
    }

    private async Task Reply(TcpClient connection)
    {
        var stream = connection.GetStream();
        // Latin-1 makes one char of one byte, so Content-Length, a count of bytes, is also the
        // number of chars to read.
        var call = await ReadCall(new StreamReader(stream, Encoding.Latin1));
        Calls.Enqueue(call);
        var answer = Answer(call);
        // A stalled connection stays open in _connections until Dispose, so the client has to run
        // into its own timeout.
        if (answer != HttpAnswer.Stall)
        {
            string head = $"HTTP/1.1 {answer.Status} Status\r\nContent-Length: {answer.ClaimedLength ?? answer.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. answer.Body]);
            connection.Dispose();
        }
    }
}
