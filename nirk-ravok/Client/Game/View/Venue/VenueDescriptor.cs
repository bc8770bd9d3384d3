using System.Text.Json;

namespace NIRK.Ravok.Game;

/// <summary>One venue: its settings, and the pictures in the folder that has the name of its file.</summary>
public sealed class VenueDescriptor(AssetFile file) : IAsset<VenueDescriptor>
{
    public static string Extension => ".json";

    public VenueSettings Settings { get; } = Read(file);

    public float AudienceFill => Settings.AudienceFill;

    public Texture FloorPattern => Picture(nameof(FloorPattern));

    /// <summary>The floor without the venue's name near the camera.</summary>
    public Texture FloorUnnamed => Picture(nameof(FloorUnnamed));

    public Texture Logo => Picture(nameof(Logo));

    /// <summary>The logo's badge without its winged words.</summary>
    public Texture LogoBadge => Picture(nameof(LogoBadge));

    /// <summary>The wall behind each lettered piece of the hall, in the order of <see cref="VenueSettings.Lettering"/>.</summary>
    public Texture BareWall => Picture(nameof(BareWall));

    public Texture Ropes => Picture(nameof(Ropes));

    public Texture Ringside => Picture(nameof(Ringside));

    /// <summary>The boards by the ring without their words; there is one only where <see cref="VenueSettings.RingsideWords"/> has some.</summary>
    public Texture RingsideBare => Picture(nameof(RingsideBare));

    public Texture Crowd => Picture(nameof(Crowd));

    /// <summary>The frames of its animation, one above the other.</summary>
    public Texture Backdrop => Picture(nameof(Backdrop));

    public static VenueDescriptor Import(AssetFile file) => new(file);

    public static Color ToColor(uint argb) => Color.FromRgb(argb).WithAlpha((argb >> 24) / 255f);

    // Read by hand: a serializer would first spend longer preparing itself for this one type, in the bout's load, than reading it.
    private static VenueSettings Read(AssetFile file)
    {
        using var json = JsonDocument.Parse(file.ReadBytes());
        var root = json.RootElement;
        var beams = root.GetProperty(nameof(VenueSettings.Beams));
        uint[] colours = new uint[beams.GetArrayLength()];
        int next = 0;
        foreach (var beam in beams.EnumerateArray())
        {
            colours[next++] = beam.GetUInt32();
        }

        return new VenueSettings(
            root.GetProperty(nameof(VenueSettings.AudienceFill)).GetSingle(),
            root.GetProperty(nameof(VenueSettings.Rows)).GetInt32(),
            root.GetProperty(nameof(VenueSettings.Darkness)).GetUInt32(),
            root.GetProperty(nameof(VenueSettings.Haze)).GetUInt32(),
            root.GetProperty(nameof(VenueSettings.Benches)).GetUInt32(),
            colours,
            root.GetProperty(nameof(VenueSettings.FlashesPerSecond)).GetSingle(),
            ReadLettering(root.GetProperty(nameof(VenueSettings.Lettering))),
            ReadAreas(root.GetProperty(nameof(VenueSettings.RingsideWords))));
    }

    private static PixelArea[] ReadAreas(JsonElement list)
    {
        var areas = new PixelArea[list.GetArrayLength()];
        int next = 0;
        foreach (var area in list.EnumerateArray())
        {
            areas[next++] = ReadArea(area);
        }

        return areas;
    }

    private static LetteredPiece[] ReadLettering(JsonElement list)
    {
        var pieces = new LetteredPiece[list.GetArrayLength()];
        int next = 0;
        foreach (var piece in list.EnumerateArray())
        {
            pieces[next++] = new LetteredPiece(
                ReadArea(piece.GetProperty(nameof(LetteredPiece.Words))),
                ReadArea(piece.GetProperty(nameof(LetteredPiece.Patch))),
                piece.GetProperty(nameof(LetteredPiece.AtlasX)).GetInt32());
        }

        return pieces;
    }

    private static PixelArea ReadArea(JsonElement area) => new(
        area.GetProperty(nameof(PixelArea.Left)).GetInt32(),
        area.GetProperty(nameof(PixelArea.Top)).GetInt32(),
        area.GetProperty(nameof(PixelArea.Width)).GetInt32(),
        area.GetProperty(nameof(PixelArea.Height)).GetInt32());

    private Texture Picture(string name) => file.Bundle.Load<Texture>($"{file.Key}/{name}");
}
