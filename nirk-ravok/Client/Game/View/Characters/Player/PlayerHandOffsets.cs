using System.Text.Json;

namespace NIRK.Ravok.Game;

/// <summary>How far aside and up, in metres, one of the player's blows is aimed when it lands and when it is blocked.</summary>
public sealed record PlayerHandOffset(PlayerActions PlayerAction, Vector2 HitHandOffset, Vector2 BlockHandOffset);

/// <summary>The corrections that bring the player's gloves to one enemy's face and belly.</summary>
public sealed record PlayerHandOffsets(PlayerHandOffset[] HandOffsets) : IAsset<PlayerHandOffsets>
{
    public static string Extension => ".json";

    public static PlayerHandOffsets Import(AssetFile file)
    {
        using var json = JsonDocument.Parse(file.ReadBytes());
        return new([.. json.RootElement.GetProperty(nameof(HandOffsets)).EnumerateArray().Select(ReadOffset)]);
    }

    private static PlayerHandOffset ReadOffset(JsonElement entry) => new(
        Enum.Parse<PlayerActions>(entry.GetProperty(nameof(PlayerHandOffset.PlayerAction)).GetString()!),
        ReadVector(entry.GetProperty(nameof(PlayerHandOffset.HitHandOffset))),
        ReadVector(entry.GetProperty(nameof(PlayerHandOffset.BlockHandOffset))));

    private static Vector2 ReadVector(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());
}
