/*
 * Registers debug commands that start and stop a file server, create and drop a client, and read
 * and rewrite the main configuration file through that client. The handlers are static and share
 * the server, the client and the loaded JSON through one Trial kept in the world. The write
 * command needs both a client and JSON from an earlier read. A refused command logs its reason and
 * returns false.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Game;

/// <summary>Console commands that try the development file server and its client on the main configuration file.</summary>
public sealed class NirkFileSystemTest : Component
{
    private const string CountKey = "count";
    private const string NoAddress = "Please specify the ip address.";
    private const string NoClient = "A client has not been created yet.";

    private static Trial State => World.Current.Get<Trial>();

    private static string DataPath =>
        $"{NirkServices.GetInstance().GameKey}/Versions/{NirkServices.GetInstance().Version.VersionPath}/MainConfig.json";

    protected override void OnCreate()
    {
        var commands = DebugCommands.Instance;
        commands.AddCommand("fsips", PrintIPs, desc: "Prints this device's ips");
        commands.AddCommand("fsson", StartServer, desc: "Starts the server <ip>");
        commands.AddCommand("fssoff", StopServer, desc: "Stops the server");
        commands.AddCommand("fscon", CreateClient, desc: "Creates a client <ip>");
        commands.AddCommand("fscoff", DestroyClient, desc: "Destroys the client <ip>");
        commands.AddCommand("fscr", ClientRead, desc: "Starts the client read process");
        commands.AddCommand("fscw", ClientWrite, desc: "Starts the client write process");
    }

    private static bool PrintIPs(string[] args)
    {
        // The order printed here gives the index that fsson expects, counted from 0.
        Array.ForEach(NirkDistributedFileServer.GetIPAddresses(), NirkDebug.LogInfo);
        return true;
    }

    private static bool StartServer(string[] args)
    {
        // Only one reference is kept, so a second start would leave the running server with
        // nothing to stop it.
        if (State.Server is not null)
        {
            return Fail("The server is already running.");
        }

        // The first element is skipped. The second is an index such as 0, not an address as for
        // fscon.
        if (args is not [_, var word, ..])
        {
            return Refuse(NoAddress);
        }

        string[] addresses = NirkDistributedFileServer.GetIPAddresses();
        if (!NirkStringUtils.TryParseInt(word, out int index) || index < 0 || index >= addresses.Length)
        {
            return Fail($"\"{word}\" is not the index of an address: fsips lists them, from 0 to {addresses.Length - 1}.");
        }

        State.Server = NirkDistributedFileServer.ServeGameData(addresses[index]);
        return true;
    }

    private static bool StopServer(string[] args)
    {
        if (State.Server is null)
        {
            return Refuse("No server running.");
        }

        State.Server.Stop();
        // Allows a new start, and keeps Dispose from stopping the same server again.
        State.Server = null;
        return true;
    }

    private static bool CreateClient(string[] args)
    {
        if (State.Client is not null)
        {
            return Refuse("A client has already been created.");
        }

        if (args is not [_, var address, ..])
        {
            return Refuse(NoAddress);
        }

        State.Client = new NirkDistributedFileSystem(address);
        return true;
    }

    private static bool DestroyClient(string[] args)
    {
        if (State.Client is null)
        {
            return Refuse(NoClient);
        }

        // The loaded JSON stays, so a later client can write it without reading first.
        State.Client = null;
        return true;
    }

    private static bool ClientRead(string[] args)
    {
        if (State.Client is null)
        {
            return Fail(NoClient);
        }

        var loaded = State.Client.LoadJSON(DataPath);
        if (!loaded.Succeeded)
        {
            return Fail(loaded.Error);
        }

        // Set only after success, so a failed read keeps the JSON of an earlier one.
        State.Json = loaded.Result;
        NirkDebug.LogInfo("JSON loaded correctly.");
        NirkDebug.LogInfo(NirkJsonText.Write(loaded.Result));
        return true;
    }

    private static bool ClientWrite(string[] args)
    {
        if (State.Json is not { } json)
        {
            return Refuse("JSON not loaded yet.");
        }

        if (State.Client is null)
        {
            return Fail(NoClient);
        }

        // Going through text accepts a count stored as 4 or as "4"; the new value is stored as a
        // number.
        if (!NirkStringUtils.TryParseInt(json[CountKey]?.ToString() ?? "", out int count))
        {
            return Fail($"The JSON has no whole number under \"{CountKey}\".");
        }

        // Changes the shared object itself, so repeated writes count on without another read: from
        // 4, the first sends 5 and the next 6.
        json[CountKey] = count + 1;
        if (State.Client.SaveJSON(DataPath, json) is { Succeeded: false } failure)
        {
            NirkDebug.LogError($"Error saving JSON: {failure.Error}");
        }
        else
        {
            NirkDebug.LogInfo("JSON saved succesfully.");
        }

        return true;
    }

    /// <summary>
    /// Differs from Fail only in the log level; both return false so that a handler can return the
    /// call directly.
    /// </summary>
    private static bool Refuse(string reason)
    {
        NirkDebug.LogInfo(reason);
        return false;
    }

    private static bool Fail(string error)
    {
        NirkDebug.LogError(error);
        return false;
    }

    /// <summary>What the commands share. It outlives scenes, and its server ends with the run.</summary>
    private sealed class Trial : IDisposable
    {
        public NirkDistributedFileServer? Server { get; set; }

        public NirkDistributedFileSystem? Client { get; set; }

        public JsonObject? Json { get; set; }

        public void Dispose() => Server?.Stop();
    }
}
