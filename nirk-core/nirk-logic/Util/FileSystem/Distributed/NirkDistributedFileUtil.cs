using System.Net.Sockets;
using System.Text;

namespace NIRK.Core.Logic;

/// <summary>
/// The wire format of the development file server. A request is an instruction, a path and, for a write, the content.
/// Only reads are answered: with a status, then the content or an error text.
/// </summary>
public static class NirkDistributedFileUtil
{
    public const int PORT = 1409;
    public const int BUFFER_SIZE = 65536;
    public const int MaxContentLength = 64 * 1024 * 1024;

    internal const string DebugContext = "[NIRK_DFS]";
    internal const string ReadTextInstruction = "rs";
    internal const string WriteTextInstruction = "ws";
    internal const string ReadBinaryInstruction = "rb";
    internal const string WriteBinaryInstruction = "wb";
    internal const string OkStatus = "ok";
    internal const string ErrorStatus = "error";

    private const int MaxFieldBytes = 4096;

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Sends the number of UTF-16 code units, then the text in UTF-8.</summary>
    public static void SendString(BinaryWriter writer, string contents)
    {
        // One encoder for all pieces, so that a surrogate pair may straddle two of them.
        using var text = new StreamWriter(writer.BaseStream, s_utf8, BUFFER_SIZE, leaveOpen: true);
        Send(writer, "file", contents.Length, (start, count) => text.Write(contents.AsSpan(start, count)));
    }

    public static void SendBinary(BinaryWriter writer, byte[] fileContent) =>
        Send(writer, "binary file", fileContent.Length, (start, count) => writer.Write(fileContent, start, count));

    /// <summary>Receives a text. It may read ahead, so the text must be the last thing on the connection.</summary>
    public static string ReceiveString(BinaryReader reader)
    {
        using var text = new StreamReader(reader.BaseStream, s_utf8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        return new string(Receive<char>(reader, "file", text.Read));
    }

    public static byte[] ReceiveBinary(BinaryReader reader) => Receive<byte>(reader, "binary file", reader.Read);

    /// <summary>Reads an instruction, a path, a status or an error text.</summary>
    internal static string ReadField(BinaryReader reader)
    {
        byte[] bytes = new byte[CheckLength(reader.Read7BitEncodedInt(), MaxFieldBytes)];
        reader.BaseStream.ReadExactly(bytes);
        return s_utf8.GetString(bytes);
    }

    internal static NetworkStream OpenStream(Socket socket, NirkDistributedFileSettings settings)
    {
        socket.NoDelay = true;
        return new NetworkStream(socket) { ReadTimeout = settings.TimeoutMS, WriteTimeout = settings.TimeoutMS };
    }

    internal static void CloseConnection(Socket socket)
    {
        try
        {
            if (socket.Connected)
            {
                socket.Shutdown(SocketShutdown.Both);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            NirkDebug.LogError(error.Message);
        }
        finally
        {
            socket.Dispose();
        }
    }

    private static void Send(BinaryWriter writer, string kind, int length, Action<int, int> writePiece)
    {
        writer.Write(CheckLength(length, MaxContentLength));
        NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] Sending {kind}, size: {length}");
        for (int remaining = length; remaining > 0;)
        {
            int count = Math.Min(remaining, BUFFER_SIZE);
            writePiece(length - remaining, count);
            remaining -= count;
            NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] bytes written: {count}, remaining: {remaining}");
        }

        NirkDebug.LogDebug(DebugContext, "[NIRK_DFS] Write complete.");
    }

    private static T[] Receive<T>(BinaryReader reader, string kind, Func<T[], int, int, int> readPiece)
    {
        int remaining = CheckLength(reader.ReadInt32(), MaxContentLength);
        NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] Receiving {kind}, size: {remaining}");

        // Grows with what arrives, not with what was announced.
        var content = new List<T>();
        var piece = new T[Math.Min(remaining, BUFFER_SIZE)];
        while (remaining > 0)
        {
            int count = readPiece(piece, 0, Math.Min(remaining, piece.Length));
            if (count == 0)
            {
                throw new EndOfStreamException("The connection closed before the whole file had arrived.");
            }

            content.AddRange(piece.AsSpan(0, count));
            remaining -= count;
            NirkDebug.LogDebug(DebugContext, $"[NIRK_DFS] bytes read: {count}. Bytes remaining: {remaining}");
        }

        NirkDebug.LogDebug(DebugContext, "[NIRK_DFS] Read complete.");
        return [.. content];
    }

    private static int CheckLength(int length, int maximum) =>
        length >= 0 && length <= maximum ? length : throw new InvalidDataException($"Invalid length: {length}");
}
