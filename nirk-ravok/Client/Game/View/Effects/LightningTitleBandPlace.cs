namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the Lightning round's title band where it leaves the player's own boxer his head and torso, and the enemy her face and
/// gloves, as the camera shows them on this frame (<see cref="LightningTitleMetrics"/>). A long upright window has room under his
/// waist for the whole stacked band, and there it hangs from his waist, over his legs, which read-outs may cover; so does the one
/// line in an upright window too narrow for it between the portraits. Elsewhere the one line stands under the HUD while her hair
/// leaves it room there, or else between her face and gloves and his head; where neither has room, it takes the place that lies
/// least over her, and never comes down over his head.
/// </summary>
public sealed class LightningTitleBandPlace : Component
{
    /// <summary>From the bone of his head to the top of his hair, in metres, with room to spare.</summary>
    private static readonly Vector3 HeadTopOverBone = new(0, 0.4f, 0);

    /// <summary>Between the letters and what they stand clear of.</summary>
    private const float Clearance = 2;

    /// <summary>How much less the other place must lie over her for the line to move there.</summary>
    private const float Hysteresis = 8;

    private RavokView? _view;
    private EnemyTellSpots? _enemy;
    private Transform? _playerHead;
    private LightningTitleMetrics? _applied;
    private bool _between;

    public required EffectTitleBackground Strip { get; init; }

    public required TextLabel Title { get; init; }

    /// <summary>The storm's picture, whose middle each shape of plate is cut from.</summary>
    public required Sprite Storm { get; init; }

    protected override void OnUpdate()
    {
        _view ??= RavokView.GetView();
        var set = _view.Set;
        if (set.Raster.GameBoxersImage is not { } picture)
        {
            return;
        }

        // The effect's canvas and the boxers' both cover the window, each in its own space.
        var canvas = SceneObject.GetInParents<Canvas>()!.RectTransform;
        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var (from, to) = (boxersCanvas.Rect, canvas.Rect);
        var shown = Into(picture.RectTransform.BoundsIn(boxersCanvas.Transform));
        var camera = set.MiddlegroundCamera;
        float waist = PlayerOnScreen.Around(camera, shown, PlayerView.Mark, PlayerOnScreen.Standing).Y;
        Apply(LightningTitleMetrics.For(to.Width, to.Height));
        float height = _applied!.Height;
        // No lower than the window's foot.
        float middle = MathF.Max(waist - (height / 2), to.Y + (height / 2));
        if (_applied.HudFoot is { } hudFoot)
        {
            _enemy ??= new EnemyTellSpots { Camera = camera, Picture = picture };
            _enemy.Measure();
            var (top, bottom) = (float.MinValue, float.MaxValue);
            foreach (var spot in _enemy.Spots)
            {
                var seen = Into(spot);
                (top, bottom) = (MathF.Max(top, seen.YMax), MathF.Min(bottom, seen.Y));
            }

            _playerHead ??= NirkCC3Util.GetHead(BoxerTemplate.RigOf(_view.PlayerView.PlayerGO).Transform);
            float headTop = PlayerOnScreen.At(camera, shown, _playerHead.Position + HeadTopOverBone).Y;
            float letters = Title.LettersRect.Height;
            (middle, _between) = LineMiddle(
                to.YMax - hudFoot, _enemy.Found ? top : float.MinValue, _enemy.Found ? bottom : float.MaxValue, headTop, letters, _between);
        }

        float parentMiddle = RectTransform.Parent!.BoundsIn(canvas.Transform).Centre.Y;
        // On whole units, so that the letters' pixels hold still while the camera drifts by less than one.
        RectTransform.AnchoredY = MathF.Round(middle - parentMiddle);

        Rect Into(Rect inBoxers) =>
            Rect.FromMinMax(to.Min + ((inBoxers.Min - from.Min) / from.Size * to.Size), to.Min + ((inBoxers.Max - from.Min) / from.Size * to.Size));
    }

    /// <summary>
    /// The middle of the one line's letters, on a canvas whose y runs up: under the HUD's foot, or between the enemy's lowest spot
    /// and the player's head, whichever lies less over her, and never lower than just over his head. It keeps to the place it
    /// stood in unless the other lies clearly less over her, so that it does not hop to and fro as she moves.
    /// </summary>
    public static (float Middle, bool Between) LineMiddle(
        float hudFoot, float enemyTop, float enemyBottom, float headTop, float letters, bool wasBetween)
    {
        float underHud = hudFoot - Clearance - (letters / 2);
        float overUnderHud = MathF.Max(0, enemyTop + Clearance - (underHud - (letters / 2)));
        float overHead = headTop + Clearance + (letters / 2);
        float between = MathF.Max(overHead, (enemyBottom + headTop) / 2);
        float overBetween = MathF.Max(0, between + (letters / 2) + Clearance - enemyBottom);
        bool standBetween = wasBetween ? overBetween <= overUnderHud + Hysteresis : overBetween + Hysteresis < overUnderHud;
        return standBetween ? (between, true) : (MathF.Max(underHud, overHead), false);
    }

    private void Apply(LightningTitleMetrics metrics)
    {
        if (metrics == _applied)
        {
            return;
        }

        _applied = metrics;
        // A window dragged to a new shape stands its line as one opened at that shape would.
        _between = false;
        float plateWidth = MathF.Min(metrics.Width, Storm.Size.X);
        var middle = (Storm.Size - new Vector2(plateWidth, metrics.Height)) / 2;
        Strip.CenterTitle.Sprite = new Sprite(Storm.Texture, new Rect(middle.X, middle.Y, plateWidth, metrics.Height));
        Strip.Size = new Vector2(metrics.Width, metrics.Height);
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = metrics.Height };
        Title.Text = NirkServices.GetInstance().Localization.GetGameString(metrics.TextKey);
        Title.SceneObject.Require<RavokLocalizedTMPText>().TextKey = metrics.TextKey;
    }
}
