namespace NIRK.Ravok.Game.Tests;

/// <summary>Whether a bay of a powerup's console shows whole in a frame: its read-out, its key plate or button, and its lid open.</summary>
internal static class WholeBay
{
    private const float Seen = 0.01f;

    /// <summary>What is wrong with the bay this frame, or null where it shows whole.</summary>
    public static string? Fault(SceneObject bay)
    {
        var parts = bay.Parent!.Children;
        // A row put low stands on short key plates, the tall ones hidden.
        var foot = parts.Single(part => part.Name is "KeyPlate" or "ShortKeyPlate" or "Button" && part.ActiveSelf);
        var lid = parts.Single(part => part.Name == "Lid");
        var (card, plate, shut) = (SeenAlpha.Of(bay), SeenAlpha.Of(foot), SeenAlpha.Of(lid));
        return card >= 1 - Seen && plate >= 1 - Seen && shut <= Seen
            ? null
            : $"{bay.Parent!.Name}'s card seen at {card:F2}, its {foot.Name} at {plate:F2}, its lid at {shut:F2}";
    }
}
