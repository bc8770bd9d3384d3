namespace NIRK.Ravok.Game;

/// <summary>The storm that opens a Lightning round.</summary>
public sealed class LightningSpecialFX : MultiLayerFX, NirkInitializableView
{
    private const string Intro = "LightningRoundIntro";
    private const float IntroSeconds = 1.3f;
    private const int BoltFrames = 4;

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
        var letters = Fonts.Title with { Color = Palette.White, FootTint = Palette.Gold4 };
        var title = AddCanvas(root, EffectLayer.Middle).Box("TitlePlace").With(new RavokScreenResponsiveEffect())
            .Label("FX.LightningRound", letters, Place.Sized(210, 70).Moved(0, -20)).Hidden();

        var animator = root.Add<Animator>();
        animator.Add(new AnimatorState("Idle", 0) { IsDefault = true });
        animator.Add(new AnimatorState(Intro, IntroSeconds) { ExitTo = "Idle" })
            .Show(bolts.SceneObject)
            .Show(title.SceneObject)
            .Track(alpha => bolts.Alpha = alpha, (0, 0), (0.1f, 1), (0.9f, 1), (IntroSeconds, 0))
            .Track(x => title.RectTransform.AnchoredX = x, (0, 500), (0.25f, 0, Ease.OutBack), (1, 0), (IntroSeconds, -500, Ease.InBack));
        return root.Add(new LightningSpecialFX { HasBackgroundFXLayer = true, HasMiddleFXLayer = true });
    }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        NirkEventHub.GetHub().Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, OnLightningSpecialToggled);

    public void TriggerEffect(string name, int layer) => Animator.Restart(name, layer);

    private void OnLightningSpecialToggled(LightningRoundWidgetToggleEvent toggle)
    {
        if (toggle.Activate)
        {
            TriggerEffect(Intro, layer: 0);
        }
    }
}
