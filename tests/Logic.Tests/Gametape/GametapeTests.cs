/*
 * Pins the binary form of a gametape against hand-written hex and drives the sync processor that
 * accepts uploaded tapes. Read and Write wrap the parsing constructor and Serialize with the same
 * test match info type, so a tape can go from bytes to object and back. Upload puts file headers
 * before the tape bytes and returns what the processor stored. Failures are compared by their
 * exact message.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class GametapeTests
{
    /// <summary>
    /// Numbers are little-endian. A length byte of 3 precedes "1.0", then comes a 16-bit entry
    /// count of 1, id 5 (Seed) with 42, and command 1015 at 1000 ms, 18 bytes in all. Commands
    /// carry no count and run to the end of the data.
    /// </summary>
    private const string OneJab = "03312E30" + "0100" + "05002A000000" + "F703E8030000";
    private const string EveryKind = "0141" + "0200" + "E903FFFFFFFF" + "060001000000" + "000010000000D2040000" + "010020000000";

    [Fact]
    public void A_recording_has_the_documented_bytes()
    {
        var tape = new NirkGametape("1.0");
        Dictionary<string, string> matchInfo = [];
        tape.SetMatchInfo(matchInfo);
        // The entry is added after SetMatchInfo and still shows up in the bytes, so the tape has
        // to keep this very dictionary rather than a copy.
        matchInfo["Seed"] = "42";
        tape.AppendClientCommand(new NirkBasicCommand(1015) { CommandTimeMS = 1000 });

        Assert.Equal(OneJab, Write(tape));
        Assert.Equal("000000", Write(new NirkGametape("")));
    }

    [Fact]
    public void A_tape_that_is_read_writes_the_same_bytes_again()
    {
        NirkGametape tape = Read(Convert.FromHexString(EveryKind));

        Assert.Equal(["Enemy=-1", "Duration=1"], tape.GetMatchInfo().Select(entry => $"{entry.Key}={entry.Value}"));
        Assert.Equal(1234, Assert.IsType<NirkReduceGameplayTimeCommand>(tape.GetNextCommand()).TimeToReduceMS);
        Assert.Equal(EveryKind, Write(tape));
        Assert.Equal("1.0", NirkGametape.GetReplayVersion(Convert.FromHexString(OneJab)));
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written()
    {
        var tape = new NirkGametape("1.0");
        tape.GetMatchInfo()["Nope"] = "1";

        Check.Fails("[Nirk][Gametape][Serialize] Unknown match info key: Nope", () => Write(tape));
        // The version's length takes one byte, so 255 characters are the limit and 256 must fail.
        Assert.Throws<InvalidOperationException>(() => Write(new NirkGametape(new string('1', 256))));
    }

    [Theory]
    [InlineData("000100" + "FFFF01000000", "[Nirk][Gametape] Unknown match info id: -1")]
    [InlineData("000000" + "020000000000", "[NirkClientCommandsFactory] Unknown command type: 2")]
    [InlineData("000000" + "FEFF00000000", "[NirkClientCommandsFactory] Unknown command type: -2")]
    public void Unknown_ids_are_rejected(string hex, string message) => Check.Fails(message, () => Read(Convert.FromHexString(hex)));

    [Fact]
    public void A_damaged_tape_is_read_or_fails_cleanly()
    {
        foreach (byte[] data in Check.Damage(Convert.FromHexString(EveryKind), 2000))
        {
            Exception? error = Record.Exception(() => Read(data));
            Assert.True(error is null or InvalidDataException or IndexOutOfRangeException, $"{Convert.ToHexString(data)}\n{error}");
        }
    }

    [Fact]
    public void An_upload_is_stored_only_if_it_fits_and_parses()
    {
        Assert.Equal(OneJab, Upload(OneJab, maxSize: 18));
        // The limit counts tape bytes without the headers: 18 fits exactly and 17 is one short.
        // The next case fits by size, but its last command is cut off.
        Check.Fails("[NirkSyncFSGametapeProcessor] Invalid length.", () => Upload(OneJab, maxSize: 17));
        Check.Fails("[NirkSyncFSGametapeProcessor] Format error.", () => Upload(OneJab[..^2], maxSize: 18));
    }

    private static NirkGametape Read(byte[] data) => new(data, new TestCommandsFactory(), typeof(TestMatchInfo));

    private static string Write(NirkGametape tape) => Convert.ToHexString(tape.Serialize(typeof(TestMatchInfo)));

    private static string Upload(string hex, int maxSize)
    {
        using var update = new MemoryStream();
        using var output = new MemoryStream();
        var headers = new NirkSyncFSFileHeaders("GameTape", NirkSyncFSFileExpirationPolicy.OneYear) { CustomHeaders = { ["a"] = "b" } };
        headers.CommonHeaders.Writers.Add("user");
        headers.WriteHeaders(new BinaryWriter(update));
        update.Write(Convert.FromHexString(hex));
        update.Position = 0;

        var reader = new BinaryReader(update);
        // The headers argument is built before SyncFile runs, which leaves the shared reader at
        // the first tape byte.
        new NirkSyncFSGametapeProcessor(maxSize, new TestCommandsFactory(), typeof(TestMatchInfo))
            .SyncFile("user", new NirkSyncFSFileHeaders(reader), reader, null, new BinaryWriter(output));
        return Convert.ToHexString(output.ToArray());
    }
}
