using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The Master Plan's read-out: the announcement, the plan typed out in his speech bubble, and the fade into the plain
/// plan view, where the enemy rehearses his combination alone on paper, and back to the ring.
/// </summary>
public sealed class MasterPlanWidget : RavokSpecialWidget
{
    public const float MASTERPLAN_MESSAGE_INTRO_DURATION = 0.25f;
    public const float MASTER_PLAN_TEXT_DISPLAY_DURATION = 2.0f;
    public const float BEEP_DELAY = 0.1f;

    private const string SfxGroup = "SFX";
    private const string PlayerRig = BoxerTemplate.PlayerRigName;

    private NirkAudio _audio = null!;
    private Enemy _enemy = null!;
    private AudioClip? _masterPlanAnnouncement;
    private SceneObject _enemyPortraitOriginalParent = null!;
    private int _enemyPortraitOriginalSiblingIndex;
    private bool _controlsAside;
    private MasterPlanSpecialState? _lastState;

    /// <summary>Drawn over the venue and under the boxers.</summary>
    public required Image BackgroundOverlay { get; init; }

    /// <summary>Drawn over the boxers and the rest of the HUD.</summary>
    public required Image ForgroundOverlay { get; init; }

    public required RectTransform EnemyPortrait { get; init; }

    /// <summary>Over both overlays, with the rectangle of the portrait's own parent.</summary>
    public required SceneObject ForegroundUIParent { get; init; }

    public required TextLabel MasterPlanMessage { get; init; }

    /// <summary>
    /// Follows the last letter while the plan is being typed, and only then, so that a bubble caught mid-sentence reads as one
    /// still being written, not as one cut short.
    /// </summary>
    public required SceneObject TypingCaret { get; init; }

    public required RectTransform MasterPlanMessageParent { get; init; }

    public required SceneObject MasterPlanMessageContainer { get; init; }

    public required PlanBubblePlace BubblePlace { get; init; }

    /// <summary>How far beyond its container's edge the message waits, out of sight, before it comes in.</summary>
    public int InactiveMessagePosition { get; init; } = 26;

    /// <summary>
    /// The player's controls, switched off while the enemy speaks and rehearses his plan, which fade out of the way of the gloves he
    /// swings wide and low on the paper, and of a bubble that has no room above them as he speaks, and back as the plan ends, before
    /// they work again.
    /// </summary>
    public required CanvasGroup Controls { get; init; }

    /// <summary>The arcade buttons' picture, which fades with the controls.</summary>
    public required Graphic ArcadeButtons { get; init; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _audio = RavokView.GetView().Audio;
        _enemy = enemy;

        // Parked, the message would still show over the enemy's life bar: it is shown only while it speaks.
        MasterPlanMessageContainer.SetActive(false);
        BubblePlace.Below = MasterPlanLayout.NeighbourOf(
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup) is { } powerup
                ? Enum.Parse<RavokPowerups>(powerup) : RavokPowerups.None,
            RavokModel.GetRavokModel()!.GestureControlsEnabled);
        BubblePlace.DeckBelow = RavokModel.GetRavokModel()!.GestureControlsEnabled;
        NirkServices.GetInstance().Localization.Localize("MasterPlan.Intro", MasterPlanMessage);

        const string Bundle = "Characters/enemy_006";
        _masterPlanAnnouncement = assets.GetAssetFromBundle<AudioClip>(Bundle, "assets/gameassets/sounds/specials/masterplan/master_plan.wav");
        if (assets.GetAssetFromBundle<AudioClip>(Bundle, "assets/gameassets/sounds/enemysounds/enemy_006_laughter.wav") is { } laughter)
        {
            _audio.AddClip(laughter, SfxGroup);
        }

        _enemyPortraitOriginalParent = EnemyPortrait.SceneObject.Parent!;
        _enemyPortraitOriginalSiblingIndex = EnemyPortrait.SceneObject.SiblingIndex;
        MasterPlanMessageParent.AnchoredPosition = new Vector2(0, BubblePlace.ParkedY(InactiveMessagePosition));

        var hub = NirkEventHub.GetHub();
        hub.Listen(RavokEvents.MasterPlanSpecialAnnounce, OnMasterPlanAnnouncement);
        hub.Listen(RavokEvents.MasterPlanSpecialStart, OnMasterPlanStart);
        hub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, OnMasterPlanTransition);
        hub.Listen<MasterPlanAttackTransitionStartEvent>(RavokEvents.MasterPlanAttackTransitionStart, OnMasterPlanAttackTransition);
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        var state = (_enemy.CurrentSpecial as MasterPlanEnemySpecial)?.State;
        BubblePlace.Rehearsing = state is MasterPlanSpecialState.InMasterPlanRoutine or MasterPlanSpecialState.ReturningFromMasterPlan;
        // Switched off from his announcement on, they also make way for a bubble that has no room above them while he speaks.
        bool speaking = state is MasterPlanSpecialState.Intro or MasterPlanSpecialState.AwaitingMasterPlanRoutine;
        bool aside = state == MasterPlanSpecialState.InMasterPlanRoutine || (speaking && BubblePlace.OverDeck);
        bool restated = state != _lastState;
        _lastState = state;
        if (aside != _controlsAside)
        {
            _controlsAside = aside;
            float alpha = aside ? 0 : 1;
            // A window dragged to a new shape shows at once what one of that shape shows.
            float seconds = restated ? PlanBubblePlace.StepAsideSeconds : 0;
            Controls.TweenAlpha(alpha, seconds);
            ArcadeButtons.TweenAlpha(alpha, seconds);
        }
    }

    private void OnMasterPlanAnnouncement()
    {
        if (_masterPlanAnnouncement is not null)
        {
            _audio.PlaySFX(_masterPlanAnnouncement, SfxGroup);
        }
    }

    private void OnMasterPlanStart()
    {
        MasterPlanMessage.MaxVisibleCharacters = 0;
        TypingCaret.SetActive(false);
        MasterPlanMessageContainer.SetActive(true);
        StartTask(DisplayMasterplanMessage());
    }

    private void OnMasterPlanTransition(MasterPlanTransitionStartEvent transition) =>
        StartTask(MakeMasterplanTransition(transition.TransitionDurationMS / 1000f));

    private void OnMasterPlanAttackTransition(MasterPlanAttackTransitionStartEvent transition) =>
        StartTask(MakeMasterplanAttackTransition(transition.TransitionDurationMS / 1000f));

    private IEnumerator DisplayMasterplanMessage()
    {
        // Lifted over the flash where it stands, under his energy bar, which it would cover if it rose.
        EnemyPortrait.SceneObject.SetParent(ForegroundUIParent);
        MasterPlanMessageParent.TweenAnchoredY(BubblePlace.ShownY, MASTERPLAN_MESSAGE_INTRO_DURATION);
        yield return Wait.Seconds(MASTERPLAN_MESSAGE_INTRO_DURATION);
        // Whole in sight at the height it has now, which a window dragged to another shape while it dropped has changed.
        MasterPlanMessageParent.AnchoredY = BubblePlace.ShownY;

        float elapsed = 0;
        float beepCountdown = 0;
        while (true)
        {
            float delta = World.Time.Delta;
            elapsed += delta;
            int count = MasterPlanMessage.CharacterCount;
            if (elapsed >= MASTER_PLAN_TEXT_DISPLAY_DURATION)
            {
                MasterPlanMessage.MaxVisibleCharacters = count;
                TypingCaret.SetActive(false);
                yield return null;
                yield break;
            }

            beepCountdown -= delta;
            if (beepCountdown < 0)
            {
                beepCountdown = BEEP_DELAY;
                _audio.PlaySFX("TextBeep");
            }

            if (count > 0)
            {
                MasterPlanMessage.MaxVisibleCharacters = Math.Min((int)(elapsed * count / MASTER_PLAN_TEXT_DISPLAY_DURATION), count);
                FollowTyping(MasterPlanMessage.MaxVisibleCharacters);
            }

            yield return null;
        }
    }

    /// <summary>Puts the caret after the letters shown, on their line, where the text lies now, which a resized window rewraps.</summary>
    private void FollowTyping(int shown)
    {
        var at = MasterPlanMessage.CaretAfter(shown);
        var own = MasterPlanMessage.RectTransform.Rect;
        var caret = TypingCaret.RectTransform;
        caret.AnchoredPosition = new Vector2(at.X - own.X, at.Y - own.Y);
        caret.SizeDelta = caret.SizeDelta with { Y = at.Height };
        TypingCaret.SetActive(true);
    }

    private IEnumerator MakeMasterplanTransition(float seconds)
    {
        float half = seconds / 2;
        foreach (var overlay in (Image[])[BackgroundOverlay, ForgroundOverlay])
        {
            overlay.SceneObject.SetActive(true);
            overlay.Color = new Color(1, 1, 1, 0);
            overlay.TweenAlpha(1, half);
        }

        yield return Wait.Seconds(half);
        PlayerRigObject().SetActive(false);
        ForgroundOverlay.TweenAlpha(0, half);
        yield return Wait.Seconds(half);
    }

    private IEnumerator MakeMasterplanAttackTransition(float seconds)
    {
        float half = seconds / 2;
        BackgroundOverlay.Color = Color.White;
        ForgroundOverlay.Color = new Color(1, 1, 1, 0);
        ForgroundOverlay.TweenAlpha(1, half);
        yield return Wait.Seconds(half);

        PlayerRigObject().SetActive(true);
        MasterPlanMessageParent.AnchoredPosition = new Vector2(0, BubblePlace.ParkedY(InactiveMessagePosition));
        MasterPlanMessageContainer.SetActive(false);
        BackgroundOverlay.TweenAlpha(0, half);
        ForgroundOverlay.TweenAlpha(0, half);
        yield return Wait.Seconds(half);

        BackgroundOverlay.SceneObject.SetActive(false);
        ForgroundOverlay.SceneObject.SetActive(false);
        EnemyPortrait.SceneObject.SetParent(_enemyPortraitOriginalParent);
        EnemyPortrait.SceneObject.SiblingIndex = _enemyPortraitOriginalSiblingIndex;
    }

    private static SceneObject PlayerRigObject() =>
        RavokView.GetView().PlayerView.PlayerGO.Children.FirstOrDefault(child => child.Name == PlayerRig)
        ?? throw new InvalidOperationException($"[Ravok][MasterPlanWidget] The player has no child named {PlayerRig}.");
}
