/*
 * Exercises the distributed file server and its client over real TCP connections, from ordinary
 * loads and saves to malformed, hostile and stalled peers. A typical test creates a Sandbox,
 * starts a server through StartServer on a port that the system picks, and talks to it through a
 * client from CreateClient or with raw bytes through Exchange. LoadFromImpostor turns this round
 * and puts a scripted peer in front of the client. Outcomes are judged from the replies, the files
 * under the sandbox root and its log. The Sandbox is declared before the server, so the server is
 * disposed first and does not outlive the folders it works in.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic.Tests;

public sealed class DistributedFileTests
{
    private const string Loopback = "127.0.0.1";
    private const string NotFoundReply = "056572726F72" + "0C46696C654E6F74466F756E64";
    /// <summary>
    /// Long enough that a slow machine does not trip it, yet finite, so that a test whose peer
    /// never answers fails instead of hanging.
    /// </summary>
    private const int PatienceMS = 30_000;

    [Fact]
    public void Files_travel_both_ways()
    {
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer();
        NirkDistributedFileSystem client = CreateClient(server.Port);
        // The pattern repeats after 251 bytes, which does not line up with pieces of a
        // power-of-two size, so a lost, doubled or swapped piece changes the content.
        byte[] large = [.. Enumerable.Range(0, 200_000).Select(index => (byte)(index % 251))];
        // The file is found but holds no JSON, so loading it must report a parse error and not
        // FileNotFound.
        sandbox.Write("packaged/empty.json", "");

        Assert.True(client.SaveJSON("new/a.json", new JsonObject { ["name"] = "Zoë" }).Result);
        Assert.True(client.SaveBinary("b.bin", large).Result);

        Assert.Equal("Zoë", NirkJsonUtil.GetString(client.LoadJSON("new/a.json").Result, null, "name"));
        Assert.Equal(large, client.LoadBinary("b.bin").Result);
        Assert.Equal("FileNotFound", client.LoadBinary("missing").Error);
        Assert.StartsWith("Error loading file empty.json, ", client.LoadJSON("empty.json").Error);

        // The server is disposed again when the test ends, so stopping must leave it in a state
        // that Dispose accepts.
        server.Stop();
        Assert.StartsWith("Error reading file b.bin, ", client.LoadBinary("b.bin").Error);
    }

    [Fact]
    public void Requests_go_through_while_every_thread_of_the_pool_is_busy()
    {
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer(timeoutMS: 2000);
        NirkDistributedFileSystem client = CreateClient(server.Port, timeoutMS: 2000);
        // Not an event to dispose: work that the pool starts only after the test has ended must find it still there.
        var release = new TaskCompletionSource();
        // Eight blocked items per processor occupy the threads that the pool starts with and leave
        // a queue behind them. The pool adds further threads slowly, so a server or client that
        // needed one would run into its two-second timeout.
        for (int i = 0; i < Environment.ProcessorCount * 8; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => release.Task.Wait(), null);
        }

        NirkFileSystemResult<byte[]>? loaded = null;
        // The requests run on a thread of their own, because one borrowed from the pool would wait
        // behind the blocked items and prove nothing about the server.
        var requests = new Thread(() =>
        {
            client.SaveBinary("a.bin", [1, 2, 3]);
            loaded = client.LoadBinary("a.bin");
        });
        requests.Start();
        bool finished = requests.Join(TimeSpan.FromSeconds(20));
        // The pool is released before anything is asserted, so that a failure here does not leave
        // blocked threads to the tests that follow. The second Join then waits for the requests to
        // end, after which reading loaded from this thread is sound.
        release.SetResult();
        requests.Join();

        Assert.True(finished, "The requests waited for a thread of the pool.");
        Assert.Equal([1, 2, 3], loaded!.Result);
        Assert.DoesNotContain("Error", sandbox.Log);
    }

    [Fact]
    public void A_surrogate_pair_survives_the_boundary_between_pieces()
    {
        // The letters fill the indexes up to BUFFER_SIZE - 2, so the first half of the surrogate
        // pair is the last character of one piece and the second half the first of the next.
        // Encoding each piece by itself would turn both halves into replacement characters. The é
        // after it shows that reading carries on at the right place.
        string text = new string('a', NirkDistributedFileUtil.BUFFER_SIZE - 1) + "🥊é";
        using var wire = new MemoryStream();

        NirkDistributedFileUtil.SendString(new BinaryWriter(wire), text);
        wire.Position = 0;

        Assert.Equal(text, NirkDistributedFileUtil.ReceiveString(new BinaryReader(wire)));
    }

    /// <summary>
    /// The first two cases read the same file, whose content is one character but two bytes in
    /// UTF-8. The count in the reply is therefore 1 when the file is asked for as a string and 2
    /// when it is asked for as binary. An unknown request gets no reply at all, just a closed
    /// connection.
    /// </summary>
    [Theory]
    [InlineData("027273" + "0161", "026F6B" + "01000000" + "C3A9")]
    [InlineData("027262" + "0161", "026F6B" + "02000000" + "C3A9")]
    [InlineData("027273" + "0162", NotFoundReply)]
    [InlineData("027273" + "022F61", NotFoundReply)]
    [InlineData("027878", "")]
    public void Replies_have_the_documented_bytes(string request, string reply)
    {
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer();
        sandbox.Write("packaged/a", "é");

        Assert.Equal(reply, Exchange(server, Convert.FromHexString(request)));
    }

    /// <summary>
    /// Counts are little-endian, so FFFFFF7F is read as 2147483647 and FFFFFFFF as -1. The first
    /// case puts the bad length in the prefix of a string, the next two in the size of the content.
    /// The last one promises E8030000, which is 1000 bytes, and sends two.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF07", "Invalid length: 2147483647")]
    [InlineData("027762" + "0161" + "FFFFFF7F", "Invalid length: 2147483647")]
    [InlineData("027773" + "0161" + "FFFFFFFF", "Invalid length: -1")]
    [InlineData("027762" + "0161" + "E8030000" + "0102", "The connection closed before the whole file had arrived.")]
    public void A_bad_length_fails_the_request_and_writes_nothing(string request, string error)
    {
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer();

        Exchange(server, Convert.FromHexString(request));

        // The log is read as soon as Exchange returns, so this relies on the server logging the
        // failure before it closes the connection.
        Assert.Contains($"[NIRK_DFS] Error serving file request: {error}", sandbox.Log);
        Assert.Empty(sandbox.Files);
    }

    [Fact]
    public void Hostile_requests_never_reach_outside_the_folder_even_through_a_careless_mapper()
    {
        using var sandbox = new Sandbox();
        // Path.Combine neither removes ".." nor keeps the folder when the second path is absolute:
        // it then returns that path alone. With this mapper it falls to the server itself to
        // refuse the path.
        NirkPathGetter careless = path => Path.Combine(sandbox.Root, "saved", path);
        using var server = new NirkDistributedFileServer(Loopback, careless, careless, new() { Port = 0 });
        NirkDistributedFileSystem client = CreateClient(server.Port);
        sandbox.Write("secret", "kept");

        byte[][] requests =
        [
            [.. "\u0002wb\u0009a/../b/.c\u0001\0\0\0!"u8],
            [.. "\u0002ws\u0009a/../b/.c\u0001\0\0\0é"u8],
            [.. "\u0002rb\u0009../secret"u8],
            [.. "\u0002rs\u0009../secret"u8],
        ];
        foreach (byte[] request in requests.SelectMany(request => Check.Damage(request, 60)))
        {
            // Exchange returns upper-case hex, so the content of the secret file is looked for in
            // that form.
            Assert.DoesNotContain("6B657074", Exchange(server, request));
        }

        // The three paths climb out directly, climb out after first going down a folder, and name
        // the target absolutely, which is the case where Path.Combine drops the folder.
        foreach (string path in (string[])["../secret", "a/../../secret", Path.Join(sandbox.Root, "secret")])
        {
            client.SaveBinary(path, [1]);
            Assert.Equal("FileNotFound", client.LoadBinary(path).Error);
        }

        // Damaged requests may still be valid writes with odd names, so files under saved/ are
        // tolerated and just the rest is counted. The content is compared as well, since an
        // overwritten secret would leave the same listing.
        Assert.Equal("secret", Assert.Single(sandbox.Files, file => !file.StartsWith("saved/")));
        Assert.Equal("kept", File.ReadAllText(Path.Join(sandbox.Root, "secret")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_symbolic_link_in_the_folder_lets_a_request_outside(bool carelessMapper)
    {
        using var sandbox = new Sandbox();
        NirkPathGetter careless = path => Path.Combine(sandbox.Root, "saved", path);
        // With the careless mapper the server has to notice the links by itself; otherwise the
        // mappers of NirkFileSystem are in play too.
        using var server = carelessMapper
            ? new NirkDistributedFileServer(Loopback, careless, careless, new() { Port = 0, TimeoutMS = PatienceMS })
            : StartServer();
        NirkDistributedFileSystem client = CreateClient(server.Port);
        sandbox.Write("outside/secret", "kept");
        sandbox.Write("saved/own/a", "mine");
        string saved = Path.Join(sandbox.Root, "saved");
        Directory.CreateSymbolicLink(Path.Join(saved, "out"), Path.Join(sandbox.Root, "outside"));
        File.CreateSymbolicLink(Path.Join(saved, "hostname"), Path.Join(sandbox.Root, "outside", "secret"));
        // A relative target is resolved from the folder that holds the link, so this one leads to
        // saved/own and stays inside.
        Directory.CreateSymbolicLink(Path.Join(saved, "alias"), "own");

        Assert.Equal("FileNotFound", client.LoadBinary("out/secret").Error);
        Assert.Equal("FileNotFound", client.LoadBinary("hostname").Error);
        // One write aims at a new name and one at an existing file. Their results are not looked
        // at: the listing and the content of the outside folder show whether either got through.
        client.SaveBinary("out/planted", [1]);
        client.SaveBinary("out/secret", [1]);
        Assert.Equal("mine"u8.ToArray(), client.LoadBinary("alias/a").Result);

        string outside = Path.Join(sandbox.Root, "outside");
        Assert.Equal(["secret"], Directory.GetFiles(outside).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(Path.Join(outside, "secret")));
    }

    [Fact]
    public void A_clients_writes_and_reads_are_done_in_the_order_that_it_sent_them()
    {
        // Must not exceed 255: the counter is a byte and would wrap round to 0 without ever
        // reaching a larger limit.
        const int Rounds = 40;
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer();
        NirkDistributedFileSystem client = CreateClient(server.Port);

        for (byte round = 0; round < Rounds; round++)
        {
            // The second write differs from both the first and what the previous round left. In
            // round 5 the file holds 5, then gets 5 and 6, so reading 5 would mean that the last
            // write was overtaken or not yet done.
            client.SaveBinary("count", [round]);
            client.SaveBinary("count", [(byte)(round + 1)]);
            Assert.Equal([(byte)(round + 1)], client.LoadBinary("count").Result!);
        }
    }

    [Fact]
    public void A_peer_that_sends_a_byte_now_and_then_holds_up_no_other_and_is_cut_off_at_its_limit()
    {
        const int LimitMS = 1500;
        const int TrickleMS = 200;
        const int MostTrickles = 40;
        using var sandbox = new Sandbox();
        sandbox.Write("packaged/a", "é");
        // Built by hand because StartServer does not set a time limit for the whole connection.
        // The 30 seconds of TimeoutMS are far longer than the gap between two bytes, so the 1500
        // ms limit is what must end this connection.
        using var server = new NirkDistributedFileServer(
            Loopback,
            NirkFileSystem.GetPersistentThenStreamingPath,
            NirkFileSystem.GetPersistentPath,
            new() { Port = 0, TimeoutMS = PatienceMS, ConnectionTimeLimitMS = LimitMS });
        using var trickler = new TcpClient(Loopback, server.Port);
        NetworkStream trickle = trickler.GetStream();

        // A write of the largest length, so that the request never ends by itself.
        trickle.Write(Convert.FromHexString("027762" + "0161" + "FFFFFF03"));
        // The trickler's request is still open here. An answer within 750 ms, half the limit,
        // shows that the server does not wait for one peer to finish before it serves the next.
        Assert.True(CreateClient(server.Port, timeoutMS: LimitMS / 2).LoadBinary("a").Succeeded);

        int trickles = 0;
        try
        {
            while (trickles < MostTrickles)
            {
                // A write can still succeed just after the other side has closed, and the failure
                // then shows up in a later one, so the number of bytes sent is not exact.
                trickle.WriteByte(0);
                trickles++;
                Thread.Sleep(TrickleMS);
            }
        }
        catch (IOException)
        {
            // The server has closed the connection.
        }

        // The lower bound is 1500 / 200 / 2 = 3 in whole numbers, which catches a server that cuts
        // the peer off far too early. Staying below 40 proves that the loop ended through the
        // exception and not by reaching its cap of about eight seconds.
        Assert.InRange(trickles, LimitMS / TrickleMS / 2, MostTrickles - 1);
        Assert.Contains(sandbox.Log, line => line.StartsWith("[NIRK_DFS] Error serving file request: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_silent_peer_is_dropped()
    {
        using var sandbox = new Sandbox();
        using NirkDistributedFileServer server = StartServer(timeoutMS: 50);
        using var silent = new TcpClient(Loopback, server.Port) { ReceiveTimeout = PatienceMS };

        // ReadByte gives -1 when the server has closed the connection in an orderly way. If it
        // never did, the client's own 30-second limit would throw instead.
        Assert.Equal(-1, silent.GetStream().ReadByte());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_peer_outside_loopback_is_served_only_if_the_preference_allows_it(int allowed)
    {
        // A machine without a network has no such address to call from.
        IEnumerable<IPAddress> addresses = NetworkInterface.GetAllNetworkInterfaces()
            .Where(network => network.OperationalStatus == OperationalStatus.Up)
            .SelectMany(network => network.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
            .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        // Calling one of the machine's own outside addresses makes the connection come from that
        // address, so the server sees a peer that is not loopback. Without such an address the
        // loop does not run and the test passes without checking anything.
        foreach (IPAddress address in addresses.Take(1))
        {
            using var sandbox = new Sandbox();
            sandbox.Write("packaged/a", "");
            // Set after the sandbox is created and before the server starts, so that the server
            // finds the choice in place.
            NirkEnvironment.Current.Preferences.SetInt(NirkDistributedFileSettings.AllowRemotePeersKey, allowed);
            using NirkDistributedFileServer server = StartServer($"{address}");

            Assert.Equal(allowed == 1, CreateClient(server.Port, $"{address}").LoadBinary("a").Succeeded);
        }
    }

    [Theory]
    [InlineData("026E6F" + "00000000", "Unknown status: no")]
    [InlineData("026F6B" + "FFFFFF7F", "Invalid length: 2147483647")]
    public void The_client_rejects_a_bad_reply(string reply, string error) =>
        Assert.Equal($"Error reading file a, {error}", LoadFromImpostor(reply, PatienceMS).Error);

    [Fact]
    public void A_client_gives_up_on_a_silent_server() =>
        Assert.StartsWith("Error reading file a, ", LoadFromImpostor("", timeoutMS: 50).Error);

    /// <summary>Loads "a" from a server that sends the given bytes whatever it is asked, then waits for the client to leave.</summary>
    private static NirkFileSystemResult<byte[]> LoadFromImpostor(string reply, int timeoutMS)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Listening begins before the thread starts, so the client's connection is queued even if
        // AcceptTcpClient has not been reached yet.
        listener.Start();
        var impostor = new Thread(() =>
        {
            using TcpClient peer = listener.AcceptTcpClient();
            peer.ReceiveTimeout = PatienceMS;
            // An empty reply sends nothing, which makes this the silent server. Reading on
            // afterwards keeps the connection open, so the client fails because of the reply or
            // its own timeout and not because the peer hung up.
            peer.GetStream().Write(Convert.FromHexString(reply));
            ReadUntilClosed(peer.GetStream());
        });
        impostor.Start();

        var client = CreateClient(((IPEndPoint)listener.LocalEndpoint).Port, timeoutMS: timeoutMS);
        NirkFileSystemResult<byte[]> result = client.LoadBinary("a");
        impostor.Join();
        return result;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, which callers read from server.Port. Reads look in
    /// the saved folder and then in the packaged one, while writes go to the saved folder.
    /// </summary>
    private static NirkDistributedFileServer StartServer(string address = Loopback, int timeoutMS = PatienceMS) => new(
        address,
        NirkFileSystem.GetPersistentThenStreamingPath,
        NirkFileSystem.GetPersistentPath,
        new() { Port = 0, TimeoutMS = timeoutMS });

    private static NirkDistributedFileSystem CreateClient(int port, string address = Loopback, int timeoutMS = PatienceMS) =>
        new(address, new() { Port = port, TimeoutMS = timeoutMS });

    /// <summary>
    /// Sends the bytes as they are and returns what the server answers until it closes, as
    /// upper-case hex. Sending is shut down afterwards, so a request that is cut short reaches its
    /// end at once instead of waiting for the server's timeout.
    /// </summary>
    private static string Exchange(NirkDistributedFileServer server, byte[] request)
    {
        using var peer = new TcpClient(Loopback, server.Port) { ReceiveTimeout = PatienceMS };
        NetworkStream stream = peer.GetStream();
        stream.Write(request);
        return ReadUntilClosed(stream, stopSendingFirst: true);
    }

    private static string ReadUntilClosed(NetworkStream stream, bool stopSendingFirst = false)
    {
        using var received = new MemoryStream();
        // Shutdown is inside the try because the server may already have reset the connection. It
        // throws a SocketException directly, while CopyTo wraps it in an IOException, hence
        // GetBaseException. A timeout is let through, so a peer that stays open fails the test.
        // Bytes received before a reset are kept.
        try
        {
            if (stopSendingFirst)
            {
                stream.Socket.Shutdown(SocketShutdown.Send);
            }

            stream.CopyTo(received);
        }
        catch (Exception error) when (error.GetBaseException() is SocketException { SocketErrorCode: not SocketError.TimedOut })
        {
            // A peer that closes with bytes unread resets the connection, which ends it just the same.
        }

        return Convert.ToHexString(received.ToArray());
    }
}
