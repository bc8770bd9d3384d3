namespace NIRK.Ravok.Game;

/// <summary>The pictures of the count and of a knockout, with their animations.</summary>
public static class CountdownLayout
{
    private const int HighestCount = 10;
    private const int FirstUrgentCount = 8;
    private const float CountSeconds = 0.8f;
    private const float KnockoutSeconds = 2.2f;
    private static readonly Vector2 s_knockoutSignSize = new(260, 150);
    private const int BlastFrames = 3;
    private const float CountSize = 96;

    /// <summary>From the top of a wide picture to the top of the count's burst: below the sign that hangs on the hall's wall there.</summary>
    private const float WideCountTop = 108;

    /// <summary>Under the player's corner of a tall picture, where a full-sized count would reach the head of an enemy standing there.</summary>
    private const float TallCountScale = 2f / 3;

    public static CountdownFX Build(FightSet set)
    {
        var root = set.UI.Box("CountdownFX");
        var animator = root.Add<Animator>();
        animator.Add(new AnimatorState("Idle", 0) { IsDefault = true });
        BuildCount(root, animator);
        var sign = BuildKnockout(root, animator, set);
        return root.Add(new CountdownFX { Sign = sign });
    }

    private static void BuildCount(SceneObject root, Animator animator)
    {
        const float tallHalf = CountSize * TallCountScale / 2;
        var spot = root.Box("CountSpot").With(new CountSpot
        {
            Size = new Vector2(CountSize),
            // Left of the ring, below the hall's signs, and in a square picture as far left as leaves the burst's tips inside it.
            Wide = new CountSpotMetrics(
                Anchor.Top, new Vector2(-122, -(CountSize / 2) - WideCountTop), Scale: 1, SideRoom: (CountSize / 2) + HudLayout.SideMargin),
            Tall = new CountSpotMetrics(
                Anchor.TopLeft, new Vector2(HudLayout.SideMargin + tallHalf, -(HudLayout.CornersFoot + Theme.Gap + tallHalf)), TallCountScale),
        });
        var count = spot.Box("Count").SetActive(false);
        var burst = count.Image("Burst", Theme.Sprite("FightScreens/Burst"));
        var number = count.Text("Number", "", Fonts.Title with { Size = 34 }, Place.Sized(62, 60));
        animator.Add(new AnimatorState("CountdownBehaviour", CountSeconds) { ExitTo = "Idle" })
            .Show(count)
            .Track(Scaling(count), (0, 1.8f), (0.14f, 1, Ease.OutBack), (0.66f, 1), (CountSeconds, 0, Ease.InBack))
            .Track(Turning(burst.SceneObject), (0, -30), (0.25f, 0, Ease.OutQuad));

        for (int i = 1; i <= HighestCount; i++)
        {
            string digits = NirkStringUtils.ToText(i);
            var color = i >= FirstUrgentCount ? Palette.Red5 : Palette.Gold5;
            AddWord(animator, $"Countdown_{digits}", () => (number.Text, number.Color) = (digits, color));
        }
    }

    private static KnockoutSpot BuildKnockout(SceneObject root, Animator animator, FightSet set)
    {
        var knockout = root.Box("Knockout").SetActive(false);
        var flash = knockout.Solid("Flash", Palette.White);
        // Clear of the enemy, whether he stands over a floored player or falls himself: to the side of the ring in a wide picture,
        // away from where a fallen enemy's head lies, and low in a narrow or tall one; and clear of the player's head and torso,
        // beside, below or above him, under the HUD's corners.
        var spot = knockout.Box("Spot").With(new KnockoutSpot
        {
            SignSize = s_knockoutSignSize,
            Wide = new KnockoutSpotMetrics(SideGap: 8, BottomGap: 79, Scale: 1, SmallestScale: 0.6f, TopGap: HudLayout.CornersFoot),
            Narrow = new KnockoutSpotMetrics(SideGap: 8, BottomGap: 4, Scale: 0.85f, SmallestScale: 0.5f, TopGap: HudLayout.CornersFoot),
            // A tall picture keeps the sign in its corner, below a floored loser, wherever its word still reads there, rather
            // than over the legs of the enemy who stands over him.
            Tall = new KnockoutSpotMetrics(SideGap: 4, BottomGap: 4, Scale: 1, SmallestScale: 0.35f, TopGap: HudLayout.CornersFoot),
            Camera = set.MiddlegroundCamera,
            Picture = set.Raster.GameBoxersImage,
        });
        var sign = spot.Box("Sign");
        var blast = sign.Image("Blast", Theme.Sprite("FightScreens/Blast0"));
        blast.SceneObject.Add(new EffectScalingBackground
        {
            BackgroundFrames = [.. Enumerable.Range(0, BlastFrames).Select(i => Theme.Sprite($"FightScreens/Blast{i}"))],
            SpeedDivisor = 5,
        });
        var word = sign.Text("Word", "", Fonts.Title with { Size = 52, ShadowDrop = 5 }, Place.Sized(190, 80));
        animator.Add(new AnimatorState("KOBehaviour", KnockoutSeconds) { ExitTo = "Idle" })
            .Show(knockout)
            .Track(alpha => flash.Alpha = alpha, (0, 0), (0.15f, 0), (0.16f, 0.7f), (0.5f, 0))
            .Track(Scaling(word.SceneObject), (0, 4), (0.16f, 1, Ease.InQuad))
            .Track(Scaling(blast.SceneObject), (0, 0), (0.14f, 0), (0.36f, 1, Ease.OutBack))
            .Track(Turning(sign), (0, 14), (0.16f, -5), (0.24f, 4), (0.32f, -2), (0.4f, 0))
            .Track(Scaling(sign), (0, 1), (KnockoutSeconds - 0.25f, 1), (KnockoutSeconds, 0, Ease.InBack));

        foreach (string state in (string[])["KO", "TKO"])
        {
            AddWord(animator, state, () => NirkServices.GetInstance().Localization.Localize($"FX.{state}", word));
        }

        return spot.Require<KnockoutSpot>();
    }

    private static void AddWord(Animator animator, string state, Action write) =>
        animator.Add(new AnimatorState(state, CountSeconds) { Layer = CountdownFX.WordLayer }).At(0, write);

    private static Action<float> Scaling(SceneObject part) => scale => part.Transform.LocalScale = new Vector3(scale, scale, 1);

    private static Action<float> Turning(SceneObject part) => degrees => part.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
}
