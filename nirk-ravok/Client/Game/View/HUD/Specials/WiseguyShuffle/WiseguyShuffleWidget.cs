/*
 * Turns the shuffle's events into motion, sound and aim, and copies its running state to the
 * screen at each time step. Init comes first: it wires the slots, hands and lamps, notes where the
 * rows rest, sends them below the screen and subscribes to the events. The start event picks the
 * rows, raises them and starts a task that flips the hand and then shows the slots. AdvanceTimeBy
 * meanwhile polls the enemy's current special for slots, hit cards and errors. Both endings, by
 * event or by knockdown, go through Close, and _shown tells them whether there is still something
 * to close.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The Wiseguy Shuffle's read-out: the hand to collect and the lamps of the wrong cards rise at the foot of the screen, the hand
/// turns face up card by card, and then the cards dealt to the four slots fly in from the corners. While it runs, the player's
/// punches go at the slots. The mayhem that follows a lost shuffle has a bar of its own.
/// </summary>
public sealed class WiseguyShuffleWidget : RavokSpecialWidget
{
    /// <summary>For the rows and slots that a knockdown leaves up, as the special then ends without its event.</summary>
    private const int KnockdownCloseMS = 400;

    /// <summary>
    /// Keyed by punch, because the special names each of its slots by the player action that hits
    /// it.
    /// </summary>
    private readonly Dictionary<PlayerActions, WiseguyShuffleSlotWidget> _slots = [];
    private Dictionary<WiseguyShuffleSuit, Sprite> _spritesBySuit = [];
    private Enemy _enemy = null!;
    private PlayerView _player = null!;
    /// <summary>
    /// The resting heights are measured once in Init, before the rows are moved away, and every
    /// later start tweens back to them. One height serves both the odd and the even row.
    /// </summary>
    private int _cardGroupsTargetY;
    private int _errorGroupsTargetY;
    /// <summary>
    /// True from the start event until Close, so that a stop after a normal end does not close a
    /// second time.
    /// </summary>
    private bool _shown;
    private AudioClip? _wiseguyShuffleAnnouncement;
    private AudioClip? _wiseguyShuffleCardFlip;
    private AudioClip? _wiseguyShuffleCorrectHit;
    private AudioClip? _wiseguyShuffleErrorHit;
    private AudioClip? _wiseguyShuffleSuccess;
    private AudioClip? _wiseguyShuffleFail;

    public required Sprite Spades { get; init; }

    public required Sprite Hearts { get; init; }

    public required Sprite Clubs { get; init; }

    public required Sprite Diamonds { get; init; }

    /// <summary>
    /// Serves the dealt cards and also the cards of the hand that have not been hit yet.
    /// </summary>
    public required Sprite InPlayCardBackground { get; init; }

    public required Sprite OkCardBackground { get; init; }

    public required Sprite ErrorCardBackground { get; init; }

    public required Sprite DaubedCardBackground { get; init; }

    public required Transform LeftJabTargetOverride { get; init; }

    public required Transform LeftBodyBlowTargetOverride { get; init; }

    public required Transform RightJabTargetOverride { get; init; }

    public required Transform RightBodyBlowTargetOverride { get; init; }

    public required WiseguyShuffleSlotWidget LeftJabSlot { get; init; }

    public required WiseguyShuffleSlotWidget LeftBodyBlowSlot { get; init; }

    public required WiseguyShuffleSlotWidget RightJabSlot { get; init; }

    public required WiseguyShuffleSlotWidget RightBodyBlowSlot { get; init; }

    /// <summary>
    /// The layout builds this switched off, and Init turns it on; from then on the rows are kept
    /// out of sight by their height.
    /// </summary>
    public required SceneObject BottomWidgetsParent { get; init; }

    /// <summary>For hands of an odd number of cards.</summary>
    public required WiseguyShuffleCardGroupWidget BottomGroupOdd { get; init; }

    public required WiseguyShuffleCardGroupWidget BottomGroupEven { get; init; }

    /// <summary>For an even number of wrong cards allowed.</summary>
    public required WiseguyShuffleErrorsWidget BottomErrorsEven { get; init; }

    public required WiseguyShuffleErrorsWidget BottomErrorsOdd { get; init; }

    public required WiseguyShuffleRageWidget RageWidget { get; init; }

    /// <summary>Where the rows wait, below the screen.</summary>
    public int InactiveBottomWidgetsPosition { get; init; } = -100;

    /// <summary>
    /// The hand rows read this through their parent when a shuffle starts, to draw the pips of each
    /// target card.
    /// </summary>
    public IReadOnlyDictionary<WiseguyShuffleSuit, Sprite> SpritesBySuit => _spritesBySuit;

    public IReadOnlyDictionary<PlayerActions, WiseguyShuffleSlotWidget> Slots => _slots;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _enemy = enemy;
        // This replaces the dictionary rather than filling it, so it must come before the slots'
        // Init: they keep the reference they are given and would otherwise hold the empty one.
        _spritesBySuit = new()
        {
            [WiseguyShuffleSuit.Spades] = Spades,
            [WiseguyShuffleSuit.Hearts] = Hearts,
            [WiseguyShuffleSuit.Clubs] = Clubs,
            [WiseguyShuffleSuit.Diamonds] = Diamonds,
        };
        foreach (var slot in (ReadOnlySpan<WiseguyShuffleSlotWidget>)[LeftJabSlot, RightJabSlot, LeftBodyBlowSlot, RightBodyBlowSlot])
        {
            slot.Init(_spritesBySuit, InPlayCardBackground, OkCardBackground, ErrorCardBackground);
        }

        BottomWidgetsParent.SetActive(true);
        BottomGroupOdd.Init(this, enemy);
        BottomGroupEven.Init(this, enemy);
        BottomErrorsEven.Init(enemy);
        BottomErrorsOdd.Init(enemy);

        _slots[PlayerActions.LeftJab] = LeftJabSlot;
        _slots[PlayerActions.RightJab] = RightJabSlot;
        _slots[PlayerActions.LeftBodyBlow] = LeftBodyBlowSlot;
        _slots[PlayerActions.RightBodyBlow] = RightBodyBlowSlot;
        _player = RavokView.GetView().PlayerView;

        _wiseguyShuffleAnnouncement = Clip("wiseguy_shuffle");
        _wiseguyShuffleCardFlip = Clip("wisegui_cardflip");
        _wiseguyShuffleCorrectHit = Clip("wiseguy_correct");
        _wiseguyShuffleErrorHit = Clip("wiseguy_error");
        _wiseguyShuffleSuccess = Clip("wiseguy_end_success");
        _wiseguyShuffleFail = Clip("wiseguy_end_error");
        RageWidget.Init(enemy, Clip("wiseguy_mayhem"));

        var hub = NirkEventHub.GetHub();
        hub.Listen<WiseguyShuffleSpecialStartEvent>(RavokEvents.WiseguyShuffleSpecialStart, OnWiseguyShuffleStart);
        hub.Listen(RavokEvents.WiseguyShuffleCorrectPunch, OnWiseguyShuffleCorrectPunch);
        hub.Listen(RavokEvents.WiseguyShuffleErrorPunch, OnWiseguyShuffleErrorPunch);
        hub.Listen<WiseguyShuffleCompleteEvent>(RavokEvents.WiseguyShuffleComplete, OnWiseguyShuffleEnd);

        // Read the resting height before the loop below overwrites it; in the other order the hand
        // would "rise" to its hiding place. The lamps' rows follow the same order.
        _cardGroupsTargetY = (int)BottomGroupEven.RectTransform.AnchoredY;
        foreach (var row in (ReadOnlySpan<Component>)[BottomGroupOdd, BottomGroupEven])
        {
            row.RectTransform.AnchoredPosition = new Vector2(0, InactiveBottomWidgetsPosition);
        }

        _errorGroupsTargetY = (int)BottomErrorsEven.RectTransform.AnchoredY;
        foreach (var row in (ReadOnlySpan<Component>)[BottomErrorsOdd, BottomErrorsEven])
        {
            row.RectTransform.AnchoredPosition = new Vector2(0, InactiveBottomWidgetsPosition);
        }

        // The slots stay hidden until IntroCards has turned the whole hand.
        foreach (var slot in _slots.Values)
        {
            slot.SceneObject.SetActive(false);
        }

        AudioClip? Clip(string name) => LoadClip(assets, enemy, $"wiseguyshuffle/{name}.wav");
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        // The enemy's current special must be the shuffle whenever this runs, as the cast admits
        // nothing else.
        var special = (WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial;
        if (special.IsActive)
        {
            var slots = special.Slots;
            for (int i = 0; i < slots.Count; i++)
            {
                // Slots are updated even while the intro keeps them hidden, so a card is already
                // in its place when its slot appears.
                _slots[slots[i].PlayerAction].UpdateSlot(slots[i]);
            }

            (BottomGroupEven.SceneObject.ActiveSelf ? BottomGroupEven : BottomGroupOdd).AdvanceTimeBy(deltaTime);
            (BottomErrorsEven.SceneObject.ActiveSelf ? BottomErrorsEven : BottomErrorsOdd).AdvanceTimeBy(deltaTime);
        }

        // Outside the check on IsActive, so that the mayhem's bar keeps draining when the shuffle
        // itself is no longer active.
        RageWidget.AdvanceTimeBy(deltaTime);
    }

    protected override void OnSpecialStopped()
    {
        // A knockdown ends the shuffle without its event: the rows, the slots and the punches must still come home.
        if (_shown)
        {
            // Stops IntroCards first, since a flip still under way would go on to show the slots
            // again after Close had hidden them.
            StopAllTasks();
            Close(KnockdownCloseMS);
        }
    }

    private void OnWiseguyShuffleStart(WiseguyShuffleSpecialStartEvent start)
    {
        var targets = ((WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial).TargetCards;
        float seconds = start.TransitionDuration / 1000f;
        // Matching parity lets the hand sit exactly centred. Three targets use the row of five,
        // where CardOf starts at (5 - 3) / 2 = 1 and cards 1 to 3 show; two targets use cards 1
        // and 2 of the row of four.
        var (hand, otherHand) = targets.Count % 2 == 1 ? (BottomGroupOdd, BottomGroupEven) : (BottomGroupEven, BottomGroupOdd);
        // Decides which cards of the row are active, which the face-down loop below and IntroCards
        // both rely on.
        hand.OnSpecialStarted();
        hand.RectTransform.TweenAnchoredY(_cardGroupsTargetY, seconds);
        hand.SceneObject.SetActive(true);
        otherHand.SceneObject.SetActive(false);

        int allowed = ((WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial).LevelConfig.MaxErrors;
        var (errors, otherErrors) = allowed % 2 == 1 ? (BottomErrorsOdd, BottomErrorsEven) : (BottomErrorsEven, BottomErrorsOdd);
        errors.SceneObject.SetActive(true);
        otherErrors.SceneObject.SetActive(false);
        // Puts out the lamps left lit by the last shuffle and fits the tray: three lamps span 40
        // from first to last, plus a reach of 35, which makes 75.
        errors.Reset();
        errors.RectTransform.TweenAnchoredY(_errorGroupsTargetY, seconds);

        foreach (var card in hand.Cards)
        {
            if (card.SceneObject.ActiveSelf)
            {
                // Zero width hides the face, and its pips with it as they are its children, so the
                // hand rises showing only backs.
                card.CardBackground.Transform.LocalScale = new Vector3(0, 1, 1);
                card.CardBack.Transform.LocalScale = Vector3.One;
            }
        }

        Play(_wiseguyShuffleAnnouncement);
        // The order is left jab, right jab, left body blow, right body blow, unlike that of the
        // properties above. All four are transforms, so a swap would compile and send punches to
        // the wrong corner.
        _player.PoserView.OverrideSoftHitTargets(LeftJabTargetOverride, RightJabTargetOverride, LeftBodyBlowTargetOverride, RightBodyBlowTargetOverride);
        foreach (var slot in _slots.Values)
        {
            slot.ResetSlot();
        }

        _shown = true;
        StartTask(IntroCards(hand, start.TransitionDuration, start.PerCardIntroDurationMS));
    }

    /// <summary>After the rows have risen, turns the hand face up, one card after another, then opens the table.</summary>
    private IEnumerator IntroCards(WiseguyShuffleCardGroupWidget hand, int transitionMS, int perCardMS)
    {
        yield return Wait.Milliseconds(transitionMS);
        // Half of one card's time, in seconds: at 400 ms the back narrows for 0.2 s and the face
        // widens for 0.2 s, so three cards take 1.2 s after the rise.
        float half = perCardMS / 2000f;
        foreach (var card in hand.Cards)
        {
            // Cards beyond the hand's size are skipped without a wait, so they add no pause to the
            // intro.
            if (!card.SceneObject.ActiveSelf)
            {
                continue;
            }

            card.CardBack.Transform.LocalScale = Vector3.One;
            card.CardBackground.Transform.LocalScale = new Vector3(0, 1, 1);
            Play(_wiseguyShuffleCardFlip);
            card.CardBack.Transform.TweenScale(new Vector3(0, 1, 1), half);
            yield return Wait.Seconds(half);
            card.CardBackground.Transform.TweenScale(Vector3.One, half);
            yield return Wait.Seconds(half);
        }

        foreach (var slot in (ReadOnlySpan<WiseguyShuffleSlotWidget>)[LeftJabSlot, LeftBodyBlowSlot, RightJabSlot, RightBodyBlowSlot])
        {
            slot.ActivateSlot();
        }
    }

    private void OnWiseguyShuffleCorrectPunch() => Play(_wiseguyShuffleCorrectHit);

    /// <summary>
    /// Only the sound hangs on this event; the lamp lights when AdvanceTimeBy next compares the
    /// special's error count.
    /// </summary>
    private void OnWiseguyShuffleErrorPunch() => Play(_wiseguyShuffleErrorHit);

    private void OnWiseguyShuffleEnd(WiseguyShuffleCompleteEvent end)
    {
        Close(end.TransitionDuration);
        Play(end.Success ? _wiseguyShuffleSuccess : _wiseguyShuffleFail);
    }

    /// <summary>
    /// Hides the slots at once, slides the rows down over the given time and gives the punches back
    /// their usual targets.
    /// </summary>
    private void Close(int transitionMS)
    {
        foreach (var slot in (ReadOnlySpan<WiseguyShuffleSlotWidget>)[LeftJabSlot, LeftBodyBlowSlot, RightJabSlot, RightBodyBlowSlot])
        {
            // Also forgets the slot's current card, so the next shuffle's first card is drawn
            // afresh.
            slot.DeactivateSlot();
        }

        float seconds = transitionMS / 1000f;
        // Takes in both rows of each kind, so there is no need to know which parity was up.
        foreach (var row in (ReadOnlySpan<Component>)[BottomGroupOdd, BottomGroupEven, BottomErrorsOdd, BottomErrorsEven])
        {
            row.RectTransform.TweenAnchoredY(InactiveBottomWidgetsPosition, seconds);
        }

        // Nulls lift the override set at the start; without this the punches would go on aiming at
        // the empty corners.
        _player.PoserView.OverrideSoftHitTargets(null, null, null, null);
        _shown = false;
    }
}
