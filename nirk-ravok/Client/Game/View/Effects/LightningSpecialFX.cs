/*
 * Builds a storm of bolts behind the boxers and a title band over them, and plays both as one
 * timed intro when a toggle event switches the Lightning round on. Build lays out the two canvases
 * and an animator that rests in Idle; Init subscribes to the event, so nothing plays before it has
 * run. The base class binds the canvases to their cameras, and LightningTitleBandPlace reshapes
 * and moves the band.
 */
namespace NIRK.Ravok.Game;

/// <summary>The storm that opens a Lightning round.</summary>
public sealed class LightningSpecialFX : MultiLayerFX, NirkInitializableView
{
    private const string Intro = "LightningRoundIntro";
    private const float IntroSeconds = 1.3f;
    private const int BoltFrames = 4;
    private const float BandAlpha = 0.6f;

    private Animator Animator => field ??= SceneObject.Require<Animator>();

    public static NirkInitializableView Build(SceneObject parent, AssetBundle bundle)
    {
        var root = parent.AddChild(nameof(LightningSpecialFX));
        var bolts = AddCanvas(root, EffectLayer.Background).Image("Bolts", sprite: null, Place.Sized(1, 1)).Hidden();
        bolts.SceneObject.Add(new EffectRotatingBackground
        {
            BackgroundFrames = [.. Enumerable.Range(0, BoltFrames).Select(i => Theme.Sprite($"FightScreens/Bolts{i}"))],
            SpeedDivisor = 5,
        });
        var title = BuildTitleStrip(AddCanvas(root, EffectLayer.Middle).Box("TitlePlace").With(new RavokScreenResponsiveEffect()));
        // The strip sits directly under the band, which holds the CanvasGroup that fades plate and
        // words together.
        var band = title.SceneObject.Parent!;
        var fade = band.Require<CanvasGroup>();

        var animator = root.Add<Animator>();
        animator.Add(new AnimatorState("Idle", 0) { IsDefault = true });
        // The bolts start to fade at 0.9 s, while the title holds full until 1.1 s and scrolls out
        // from 1 s. The last keys all fall on IntroSeconds, so both are at zero alpha when Idle
        // takes over; it has to stay above 1.1.
        animator.Add(new AnimatorState(Intro, IntroSeconds) { ExitTo = "Idle" })
            .Show(bolts.SceneObject)
            .Show(band)
            .Track(alpha => bolts.Alpha = alpha, (0, 0), (0.1f, 1), (0.9f, 1), (IntroSeconds, 0))
            .Track(alpha => fade.Alpha = alpha, (0, 0), (0.15f, 1), (1.1f, 1), (IntroSeconds, 0))
            .Track(scroll => title.Scroll = scroll, (0, 0), (0.25f, 0.5f, Ease.OutBack), (1, 0.5f), (IntroSeconds, 1, Ease.InBack));
        // These flags must match the canvases added above: the base class looks up and binds only
        // flagged layers.
        return root.Add(new LightningSpecialFX { HasBackgroundFXLayer = true, HasMiddleFXLayer = true });
    }

    // The title rides a plate cut from the storm across a band of the storm's own blue, which lets the boxers show through. Its
    // shape, its words and its place follow the window's and the boxers' (LightningTitleBandPlace).
    private static EffectTitleBackground BuildTitleStrip(SceneObject place)
    {
        var storm = Theme.Sprite("FightScreens/Bolts0");
        var stacked = LightningTitleMetrics.Stacked;
        // Cut from the storm's middle: a picture 320 wide would give x = (320 - 210) / 2 = 55.
        var plate = new Sprite(storm.Texture, new Rect((storm.Size.X - stacked.Width) / 2, (storm.Size.Y - stacked.Height) / 2, stacked.Width, stacked.Height));
        // The -20 holds only until LightningTitleBandPlace sets the height from the boxers'
        // picture.
        var band = place.Box("TitleBand", new Place(new(0, 0.5f), new(1, 0.5f), new(0.5f), new(0, -20), new(0, stacked.Height)))
            .With(new CanvasGroup { Alpha = 0 }).SetActive(false);
        var strip = EffectTitleBackground.Build(band, plate, ((Color)Palette.Blue1).WithAlpha(BandAlpha));
        strip.CenterTitle.Color = Color.White.WithAlpha(BandAlpha);
        var letters = Fonts.Title with { Color = Palette.White, FootTint = Palette.Gold4, ShrinksToFit = true };
        var title = strip.CenterTitle.SceneObject.Label(stacked.TextKey, letters, Place.Fill());
        band.Add(new LightningTitleBandPlace { Strip = strip, Title = title, Storm = storm });
        return strip;
    }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        NirkEventHub.GetHub().Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, OnLightningSpecialToggled);

    public void TriggerEffect(string name, int layer) => Animator.Restart(name, layer);

    private void OnLightningSpecialToggled(LightningRoundWidgetToggleEvent toggle)
    {
        // Switching off needs no handling, as the intro returns to Idle by itself.
        if (toggle.Activate)
        {
            TriggerEffect(Intro, layer: 0);
        }
    }
}
