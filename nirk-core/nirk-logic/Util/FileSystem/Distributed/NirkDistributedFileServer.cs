using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static NIRK.Core.Logic.NirkDistributedFileUtil;

namespace NIRK.Core.Logic;

/// <summary>
/// Serves the game's data files to a balance editor, one request per connection. Each connection has a thread and a time limit of
/// its own, so that a slow peer holds up nobody else.
/// </summary>
public sealed class NirkDistributedFileServer : IDisposable
{
    private const int Backlog = 10;
    private const int MostConnections = 8;

    // A request on this machine arrives whole within a few milliseconds; one slower than this is not waited for.
    private const int OrderPatienceMS = 250;

    private readonly NirkPathGetter _loadPathGetter;
    private readonly NirkPathGetter _savePathGetter;
    private readonly NirkDistributedFileSettings _settings;
    private readonly Socket _serverSocket;
    private readonly ConcurrentDictionary<Socket, byte> _connections = new();
    private readonly NirkRequestOrder _order = new(OrderPatienceMS);
    private volatile bool _listening = true;

    /// <summary>Starts serving at once. Throws if the address is invalid or the port is taken.</summary>
    public NirkDistributedFileServer(
        string ipStr, NirkPathGetter loadPathGetter, NirkPathGetter savePathGetter, NirkDistributedFileSettings? settings = null)
    {
        _loadPathGetter = loadPathGetter;
        _savePathGetter = savePathGetter;
        _settings = settings ?? new NirkDistributedFileSettings();

        NirkDebug.LogInfo($"[NIRK_DFS] Starting distributed file server, ip: {ipStr}, port: {_settings.Port}");
        _serverSocket = Listen(new IPEndPoint(IPAddress.Parse(ipStr), _settings.Port));
        Port = ((IPEndPoint)_serverSocket.LocalEndPoint!).Port;

        NirkEnvironment environment = NirkEnvironment.Current;
        new Thread(() => AcceptConnections(environment)) { Name = nameof(NirkDistributedFileServer), IsBackground = true }.Start();
        NirkDebug.LogInfo("[NIRK_DFS] Distributed file server started.");
    }

    public int Port { get; }

    /// <summary>Loopback is always among them: unless remote peers are allowed, it is the only way in.</summary>
    public static string[] GetIPAddresses() =>
        [.. Dns.GetHostAddresses(Dns.GetHostName()).Union([IPAddress.Loopback]).Select(address => address.ToString())];

    /// <summary>Starts a server that reads the player's files before the shipped ones, and writes only the player's.</summary>
    public static NirkDistributedFileServer ServeGameData(string ipStr) =>
        new(ipStr, NirkFileSystem.GetPersistentThenStreamingPath, NirkFileSystem.GetPersistentPath);

    /// <summary>Stops for good, abandoning a request that is being served.</summary>
    public void Stop()
    {
        _listening = false;
        CloseConnection(_serverSocket);
        foreach (Socket connection in _connections.Keys)
        {
            connection.Dispose();
        }
    }

    public void Dispose() => Stop();

    private static Socket Listen(IPEndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endPoint);
            socket.Listen(Backlog);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Whether a requested path stays inside any folder that it might be mapped into.</summary>
    private static bool IsConfined(string relativePath)
    {
        // Nobody can know this folder's name, so a path that climbs out of it cannot find its way back in.
        string anyFolder = Path.Join(Path.GetTempPath(), Path.GetRandomFileName());
        return !Path.IsPathRooted(relativePath) && NirkFiles.TryResolveUnderRoot(anyFolder, relativePath, out _);
    }

    /// <summary>The mapped path of a confined request, if no symbolic link on the requested part of it leads out of its folder.</summary>
    private static string? Map(NirkPathGetter pathGetter, string relativePath)
    {
        if (!IsConfined(relativePath) || MapOrRefuse(pathGetter, relativePath) is not { } fullPath)
        {
            return null;
        }

        // The folder that the mapper put the request into is what is left once the requested names are taken off the end.
        string anyFolder = Path.Join(Path.GetTempPath(), Path.GetRandomFileName());
        int names = Path.GetRelativePath(anyFolder, Path.GetFullPath(Path.Join(anyFolder, relativePath)))
            .Split(Path.DirectorySeparatorChar).Length;
        string folder = Path.GetFullPath(fullPath);
        for (int i = 0; i < names; i++)
        {
            folder = Path.GetDirectoryName(folder) ?? folder;
        }

        return NirkFiles.LinksStayUnder(folder, fullPath) ? fullPath : null;
    }

    private static string? MapOrRefuse(NirkPathGetter pathGetter, string relativePath)
    {
        try
        {
            return pathGetter(relativePath);
        }
        catch (UnauthorizedAccessException)
        {
            // The game's mappers refuse a path that a link leads out of their folder; it is answered like a path they do not know.
            return null;
        }
    }

    private void AcceptConnections(NirkEnvironment environment)
    {
        using IDisposable scope = environment.Enter();
        try
        {
            while (_listening)
            {
                NirkDebug.LogInfo("[NIRK_DFS] Waiting for connection.");
                Socket connection = _serverSocket.Accept();
                if (_connections.Count >= MostConnections)
                {
                    NirkDebug.LogError($"[NIRK_DFS] Connection refused: {MostConnections} are being served.");
                    CloseConnection(connection);
                    continue;
                }

                NirkDebug.LogInfo("[NIRK_DFS] Connection accepted.");
                _connections[connection] = 0;
                long ticket = _order.Enter();
                var serving = new Thread(() => ServeInTime(environment, connection, ticket))
                {
                    Name = $"{nameof(NirkDistributedFileServer)} connection",
                    IsBackground = true,
                };
                serving.Start();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Stop ends the wait by closing the socket, which is no failure.
            if (_listening)
            {
                NirkDebug.LogError($"[NIRK_DFS] Error waiting for a connection: {error.Message}");
            }
        }
    }

    private void ServeInTime(NirkEnvironment environment, Socket connection, long ticket)
    {
        using IDisposable scope = environment.Enter();

        // The time-out of each read cannot stop a peer that sends a byte now and then; closing the socket at the limit can.
        using var limit = new Timer(_ => connection.Dispose(), null, _settings.ConnectionTimeLimitMS, Timeout.Infinite);
        try
        {
            Serve(connection, ticket);
        }
        finally
        {
            _connections.TryRemove(connection, out _);
            _order.Leave(ticket);
        }
    }

    private void Serve(Socket connection, long ticket)
    {
        try
        {
            IPAddress peer = ((IPEndPoint)connection.RemoteEndPoint!).Address;
            if (!_settings.AllowRemotePeers && !IPAddress.IsLoopback(peer))
            {
                throw new UnauthorizedAccessException($"{peer} is not a loopback address.");
            }

            using NetworkStream stream = OpenStream(connection, _settings);
            HandleRequest(new BinaryReader(stream), new BinaryWriter(stream), () => _order.WaitTurn(ticket));
        }
        catch (Exception error)
        {
            NirkDebug.LogError($"[NIRK_DFS] Error serving file request: {error.Message}");
        }
        finally
        {
            CloseConnection(connection);
        }
    }

    /// <param name="waitTurn">Called once the request has arrived, before any file is touched.</param>
    private void HandleRequest(BinaryReader reader, BinaryWriter writer, Action waitTurn)
    {
        string instruction = ReadField(reader);
        NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] Instruction: {instruction}");
        switch (instruction)
        {
            case ReadTextInstruction:
                ServeRead(reader, writer, waitTurn, File.ReadAllText, SendString);
                break;
            case WriteTextInstruction:
                ServeWrite(reader, waitTurn, source => Encoding.UTF8.GetBytes(ReceiveString(source)));
                break;
            case ReadBinaryInstruction:
                ServeRead(reader, writer, waitTurn, File.ReadAllBytes, SendBinary);
                break;
            case WriteBinaryInstruction:
                ServeWrite(reader, waitTurn, ReceiveBinary);
                break;
        }
    }

    private void ServeRead<T>(BinaryReader reader, BinaryWriter writer, Action waitTurn, Func<string, T> read, Action<BinaryWriter, T> send)
    {
        string relativePath = ReadField(reader);
        NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] Read Relative Path: {relativePath}");
        waitTurn();
        string? fullPath = Map(_loadPathGetter, relativePath);
        if (!File.Exists(fullPath))
        {
            writer.Write(ErrorStatus);
            writer.Write("FileNotFound");
            return;
        }

        T content = read(fullPath);
        NirkDebug.LogInfo($"[NIRK_DFS] File read from: {fullPath}");
        writer.Write(OkStatus);
        send(writer, content);
    }

    private void ServeWrite(BinaryReader reader, Action waitTurn, Func<BinaryReader, byte[]> receive)
    {
        string relativePath = ReadField(reader);
        NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] Write Relative Path: {relativePath}");
        byte[] content = receive(reader);
        waitTurn();
        string fullPath = Map(_savePathGetter, relativePath)
            ?? throw new UnauthorizedAccessException($"The path '{relativePath}' is refused.");
        NirkFiles.WriteAtomically(fullPath, content);
        NirkDebug.LogInfo($"[NIRK_DFS] File written at: {fullPath}");
    }
}
