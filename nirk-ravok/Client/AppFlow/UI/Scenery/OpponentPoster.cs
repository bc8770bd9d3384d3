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

    private (string Enemy, string Variant) _shown;

    public required Image Figure { get; init; }

    public required Sunburst Rays { get; init; }

    public required TextLabel Name { get; init; }

    /// <summary>An enemy from the belt up, as on the cover of its magazine.</summary>
    public static Sprite PictureOf(string enemy, string variant) =>
        NirkAssetBundle.Open($"Magazine/{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}_pages").Bundle.Load<Sprite>($"cover_{variant}");

    /// <summary>Stands on the footer of a landscape tab, <paramref name="x"/> from its middle.</summary>
    public static OpponentPoster Build(SceneObject parent, float x, float nameUp = 47)
    {
        var poster = parent.Box("Poster", Place.At(Anchor.Bottom, x, MenuLook.LandscapeFooter - 1, PictureSize, PictureSize));
        var rays = poster.Box("Rays").Add(new Sunburst { Radius = 230 });
        var figure = poster.Image("Figure", sprite: null);
        figure.Bob(reach: 1, hertz: 0.7f);
        var plate = poster.Panel("NamePlate", Place.At(Anchor.Bottom, 0, nameUp, 120, 20), PanelLook.Slim);
        var name = plate.Text("Name", "", Fonts.Strong with { Color = Theme.Highlight, Wraps = false });
        return poster.Add(new OpponentPoster { Figure = figure, Rays = rays, Name = name });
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
