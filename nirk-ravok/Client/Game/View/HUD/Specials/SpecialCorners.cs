namespace NIRK.Ravok.Game;

/// <summary>
/// Where the specials that are aimed at with the four punches put their targets: a high and a low band at each side of the
/// screen, clear of the portraits, of the controls' corners and of the enemy's gloves in either orientation. A target rests just
/// beyond its edge and leans in from it.
/// </summary>
public static class SpecialCorners
{
    /// <summary>The heights of the bands' middles, as shares of the screen's.</summary>
    private const float HighBand = 0.7f;
    private const float LowBand = 0.28f;

    /// <summary>A wide screen has its gloves higher and its controls lower than a tall one, so the low band rises.</summary>
    private const float LowBandLandscapeRise = 55;

    /// <summary>How far a target comes in past its own width.</summary>
    private const int Inset = (int)HudLayout.SideMargin;

    /// <summary>Just beyond the edge, so that not even an outline shows.</summary>
    private const int RestBeyondEdge = 2;

    /// <summary>The punches, in the corners that answer them.</summary>
    public static IReadOnlyList<(PlayerActions Punch, bool High, bool Right)> Punches { get; } =
    [
        (PlayerActions.LeftJab, true, false), (PlayerActions.RightJab, true, true),
        (PlayerActions.LeftBodyBlow, false, false), (PlayerActions.RightBodyBlow, false, true),
    ];

    /// <summary>
    /// The rooms of the two bands, high then low, across the whole width of the parent, each kept between the portraits and a mouse
    /// bout's buttons on the <paramref name="screen"/>.
    /// </summary>
    public static (SceneObject High, SceneObject Low) Bands(SceneObject parent, float height, RectTransform screen)
    {
        var high = parent.Box("High", Band(HighBand, height));
        var low = parent.Box("Low", Band(LowBand, height))
            .With(new UIOrientationOffsetHelper { LandscapeOffset = new Vector2(0, LowBandLandscapeRise) });
        return (Room(high), Room(low));

        SceneObject Room(SceneObject band) => band.Box("Room").With(new CornerBandRoom { Screen = screen });
    }

    /// <summary>A target's moving box, beyond the edge of its side with its far edge on it, and how far it comes in.</summary>
    public static (SceneObject Box, int RestX, int Travel) Slot(SceneObject band, string name, bool right, float width, float height)
    {
        var edge = right ? Anchor.Right : Anchor.Left;
        var beyond = right ? Anchor.Left : Anchor.Right;
        var box = band.Box(name, Place.At(edge, 0, 0, width, height) with { Pivot = Place.PointOf(beyond) });
        int inward = right ? -1 : 1;
        return (box, -inward * RestBeyondEdge, inward * ((int)width + Inset + RestBeyondEdge));
    }

    /// <summary>
    /// Points in the ring, to either side of the enemy at the height of his head and of his belt, that the punches aim at while
    /// targets stand in the corners: the glove goes out towards its corner's side.
    /// </summary>
    public static IReadOnlyDictionary<PlayerActions, Transform> AimPoints(SceneObject ring, string name)
    {
        const float Aside = 0.9f;
        const float HeadHeight = 1.75f;
        const float BeltHeight = 1.1f;
        var holder = ring.AddChild(name);
        return Punches.ToDictionary(corner => corner.Punch, corner =>
        {
            var point = holder.AddChild(corner.Punch.ToString()).Transform;
            point.LocalPosition = new Vector3(corner.Right ? Aside : -Aside, corner.High ? HeadHeight : BeltHeight, 0);
            return point;
        });
    }

    private static Place Band(float share, float height) =>
        new(new Vector2(0, share), new Vector2(1, share), Place.PointOf(Anchor.Centre), Vector2.Zero, new Vector2(0, height));
}
