using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>Which bouts' gametapes are uploaded. A flag is on only when its value is the text "true".</summary>
public sealed class NirkGametapeSyncPolicy(JsonObject json)
{
    public int ScoreThreshold { get; } = NirkJsonUtil.GetInt(json, 0, nameof(ScoreThreshold));

    public bool EarlyExit { get; } = NirkJsonUtil.GetBoolean(json, false, nameof(EarlyExit));

    public bool PlayerWon { get; } = NirkJsonUtil.GetBoolean(json, false, nameof(PlayerWon));

    public bool PlayerLost { get; } = NirkJsonUtil.GetBoolean(json, false, nameof(PlayerLost));

    public bool ErrorInGameplay { get; } = NirkJsonUtil.GetBoolean(json, false, nameof(ErrorInGameplay));

    public IReadOnlyList<string> FilteredOutErrors { get; } = NirkJsonUtil.GetStringList(json, nameof(FilteredOutErrors));
}
