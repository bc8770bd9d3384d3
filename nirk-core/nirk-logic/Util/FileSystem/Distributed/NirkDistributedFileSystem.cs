/*
 * Reads and writes files on a server over a new TCP connection for each request. Load and Save
 * both go through Request, which connects, sends the instruction and then the path, and hands the
 * rest to a callback. A load then waits for a status and the content, while a save sends the
 * content and reads nothing back. The server reads the fields in this same order.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using static NIRK.Core.Logic.NirkDistributedFileUtil;

namespace NIRK.Core.Logic;

/// <summary>The files of a development file server. Writes are not acknowledged: success means that the request was sent.</summary>
public sealed class NirkDistributedFileSystem(string ip, NirkDistributedFileSettings? settings = null) : NirkFileSystem
{
    private readonly NirkDistributedFileSettings _settings = settings ?? new NirkDistributedFileSettings();

    public override NirkFileSystemResult<JsonObject> LoadJSON(string relativePath) =>
        ParseJson(relativePath, Load(ReadTextInstruction, relativePath, ReceiveString));

    public override NirkFileSystemResult<byte[]> LoadBinary(string relativePath) =>
        Load(ReadBinaryInstruction, relativePath, ReceiveBinary);

    public override NirkFileSystemResult<bool> SaveJSON(string relativePath, JsonObject json) =>
        Save(WriteTextInstruction, relativePath, writer => SendString(writer, NirkJsonText.Write(json)));

    public override NirkFileSystemResult<bool> SaveBinary(string relativePath, byte[] fileContents) =>
        Save(WriteBinaryInstruction, relativePath, writer => SendBinary(writer, fileContents));

    private NirkFileSystemResult<T> Load<T>(string instruction, string relativePath, Func<BinaryReader, T> receive)
    {
        NirkDebug.LogInfo($"[NIRK_DFS] Connecting to {ip}:{_settings.Port}");
        return Request<T>("reading", instruction, relativePath, (reader, _) =>
        {
            string status = ReadField(reader);
            // The status decides what follows: the content after OkStatus, or a reason such as
            // FileNotFound after ErrorStatus. With any other status the rest cannot be
            // interpreted, so it throws.
            if (status != OkStatus)
            {
                return status == ErrorStatus
                    ? new(default, ReadField(reader))
                    : throw new InvalidDataException($"Unknown status: {status}");
            }

            T content = receive(reader);
            NirkDebug.LogInfo($"[NIRK_DFS] file received: {relativePath}");
            return new(content, null);
        });
    }

    private NirkFileSystemResult<bool> Save(string instruction, string relativePath, Action<BinaryWriter> send) =>
        Request<bool>("writing", instruction, relativePath, (_, writer) =>
        {
            // The server sends no reply to a write, so a path that it refuses shows only in its
            // own log.
            send(writer);
            NirkDebug.LogInfo($"[NIRK_DFS] file saved: {relativePath}");
            return new(true, null);
        });

    private NirkFileSystemResult<T> Request<T>(
        string activity, string instruction, string relativePath, Func<BinaryReader, BinaryWriter, NirkFileSystemResult<T>> exchange) =>
        Attempt(activity, relativePath, () =>
        {
            // The socket is IPv4, so ip must be an IPv4 address in text form; Parse takes no host
            // names.
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                using NetworkStream stream = Connect(socket);
                var writer = new BinaryWriter(stream);
                writer.Write(instruction);
                writer.Write(relativePath);
                return exchange(new BinaryReader(stream), writer);
            }
            finally
            {
                // Runs also when Connect throws, before any stream exists.
                CloseConnection(socket);
            }
        });

    /// <summary>
    /// Connects without the thread pool: an asynchronous connect finishes there, so a busy pool could hold the request back until
    /// the server had given up on it.
    /// </summary>
    private NetworkStream Connect(Socket socket)
    {
        // In non-blocking mode a pending Connect throws WouldBlock or InProgress at once, which
        // leaves the waiting to Poll below. Other socket errors pass through.
        socket.Blocking = false;
        try
        {
            socket.Connect(IPAddress.Parse(ip), _settings.Port);
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            // Poll answers false when the time runs out: with the default of 5000 ms, a silent
            // address fails after about five seconds.
            if (!socket.Poll(TimeSpan.FromMilliseconds(_settings.TimeoutMS), SelectMode.SelectWrite))
            {
                throw new TimeoutException($"No answer from {ip}:{_settings.Port} within {_settings.TimeoutMS} ms.");
            }

            // A refused connection also polls as writable; its error says which it was.
            if (socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is int code and not 0)
            {
                throw new SocketException(code);
            }
        }

        // NetworkStream accepts only a blocking socket, so the mode is restored before the stream
        // is opened.
        socket.Blocking = true;
        return OpenStream(socket, _settings);
    }
}
