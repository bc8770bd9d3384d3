using SkiaSharp;

namespace Ravok.Content;

/// <summary>The design of one venue. Its hall and its ringside are painted in the measures of <see cref="VenuePlan"/>.</summary>
public abstract class Venue
{
    public static IReadOnlyList<Venue> All { get; } =
    [
        new Gym(), new Barn(), new Pier(), new Cellar(), new CivicArena(), new NeonPalace(), new IronWorks(), new FrostBowl(),
        new WorldForum(), new CrownFinal(), new Studio(),
    ];

    /// <summary>The tournament's group and number.</summary>
    public abstract string Key { get; }

    public abstract RingStyle Ring { get; }

    public abstract CrowdStyle Crowd { get; }

    /// <summary>The colours of the moving spotlights.</summary>
    public virtual SKColor[] Beams => [];

    /// <summary>The pixels by which the hall is raised, to clear the rows of a large crowd.</summary>
    public int HallLift => Crowd.Rows > 2 ? 12 : 4;

    /// <summary>
    /// The wall behind the crowd. Whatever bears words is painted through <see cref="Easel.Lettered"/>, as signs are, so that a
    /// window that would cut it leaves it out.
    /// </summary>
    public abstract void PaintHall(Easel easel);

    /// <summary>What stands between the ring and the first row. The floor hides all below y = 142.</summary>
    public abstract void PaintRingside(Easel easel);

    /// <summary>Marks on the canvas, in centimetres from where the enemy stands, with y running away from the camera.</summary>
    public abstract void PaintCanvas(Easel easel);
}

/// <summary>The look of a ring.</summary>
/// <param name="Words">One for each side of the logo.</param>
/// <param name="Emblem">One of <see cref="Emblems"/>.</param>
public sealed record RingStyle((string Left, string Right) Words, string Emblem)
{
    public required SKColor Canvas { get; init; }

    public required SKColor Apron { get; init; }

    /// <summary>The logo's ground.</summary>
    public required SKColor Print { get; init; }

    /// <summary>The logo's lettering and emblem.</summary>
    public required SKColor Trim { get; init; }

    /// <summary>From the lowest up.</summary>
    public required SKColor[] Ropes { get; init; }

    public SKColor Posts { get; init; } = Palette.Steel;

    public (SKColor Left, SKColor Right) Pads { get; init; } = (Palette.Red3, Palette.Blue3);

    /// <summary>The shape of the logo's middle: one of <see cref="Badges"/>.</summary>
    public string Badge { get; init; } = Badges.Round;

    /// <summary>The shape behind each word: one of <see cref="Badges"/>.</summary>
    public string Wing { get; init; } = Badges.Ribbon;

    /// <summary>Whether the ropes are bare hemp rather than taped.</summary>
    public bool Twisted { get; init; }
}

/// <summary>Who comes to a venue, and how they are seated.</summary>
/// <param name="Haze">What the far rows fade into.</param>
public sealed record CrowdStyle(int Rows, float Fill, SKColor Haze, SKColor Benches)
{
    public required SKColor[] Colors { get; init; }

    public required Top[] Tops { get; init; }

    public required Headwear[] Hats { get; init; }

    public required Favour[] Favours { get; init; }

    public float FlashesPerSecond { get; init; }
}
