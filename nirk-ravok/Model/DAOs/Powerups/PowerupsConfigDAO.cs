namespace NIRK.Ravok.Model;

/// <summary>The tuning of the five powerups. Times are in ms unless a name speaks of frames.</summary>
public sealed class PowerupsConfigDAO(JsonObject json)
{
    public PowerupSuperConfigDAO PowerupSuperConfig { get; } = new(json.Section("Super"));
    public PowerupShotgunConfigDAO PowerupShotgunConfig { get; } = new(json.Section("Shotgun"));
    public PowerupStrategistConfigDAO PowerupStrategistConfigDAO { get; } = new(json.Section("Strategist"));
    public PowerupBerzerkConfigDAO PowerupBerzerkConfigDAO { get; } = new(json.Section("Berzerk"));
    public PowerupBlitzConfigDAO PowerupBlitzConfigDAO { get; } = new(json.Section("Blitz"));
}
