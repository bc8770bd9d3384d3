/*
 * Tests file storage through the game's own client, from sign-up to the queue for offline work.
 * Write, Read and Pass each run one operation to its end and return its result, while tests swap
 * Server.Answer to make the host fail or recover. What is kept on the device is checked in the
 * NirkSyncFS folder and its ledger, what reached the host in Storage.Files. The app starts in the
 * constructor, so the host must be made to misbehave after that.
 */
namespace NIRK.Core.Game.Tests;

public sealed class SyncFSTests : OnlineTest
{
    /// <summary>
    /// The base constructor has run by now, so the settings with the server's address are in place
    /// before the start.
    /// </summary>
    public SyncFSTests() => App.Start();

    private string Ledger => File.ReadAllText(InProfile("NirkSyncFS/SyncLedger.txt"));

    [Fact]
    public void A_first_write_signs_up_and_in_once_and_no_secret_is_logged_or_kept_in_the_open()
    {
        Assert.True(Write("Reports/one").Success);
        Assert.Equal("report"u8, Read("Reports/one").Content!);

        // Null marks a call without the X-Amz-Target header. There is one sign-up and one sign-in
        // for both operations, so the read reuses the token from the write.
        Assert.Equal(
            [null, "AWSCognitoIdentityProviderService.SignUp", "AWSCognitoIdentityProviderService.InitiateAuth", null, null],
            Server.Calls.Select(call => call.Headers.GetValueOrDefault("X-Amz-Target")));
        var user = Services.Auth.User;
        // The whole body is compared, field order included. In these strings double braces insert
        // a value and single ones are literal.
        Assert.Equal(
            $$"""{"GameKey":"Test","Environment":"Prod","FileUse":"Error","NirkFSOp":"Read","Path":"Reports/one","Base64Content":"",""" +
            $$"""
            "NirkUserID":"{{user.NirkUserID}}","AccessToken":"{{StorageHost.Token}}"}
            """,
            Server.Calls.Last().Body);
        Assert.DoesNotContain(
            App.Messages.Append(File.ReadAllText(InProfile("preferences.json"))),
            text => text.Contains(user.Password) || text.Contains(StorageHost.Token));
    }

    [Fact]
    public void A_device_that_lost_its_password_or_cleared_its_credentials_signs_up_anew()
    {
        Write("one");
        string first = Services.Auth.User.NirkUserID;
        // The new NirkAuth finds no stored password, cannot sign in as the first user and so
        // registers another. Clearing the credentials leads to a third, hence three distinct ids.
        App.World.Application.ProtectedStore.Delete(NirkUser.PLAYER_PREFS_PASSWORD_KEY);
        var auth = new NirkAuth(NirkConfig.Required.Identity);
        var result = new NirkServicesResult();
        App.Await(auth.Authenticate(result));
        string second = auth.User.NirkUserID;
        Assert.True(result.Success);

        auth.ClearCredentials();
        App.Await(auth.Authenticate(result));
        Assert.True(result.Success);
        Assert.Distinct([first, second, auth.User.NirkUserID]);
    }

    [Fact]
    public void Offline_writes_and_deletes_wait_in_the_ledger_until_a_pass_delivers_them()
    {
        // Stored while the host still works, so that the later delete has something to remove.
        Write("old");
        Server.Answer = _ => HttpAnswer.Text("", status: 500);
        // Without a host a write still succeeds, because the content is kept on the device and
        // queued. Writing a/b twice leaves one ledger line, in its first place, and the delete is
        // entered in the same form as a write.
        Assert.All([Write("a/b"), Write("c"), Write("a/b")], result => Assert.True(result.Success));
        App.Await(Services.SyncFS.Delete("old", "Error", new NirkSyncFSRelayResult()));
        Assert.Equal("a/b:::Error\nc:::Error\nold:::Error\n", Ledger);

        Server.Answer = Storage.Answer;
        Assert.True(Pass().Success);
        Assert.Equal("", Ledger);
        Assert.Equal(["a/b", "c"], Storage.Files.Keys.Order());
        Assert.True(Read("a/b").Success);
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("stalls")]
    [InlineData("cuts short")]
    [InlineData("cuts its error short")]
    [InlineData("sends a page")]
    [InlineData("expires every token")]
    public void A_queued_write_survives_a_host_that(string misbehaves)
    {
        Server.Answer = _ => HttpAnswer.Text("", status: 503);
        Write("queued");
        // The local copy as it is after queueing; neither the failed pass nor the failed read may
        // alter a byte of it.
        byte[] copy = File.ReadAllBytes(InProfile("NirkSyncFS/queued"));
        App.LetsRequestsTimeOut = misbehaves == "stalls";
        // Sign-in calls are still answered properly, so the failure comes from the storage calls
        // alone. The last arm also covers "refuses", where it goes unused because the server is
        // shut down before the pass.
        Server.Answer = call => call.Headers.ContainsKey("X-Amz-Target") ? Storage.Answer(call) : misbehaves switch
        {
            "stalls" => HttpAnswer.Stall,
            "cuts short" => new HttpAnswer(copy[..20], ClaimedLength: copy.Length),
            "cuts its error short" => new HttpAnswer(StorageHost.Refusal("No.", "AccessDenied").Body[..10]),
            "sends a page" => HttpAnswer.Text("<html>Please accept our terms to use this network.</html>"),
            _ => StorageHost.Refusal("Too late.", "TokenExpired"),
        };
        if (misbehaves == "refuses")
        {
            // The base class disposes the server again after the test, so its Dispose has to bear
            // a second call.
            Server.Dispose();
        }

        Assert.False(Pass().Success);
        Assert.False(Read("queued").Success);
        Assert.Equal("queued:::Error\n", Ledger);
        Assert.Equal(copy, File.ReadAllBytes(InProfile("NirkSyncFS/queued")));
    }

    /// <summary>
    /// Besides paths that leave the folder, the cases hold what would break the ledger: its ":::"
    /// separator, a line break, and its own name in other casing or behind "./".
    /// </summary>
    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("/etc/ravok")]
    [InlineData("a:::GameTape")]
    [InlineData("a\nb")]
    [InlineData("syncledger.txt")]
    [InlineData("./SyncLedger.txt")]
    public void A_hostile_path_is_refused_before_anything_is_sent(string path)
    {
        var deleted = new NirkSyncFSRelayResult();
        App.Await(Services.SyncFS.Delete(path, "Error", deleted));

        // All three operations must refuse the path on the device, before even a sign-up is sent.
        Assert.All<NirkServicesResult>([Write(path), Read(path), deleted], result => Assert.Contains("Invalid path", result.ErrorIfNotSuccessful));
        Assert.Empty(Server.Calls);
    }

    [Fact]
    public void The_host_refuses_strangers_second_writes_wrong_uses_and_oversized_files()
    {
        // For the use "Error" the limit lies at 131072 bytes, 128 KiB: exactly that passes and one
        // byte more is refused.
        Assert.True(Write("full", new byte[131072]).Success);
        Assert.Equal("[NirkSyncFSErrorProcessor] Invalid length.", Write("over", new byte[131073]).ErrorIfNotSuccessful);
        // A file of this use cannot be written again once the host has it, unlike the "Note" files
        // in the next test.
        Assert.Contains("written once", Write("full").ErrorIfNotSuccessful);
        Assert.Contains("cannot be stored as GameTape", Write("tape", use: "GameTape", headerUse: "Error").ErrorIfNotSuccessful);

        // Hands the stored bytes straight to the processor under another user id, without going
        // through the client.
        var stored = new BinaryReader(new MemoryStream(Storage.Files["full"]));
        Assert.Throws<UnauthorizedAccessException>(() => new TestSyncFSProcessor().ReadFile("stranger", "Error", stored, BinaryWriter.Null));
    }

    [Fact]
    public void A_file_that_can_change_stays_its_owners_through_later_writes_and_reads()
    {
        Assert.All([Write("note", [1], "Note"), Write("note", [2], "Note"), Write("note", [3], "Note")], result => Assert.True(result.Success));

        var read = Read("note", "Note");
        Assert.Equal([3], read.Content!);
        // Three writes by the same user still leave one entry in the writers.
        Assert.Equal([Services.Auth.User.NirkUserID], read.Headers!.CommonHeaders.Writers);
        Assert.Equal(File.ReadAllBytes(InProfile("NirkSyncFS/note")), Storage.Files["note"]);
    }

    [Fact]
    public void A_reply_larger_than_any_file_is_refused_unread()
    {
        // One byte over 16 MiB, that is 16777217 bytes. The reply must carry an error and an empty
        // body, not a shortened one.
        Server.Answer = _ => new HttpAnswer(new byte[(16 << 20) + 1]);
        var reply = new WebReply();
        App.Await(WebClient.Instance.Get(Server.Address, 4000, reply));

        Assert.NotNull(reply.Error);
        Assert.Empty(reply.Body);
    }

    /// <summary>
    /// FindFault returns null for an address that may be used. Plain http passes for localhost
    /// only, and other schemes such as file are refused.
    /// </summary>
    [Theory]
    [InlineData("https://relay.example.org", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://relay.example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_secure_or_local_addresses_are_used(string address, bool allowed) => Assert.Equal(allowed, WebClient.FindFault(address) is null);

    /// <summary>
    /// The header use follows the use unless a test sets it apart to make the two disagree. Without
    /// content the text "report" is written.
    /// </summary>
    private NirkSyncFSResult Write(string path, byte[]? content = null, string use = "Error", string? headerUse = null)
    {
        var result = new NirkSyncFSResult();
        App.Await(Services.SyncFS.Sync(path, use, new(headerUse ?? use, NirkSyncFSFileExpirationPolicy.Never), content ?? [.. "report"u8], result));
        return result;
    }

    private NirkSyncFSResult Read(string path, string use = "Error")
    {
        var result = new NirkSyncFSResult();
        App.Await(Services.SyncFS.Read(path, use, result));
        return result;
    }

    /// <summary>
    /// Makes one attempt to deliver what the ledger lists.
    /// </summary>
    private NirkServicesResult Pass()
    {
        var result = new NirkServicesResult();
        App.Await(Services.SyncFS.SyncPendingFiles(result));
        return result;
    }
}
