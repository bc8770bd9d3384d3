/*
 * Holds a bout's version, match information and queue of commands, and converts them to and from
 * bytes. Recording starts from the constructor that takes a version, collects commands through
 * AppendClientCommand and ends in Serialize. Replay starts from the constructor that takes bytes,
 * after which commands are taken with GetNextCommand and ConsumeNextCommand. Match-information
 * keys are stored as numeric ids, so reading needs the same enum type as writing.
 */
using System.Text;

namespace NIRK.Core.Logic;

/// <summary>Whether a gametape is being written or played back.</summary>
public enum NirkGametapeMode
{
    /// <summary>
    /// This is the enum's zero value, so a gametape built from a version alone is in this mode
    /// without setting it.
    /// </summary>
    Record,
    Replay,
}

/// <summary>The record of one bout, from which it replays exactly.</summary>
/// <remarks>
/// Little-endian: the version's length (byte) and ASCII text; the number of match-information entries (int16); each entry's id (int16)
/// and value (int32); then commands until the data ends.
/// </remarks>
public sealed class NirkGametape
{
    /// <summary>
    /// Ids below this are looked up in NirkDefaultMatchInfo, the others in the game's own enum.
    /// </summary>
    private const int FirstGameKeyId = 1000;
    private const int EntrySize = sizeof(short) + sizeof(int);

    private readonly Queue<NirkClientCommand> _commands = [];
    private Dictionary<string, string> _matchInfo = [];

    public NirkGametape(string gameVersion) => GameVersion = gameVersion;

    public NirkGametape(byte[] data, NirkClientCommandsFactory commandsFactory, Type gameMatchDataEnum)
    {
        ReplayMode = NirkGametapeMode.Replay;
        int head = 0;
        GameVersion = ReadVersion(ref head, data);

        int entryCount = NirkBinaryUtils.DeserializeShort(ref head, data);
        for (int i = 0; i < entryCount; i++)
        {
            string key = GetKey(NirkBinaryUtils.DeserializeShort(ref head, data), gameMatchDataEnum);
            // Values are text in memory but int32 on the tape. A repeated id keeps its last value.
            _matchInfo[key] = NirkStringUtils.ToText(NirkBinaryUtils.DeserializeInt(ref head, data));
        }

        // No command count is stored, so the data must end exactly where a command ends; a command
        // that is cut short runs off the array and throws.
        while (head < data.Length)
        {
            AppendClientCommand(commandsFactory.DeserializeCommand(ref head, data));
        }
    }

    public string GameVersion { get; }

    public NirkGametapeMode ReplayMode { get; }

    /// <summary>
    /// Reads only the first field, so the version can be had without a commands factory or an enum
    /// type.
    /// </summary>
    public static string GetReplayVersion(byte[] data)
    {
        int head = 0;
        return ReadVersion(ref head, data);
    }

    /// <summary>Keeps the dictionary itself, so that entries added later are recorded too.</summary>
    public void SetMatchInfo(Dictionary<string, string> matchInfo) => _matchInfo = matchInfo;

    public Dictionary<string, string> GetMatchInfo() => _matchInfo;

    public void AppendClientCommand(NirkClientCommand command) => _commands.Enqueue(command);

    /// <summary>
    /// Only peeks: the same command comes back until ConsumeNextCommand removes it, and null means
    /// that none are left.
    /// </summary>
    public NirkClientCommand? GetNextCommand() => _commands.TryPeek(out NirkClientCommand? command) ? command : null;

    public void ConsumeNextCommand() => _commands.Dequeue();

    public byte[] Serialize(Type gameMatchDataEnum)
    {
        byte[] version = Encoding.ASCII.GetBytes(GameVersion);
        if (version.Length > byte.MaxValue)
        {
            throw new InvalidOperationException(
                "[Nirk][Gametape][Serialize] a version converted to ASCII bytes cannot be longer than 255 bytes.");
        }

        // The array is sized exactly in advance. A 3-byte version and two entries make a header of
        // 1 + 3 + 2 + 12 = 18 bytes. A command whose reported size is too small makes the writing
        // overrun, and one too large leaves zeros at the end that would be read as further
        // commands.
        int headerSize = sizeof(byte) + version.Length + sizeof(short) + (EntrySize * _matchInfo.Count);
        byte[] data = new byte[headerSize + _commands.Sum(command => command.GetSizeInBytes())];
        int head = 0;
        NirkBinaryUtils.SerializeByte((byte)version.Length, ref head, data);
        version.CopyTo(data, head);
        head += version.Length;

        NirkBinaryUtils.SerializeShort((short)_matchInfo.Count, ref head, data);
        foreach ((string key, string value) in _matchInfo)
        {
            NirkBinaryUtils.SerializeShort(GetId(key, gameMatchDataEnum), ref head, data);
            NirkBinaryUtils.SerializeInt(NirkStringUtils.ParseInt(value), ref head, data);
        }

        // Walking the queue does not empty it, but commands that were already consumed are not
        // written.
        foreach (NirkClientCommand command in _commands)
        {
            command.Serialize(ref head, data);
        }

        return data;
    }

    private static string ReadVersion(ref int head, byte[] data)
    {
        byte[] version = new byte[NirkBinaryUtils.DeserializeByte(ref head, data)];
        for (int i = 0; i < version.Length; i++)
        {
            version[i] = NirkBinaryUtils.DeserializeByte(ref head, data);
        }

        return Encoding.ASCII.GetString(version);
    }

    private static string GetKey(short id, Type gameMatchDataEnum) =>
        NirkMatchInfoUtil.GetMatchInfoValueName(id, id < FirstGameKeyId ? typeof(NirkDefaultMatchInfo) : gameMatchDataEnum)
        ?? throw new InvalidDataException($"[Nirk][Gametape] Unknown match info id: {id}");

    private static short GetId(string key, Type gameMatchDataEnum)
    {
        short id = NirkMatchInfoUtil.GetMatchInfoValueId<NirkDefaultMatchInfo>(key);
        if (id != NirkMatchInfoUtil.NoId)
        {
            return id;
        }

        id = NirkMatchInfoUtil.GetMatchInfoValueId(key, gameMatchDataEnum);
        // A game id below 1000 is refused, because GetKey would look it up in the framework's enum
        // when the tape is read.
        return id >= FirstGameKeyId
            ? id
            : throw new InvalidOperationException($"[Nirk][Gametape][Serialize] Unknown match info key: {key}");
    }
}
