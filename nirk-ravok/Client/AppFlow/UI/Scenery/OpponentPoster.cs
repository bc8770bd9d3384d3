namespace NIRK.Ravok.Game;

/// <summary>A large picture of the opponent that a tab is offering, before rays in that enemy's colour.</summary>
public sealed class OpponentPoster : Component
{
    private const float PictureSize = 256;
    private const float SlideDistance = 36;
    private const float SlideSeconds = 0.25f;

    private static readonly Color[] s_enemyColors =
    [
        Palette.Blue4, Palette.Teal4, Palette.Green4, Palette.Orange4, Palette.Purple4,
        Palette.Gold4, Palette.Red4, Palette.Purple3, Palette.Green4, Palette.Red3,
    ];

    /// <summary>
    /// Across each enemy's cover, in its pixels, the span of what must stay whole: his head and any glove he holds up. The rest
    /// of him, his shoulders and sides, may run under what flanks the poster.
    /// </summary>
    private static readonly (float Left, float Right)[] s_framing =
    [
        (31, 181), (2, 199), (61, 174), (45, 211), (3, 254),
        (23, 220), (102, 209), (56, 184), (36, 220), (22, 235),
    ];

    private (string Enemy, string Variant) _shown;

    /// <summary>The box that holds the figure; drawn smaller and moved aside by what fits the poster to its room.</summary>
    public required RectTransform Frame { get; init; }

    public required Image Figure { get; init; }

    /// <summary>From the foot of the poster up to the foot of the name plate.</summary>
    public required float NameUp { get; init; }

    public required Sunburst Rays { get; init; }

    public required TextLabel Name { get; init; }

    /// <summary>The whole size of the figure, in the picture's pixels, as drawn.</summary>
    public static float FullSize => PictureSize;

    /// <summary>The span of the head and raised gloves across the enemy's cover, in its pixels.</summary>
    public static (float Left, float Right) FramingOf(string enemy) =>
        s_framing[(int)NirkEnumUtil.GetEnumeratedElement<RavokEnemies>(enemy)];

    /// <summary>The enemy shown, once one is.</summary>
    public string? Enemy => _shown.Enemy;

    /// <summary>An enemy from the belt up, as on the cover of its magazine.</summary>
    public static Sprite PictureOf(string enemy, string variant) =>
        NirkAssetBundle.Open($"Magazine/{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}_pages").Bundle.Load<Sprite>($"cover_{variant}");

    /// <summary>Stands on the footer of a landscape tab, <paramref name="x"/> from its middle.</summary>
    public static OpponentPoster Build(SceneObject parent, float x, float nameUp = 47)
    {
        var poster = parent.Box("Poster", Place.At(Anchor.Bottom, x, MenuLook.LandscapeFooter - 1, PictureSize, PictureSize));
        var rays = poster.Box("Rays").Add(new Sunburst { Radius = 230 });
        var frame = poster.Box("Frame", Place.At(Anchor.Bottom, 0, 0, PictureSize, PictureSize));
        var figure = frame.Image("Figure", sprite: null);
        figure.Bob(reach: 1, hertz: 0.7f);
        var plate = poster.Panel("NamePlate", Place.At(Anchor.Bottom, 0, nameUp, 120, 20), PanelLook.Slim);
        var name = plate.Text("Name", "", Fonts.Strong with { Color = Theme.Highlight, Wraps = false });
        return poster.Add(new OpponentPoster { NameUp = nameUp, Frame = frame.RectTransform, Figure = figure, Rays = rays, Name = name });
    }

    /// <param name="revealed">An opponent who cannot be fought yet is only a shadow.</param>
    public void Show(string enemy, string variant, bool revealed)
    {
        Figure.Color = revealed ? Color.White : Palette.Night;
        Rays.Color = revealed ? s_enemyColors[(int)NirkEnumUtil.GetEnumeratedElement<RavokEnemies>(enemy)] : Palette.Steel;
        Name.Text = revealed ? MenuTexts.EnemyName(enemy) : "? ? ?";
        if (_shown != (enemy, variant))
        {
            _shown = (enemy, variant);
            Figure.Sprite = PictureOf(enemy, variant);
            Figure.RectTransform.AnchoredX = SlideDistance;
            Figure.RectTransform.TweenAnchoredX(0, SlideSeconds).WithEase(Ease.OutBack);
        }
    }
}
