/*
 * Plays the two services that the framework talks to, a user directory and a file relay, in memory
 * behind the one method Answer. A request with a target header is a sign-up or sign-in, checked
 * against the stored passwords; any other is a file request, which Relay admits by its token and
 * Perform runs through the sync processor on Files. Both hand back an HttpAnswer, so Answer can
 * serve as the delegate of a LoopbackServer.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Core.Game.Tests;

internal sealed class TestSyncFSProcessor : NirkSyncFSProcessor
{
    protected override Dictionary<string, NirkSyncFSFileUseProcessor> CreateProcessors() => new()
    {
        ["GameTape"] = new NirkSyncFSGametapeProcessor(100_000, new TestCommandsFactory(), typeof(TestMatchInfo)),
        ["Note"] = new NoteProcessor(),
    };

    /// <summary>A use whose files can change, which the game itself does not have.</summary>
    private sealed class NoteProcessor : NirkSyncFSFileUseProcessor
    {
        public override int MaxFileSize => 1024;

        public override void ResolveHeaderConflicts(Dictionary<string, string> updateHeaders, Dictionary<string, string> storedHeaders)
        {
        }

        /// <summary>
        /// The update replaces the stored content as a whole: storedInput is not read, so the last
        /// writer wins.
        /// </summary>
        public override void SyncFile(
            string userId, NirkSyncFSFileHeaders writtenHeaders, BinaryReader updateInput, BinaryReader? storedInput, BinaryWriter output) =>
            output.Write(ReadContent(updateInput));
    }
}

/// <summary>A relay with its storage and a user directory, built on the framework's own processor table.</summary>
internal sealed class StorageHost
{
    /// <summary>
    /// All users get the same token, so the relay can tell whether a caller has signed in but not
    /// who it is; the user comes from the request itself.
    /// </summary>
    public const string Token = "token-for-the-relay";

    private readonly TestSyncFSProcessor _processor = new();
    private readonly ConcurrentDictionary<string, string> _passwords = [];

    /// <summary>
    /// Maps a path to the complete answer of its last sync, so tests can inspect a stored file or
    /// plant one.
    /// </summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>
    /// The client must read the three strings in this order, as nothing in the reply labels them.
    /// </summary>
    public static HttpAnswer Refusal(string message, string access) => Binary(writer =>
    {
        writer.Write(NirkSyncFSProcessor.ERROR_TOKEN);
        writer.Write(message);
        writer.Write(access);
    });

    public HttpAnswer Answer(HttpCall call) => call.Headers.TryGetValue("X-Amz-Target", out string? target)
        ? Directory(target, JsonNode.Parse(call.Body)!)
        : Relay(JsonSerializer.Deserialize<NirkFSRequest>(call.Body)!);

    private static HttpAnswer Binary(Action<BinaryWriter> write)
    {
        var body = new MemoryStream();
        write(new BinaryWriter(body));
        return new HttpAnswer(body.ToArray());
    }

    private static BinaryReader Reader(byte[] bytes) => new(new MemoryStream(bytes));

    private HttpAnswer Directory(string target, JsonNode request)
    {
        // Null for a sign-up, which carries its name and password at the top level; only the
        // sign-in branch uses it.
        var login = request["AuthParameters"];
        // TryAdd refuses a name that is taken, and a sign-in with an unknown name compares its
        // password with null.
        bool accepted = target.EndsWith(".SignUp", StringComparison.Ordinal)
            ? _passwords.TryAdd((string)request["Username"]!, (string)request["Password"]!)
            : _passwords.GetValueOrDefault((string)login!["USERNAME"]!) == (string?)login["PASSWORD"];
        return accepted
            ? HttpAnswer.Text($$"""{ "AuthenticationResult": { "IdToken": "{{Token}}" } }""")
            : HttpAnswer.Text("""{ "__type": "NotAuthorizedException", "message": "Not you." }""", status: 400);
    }

    private HttpAnswer Relay(NirkFSRequest request)
    {
        try
        {
            return request.AccessToken == Token ? Perform(request) : Refusal("Sign in first.", "AccessDenied");
        }
        catch (Exception error)
        {
            // An exception becomes a normal reply with status 200, so the client sees a message
            // and not a broken connection. Reading a missing file, for example, ends here with
            // "AccessGranted".
            return Refusal(error.Message, error is UnauthorizedAccessException ? "AccessDenied" : "AccessGranted");
        }
    }

    private HttpAnswer Perform(NirkFSRequest request)
    {
        var (user, use, path) = (request.NirkUserID, request.FileUse, request.Path);
        switch (request.NirkFSOp)
        {
            case "Sync":
                // Null tells the processor that this is the first sync of the path.
                var stored = Files.TryGetValue(path, out byte[]? file) ? Reader(file) : null;
                var answer = Binary(output => _processor.SyncFile(user, use, Reader(Convert.FromBase64String(request.Base64Content)), stored, output, out _));
                // Stored only after SyncFile has returned, so a refused update leaves the old file
                // alone. Relay and client then hold the same bytes.
                Files[path] = answer.Body;
                return answer;
            case "Read":
                return Binary(output => _processor.ReadFile(user, use, Reader(Files[path]), output));
            default:
                // The processor goes first, since an exception from it must keep the file.
                _processor.DeleteFile(user, use, Reader(Files[path]));
                Files.Remove(path, out _);
                return HttpAnswer.Text("");
        }
    }
}
