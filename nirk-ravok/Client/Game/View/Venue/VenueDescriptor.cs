using System.Text.Json;

namespace NIRK.Ravok.Game;

/// <summary>One venue: its settings, and the pictures in the folder that has the name of its file.</summary>
public sealed class VenueDescriptor(AssetFile file) : IAsset<VenueDescriptor>
{
    public static string Extension => ".json";

    public VenueSettings Settings { get; } =
        JsonSerializer.Deserialize<VenueSettings>(file.ReadBytes()) ?? throw new InvalidDataException("A venue needs its settings.");

    public float AudienceFill => Settings.AudienceFill;

    public Texture FloorPattern => Picture(nameof(FloorPattern));

    public Texture Logo => Picture(nameof(Logo));

    public Texture Ropes => Picture(nameof(Ropes));

    public Texture Ringside => Picture(nameof(Ringside));

    public Texture Crowd => Picture(nameof(Crowd));

    /// <summary>The frames of its animation, one above the other.</summary>
    public Texture Backdrop => Picture(nameof(Backdrop));

    public static VenueDescriptor Import(AssetFile file) => new(file);

    public static Color ToColor(uint argb) => Color.FromRgb(argb).WithAlpha((argb >> 24) / 255f);

    private Texture Picture(string name) => file.Bundle.Load<Texture>($"{file.Key}/{name}");
}
