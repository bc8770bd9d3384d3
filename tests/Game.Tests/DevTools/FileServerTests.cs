/*
 * Runs the development file server and its client over the loopback address, once through console
 * commands and once through the balance server component. Both sides work on the same versioned
 * config path. Servers must be stopped in the end, because the tests share one port.
 */
namespace NIRK.Ravok.Game.Tests;

/// <summary>In one class, so that they take turns at the server's port.</summary>
public sealed class FileServerTests
{
    private const string Loopback = "127.0.0.1";

    /// <summary>
    /// Server commands take an index into the machine's address list, and the loopback's place in
    /// it differs between machines.
    /// </summary>
    private static int LoopbackIndex => Array.IndexOf(NirkDistributedFileServer.GetIPAddresses(), Loopback);

    private static string ConfigPath => $"{NirkEnvironment.Current.VersionFolder}/MainConfig.json";

    [Fact]
    public void The_console_writes_a_file_and_reads_it_back_through_the_server()
    {
        using var game = new GameDriver();
        NirkFiles.WriteAtomically(NirkFileSystem.GetPersistentPath(ConfigPath), [.. """{"count":5}"""u8]);
        // The first fscr must precede fscw, which needs loaded JSON. Two writes raise the count
        // from 5 to 7, and the last fscr reads that back.
        game.Enter($"fsson {LoopbackIndex}", $"fscon {Loopback}", "fscr", "fscw", "fscw", "fscr", "fssoff");

        game.ThrowIfErrors();
        Assert.Contains("""{"count":7}""", game.Console().LogView.Entries);
    }

    [Theory]
    [InlineData("fsson 99", "not the index")]
    [InlineData("fsson 0|fsson 0", "The server is already running.")]
    [InlineData("fscon 127.0.0.1|fscr", "Error reading file")]
    public void A_command_that_cannot_work_says_so(string lines, string error)
    {
        using var game = new GameDriver();
        game.Enter(lines.Split('|'));
        Assert.Contains(error, Assert.Single(game.Host.Errors).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_balance_server_serves_the_shipped_data_until_it_is_destroyed(bool byIndex)
    {
        using var game = new GameDriver();
        var client = new NirkDistributedFileSystem(Loopback);
        var server = new SceneObject("Server").Add<RavokCharacterBalanceServer>();
        // Without an address in the match info, Init throws and nothing is served.
        Assert.Contains("BALANCE_IP", Assert.Throws<InvalidOperationException>(server.Init).Message);
        Assert.False(client.LoadJSON(ConfigPath).Succeeded);

        NirkGameSession.GetSession().ConsumeMatchInfo([new("balanceServer", "ip", byIndex ? $"{LoopbackIndex}" : Loopback)]);
        server.Init();
        Assert.True(client.LoadJSON(ConfigPath).Succeeded);

        server.Destroy();
        Assert.False(client.LoadJSON(ConfigPath).Succeeded);
    }
}
