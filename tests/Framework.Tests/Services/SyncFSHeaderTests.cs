/*
 * Checks the binary header block of a sync file and the access lists kept in it. The byte tests
 * turn hex text into a stream through Hex, let the NirkSyncFSFileHeaders constructor parse it,
 * then look at the values, the stream position or the exception. The access test builds headers in
 * memory and changes them through the statically imported grant methods.
 */
using static NIRK.Core.Services.NirkSyncFileFSAccessTool;

namespace NIRK.Core.Game.Tests;

public sealed class SyncFSHeaderTests
{
    // Use "Error", "SixMonths", 10 content bytes, nobody listed, time 0x0102030405060708, no custom headers.
    private const string ErrorHeaders = "0A000000" + "054572726F72" + "0000" + "0000" + "09536978 4D6F6E746873" + "0807060504030201" + "00000000";

    [Fact]
    public void Headers_are_read_and_written_in_their_documented_bytes()
    {
        // The trailing FF stands for content: the headers take 4 + 6 + 2 + 2 + 10 + 8 + 4 = 36
        // bytes, and the reader must stop right before it.
        byte[] bytes = Hex(ErrorHeaders + "FF");
        var reader = new BinaryReader(new MemoryStream(bytes));
        var headers = new NirkSyncFSFileHeaders(reader);

        Assert.Equal(36, reader.BaseStream.Position);
        Assert.Equal(
            (10u, "Error", NirkSyncFSFileExpirationPolicy.SixMonths, 0x0102030405060708L),
            (headers.CommonHeaders.ContentSizeInBytes, headers.CommonHeaders.FileUse, headers.CommonHeaders.ExpirationPolicy, headers.CommonHeaders.LastUpdateTime));
        var written = new MemoryStream();
        headers.WriteHeaders(new BinaryWriter(written));
        Assert.Equal(bytes[..36], written.ToArray());
    }

    [Fact]
    public void An_expiration_name_in_another_case_raises()
    {
        // Replace matches the text with its space, so the spacing here must stay the same as in
        // ErrorHeaders; Hex strips it only afterwards.
        byte[] bytes = Hex(ErrorHeaders.Replace("09536978 4D6F6E746873", "09736978 6D6F6E746873", StringComparison.Ordinal));
        var error = Record.Exception(() => new NirkSyncFSFileHeaders(new BinaryReader(new MemoryStream(bytes))));

        Assert.Equal(
            $"[NIRK] Enum value: sixmonths was not present in enumerated type {typeof(NirkSyncFSFileExpirationPolicy).FullName}", error?.Message);
    }

    [Theory]
    [InlineData("FFFF")]
    [InlineData("0000" + "FFFF")]
    [InlineData("0000" + "0000" + "FFFFFF7F")]
    public void Counts_and_lengths_larger_than_the_file_fail_cleanly(string count)
    {
        // FFFFFF7F is a 7-bit encoded string length of 268,435,455 with a single byte behind it,
        // so parsing has to run out of data and raise an IOException, such as
        // EndOfStreamException.
        byte[] bytes = Hex("0A000000" + "054572726F72" + count + "0000" + "FFFFFF7F41");
        var reader = new BinaryReader(new MemoryStream(bytes));

        Assert.IsAssignableFrom<IOException>(Record.Exception(() => new NirkSyncFSFileHeaders(reader)));
    }

    [Fact]
    public void Readers_may_read_writers_may_also_write_and_nobody_is_listed_twice()
    {
        var headers = new NirkSyncFSFileHeaders("Error", NirkSyncFSFileExpirationPolicy.Never);
        GrantPublicReadAccess(headers);
        Assert.Equal((true, false), (HasReadAccess("anyone", headers), HasWriteAccess("anyone", headers)));

        GrantWriteAccess("owner", headers);
        GrantWriteAccess("owner", headers);
        // Uses fresh headers because the shared ones are already public, where the owner's read
        // access would prove nothing about writers.
        Assert.True(HasReadAccess("owner", new NirkSyncFSFileHeaders("Error", NirkSyncFSFileExpirationPolicy.Never) { CommonHeaders = { Writers = ["owner"] } }));
        GrantReadAccess("owner", headers);
        GrantReadAccess("owner", headers);
        Assert.Equal(["public", "owner"], headers.CommonHeaders.Readers);
        Assert.Equal(["owner"], headers.CommonHeaders.Writers);
    }

    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));
}
