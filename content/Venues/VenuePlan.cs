// This file is compiled into both the content builder, which paints the venues, and the game, which puts them up.
#if CONTENT_BUILDER
namespace Ravok.Content;
#else
namespace NIRK.Ravok.Game;
#endif

/// <summary>The drawings that there are of each spectator.</summary>
public enum SpectatorPose
{
    Rest,
    Glance,
    WaveLeft,
    WaveRight,
    FistLow,
    FistHigh,
    ClapOpen,
    ClapShut,
}

/// <summary>What a venue's file says beside its pictures. Colours are 0xAARRGGBB.</summary>
/// <param name="Haze">What the crowd fades into; its alpha is how far the last row has faded.</param>
/// <param name="Beams">The colour of each moving spotlight.</param>
/// <param name="FlashesPerSecond">Of the crowd's cameras, at the height of excitement.</param>
/// <param name="Lettering">The pieces of the hall that bear words, which are left out where the picture would cut them.</param>
/// <param name="RingsideWords">
/// Where the boards between the ring and the crowd bear words, in pixels of their picture: while the picture would cut any of
/// them, the bare boards stand in for them all.
/// </param>
public sealed record VenueSettings(
    float AudienceFill,
    int Rows,
    uint Darkness,
    uint Haze,
    uint Benches,
    uint[] Beams,
    float FlashesPerSecond,
    LetteredPiece[] Lettering,
    PixelArea[] RingsideWords);

/// <summary>A rectangle in pixels of a picture, from its top left.</summary>
public readonly record struct PixelArea(int Left, int Top, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= Left && x < Left + Width && y >= Top && y < Top + Height;
}

/// <summary>
/// A piece of the hall that bears words, in pixels of the backdrop's first frame: what must be seen whole for its words to read,
/// the patch of bare wall that covers all it paints, and where that patch starts along the row of them.
/// </summary>
public readonly record struct LetteredPiece(PixelArea Words, PixelArea Patch, int AtlasX);

/// <summary>A picture that stands in the hall and faces the camera, at a distance in metres. It is centred sideways.</summary>
public readonly record struct Flat(int Width, int Bottom, int Height, float Depth);

/// <summary>One row of the crowd, whose spectators are drawn at its own size.</summary>
/// <param name="AtlasX">Where its block of drawings starts in the crowd's picture: a column for each person, a line for each pose.</param>
public readonly record struct CrowdRow(float Scale, int Bottom, int AtlasX)
{
    public int CellWidth => 2 * (int)MathF.Ceiling(20 * Scale);

    public int CellHeight => (int)MathF.Ceiling(VenuePlan.CrowdCellHeight * Scale);

    public int AtlasEnd => AtlasX + (VenuePlan.PeoplePerRow * CellWidth);
}

/// <summary>
/// The measures that all venues share. Flats are measured in pixels of the landscape picture during the fight, from the middle of
/// its bottom edge, so that there a texel is exactly a pixel.
/// </summary>
public static class VenuePlan
{
    /// <summary>The side of the square floor, in metres.</summary>
    public const float FloorSize = 7;

    public const float FloorFarEdge = 3.1f;
    public const float LogoWidth = 4.6f;
    public const float LogoLength = 3.2f;
    public const float LogoCentre = 0.85f;

    /// <summary>Where each of the logo's two words lies, in centimetres from its middle: across, and with its shadow along.</summary>
    public const int LogoWordCentreCM = 152;
    public const int LogoWordWidthCM = 100;
    public const int LogoWordsNearCM = -34;
    public const int LogoWordsFarCM = 30;

    /// <summary>The venue's name stencilled near the camera, in centimetres from the ring's middle: its base line, capitals and most width.</summary>
    public const int NearNameCM = -206;
    public const int NearNameHeightCM = 28;
    public const int NearNameWidthCM = 160;

    public const int PostX = 246;
    public const int BackdropFrames = 3;
    public const int PeoplePerRow = 12;
    public const int CrowdCellHeight = 56;

    public static Flat Ropes { get; } = new(540, 134, 110, Depth: 16.3f);

    public static Flat Ringside { get; } = new(840, 90, 130, Depth: 17);

    public static Flat Backdrop { get; } = new(840, 130, 290, Depth: 21.5f);

    public static IReadOnlyList<int> RopeHeights { get; } = [154, 178, 202];

    public static IReadOnlyList<CrowdRow> CrowdRows { get; } = [.. LayOutRows([(1, 141), (0.86f, 168), (0.74f, 193), (0.64f, 211)])];

    private static IEnumerable<CrowdRow> LayOutRows((float Scale, int Bottom)[] rows)
    {
        int atlasX = 0;
        foreach (var (scale, bottom) in rows)
        {
            var row = new CrowdRow(scale, bottom, atlasX);
            atlasX = row.AtlasEnd;
            yield return row;
        }
    }
}
