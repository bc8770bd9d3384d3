namespace NIRK.Ravok.Game;

/// <summary>
/// Shows the Strategist's deck, its three slots and its energy, and says when its controls are usable: each takes the card on
/// show into its slot, or attacks with the slot when the slot is ready. In a tall or old window the slot nearest the middle steps
/// aside while the enemy hangs open after a miss, out of the way of his lowered glove, and in a tall window while he throws a hard
/// blow too, whose big wind-up swings a glove down past it; so it does wherever a glove of his comes down onto it, as his tired or
/// shouting poses bring one in a window nearer square than the roomy one. In a tall window the shelf steps aside while a glove of
/// his meets it, and so does the shelf over the keys' bays in a wide window nearer square than the roomy one.
/// </summary>
public sealed class StrategistPowerupWidget : RavokPowerupWidget<PlayerStrategistPowerup>
{
    /// <summary>
    /// How long the inner bay stays aside once his glove has left it: a glove that sways at its edge would otherwise flick it in
    /// and out.
    /// </summary>
    private const int InnerBayHoldAsideMS = 300;

    /// <summary>
    /// How far past the room around his glove the shelf, once aside, waits for it to go, as a share of that room's width in the
    /// picture: a glove that sways at its edge stays within it, and one thrown past goes beyond it within a frame or two, so the
    /// shelf is back as soon as the glove has gone by however near the camera stands.
    /// </summary>
    private const float ShelfClearShare = 0.1f;

    /// <summary>
    /// From the hand's bone to the edge of the room around his glove that the shelf keeps out of, in metres: past the glove and
    /// its cuff, so that the shelf is gone before the glove reaches it, but short of a wind-up's flare, which took the shelf away
    /// while his glove was still well clear of it.
    /// </summary>
    private const float ShelfGloveRadiusM = 0.28f;

    private NirkAudio _audio = null!;
    private Enemy? _enemy;
    private bool _specialWasActive;
    private bool _announcementPending;
    private bool _announcementShown;
    private bool? _shelfAside;
    private bool? _shelfAsideInPortrait;
    private EnemyTellSpots? _tell;
    private Transform? _picturesCanvas;
    private readonly Rect[] _glovesBefore = new Rect[2];
    private bool _glovesSeen;
    private Vector2? _shelfWindow;
    private bool _shelfAsideForGlove;
    private readonly Rect[] _innerGlovesBefore = new Rect[2];
    private bool _innerGlovesSeen;
    private long _innerBayClearFromMS;

    public required StrategistPowerupPunchWidget Punch_A_Widget { get; init; }

    public required StrategistPowerupPunchWidget Punch_B_Widget { get; init; }

    public required StrategistPowerupPunchWidget Punch_C_Widget { get; init; }

    public required StrategistPowerupCardWidget CardWidget { get; init; }

    public required StrategistPowerupEnergyWidget EnergyWidget { get; init; }

    /// <summary>
    /// The energy and the deck, which in a tall window stand apart under the player's portrait, where the enemy's gloves go up as
    /// he announces a special. There they fade out of his way for the show that opens the special, and back as it ends. Null
    /// where they always stand on the console.
    /// </summary>
    public CanvasGroup? Shelf { get; init; }

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupStrategist;

    public override void AdvanceTimeBy(int deltaTime)
    {
        Punch_A_Widget.AdvanceTimeBy(deltaTime);
        Punch_B_Widget.AdvanceTimeBy(deltaTime);
        Punch_C_Widget.AdvanceTimeBy(deltaTime);
        EnergyWidget.AdvanceTimeBy(deltaTime);

        // Open after a blow that missed, he hangs a glove low beside the slot nearest the middle; in a tall window the big wind-up
        // of a hard blow swings one down past it too.
        bool hard = _enemy?.StateMachine is { IsFighting: true } && _enemy.Orchestrator.FindCurrentMove() is { IsHardHit: true } && World.Screen.IsPortrait;
        StepInnerBayAsideWhileStriking(EnemyOpenAfterAMiss || hard, inTallWindows: true);
    }

    /// <summary>On every frame, not on the bout's ticks: a window that turns while the bout stands still shows at once what one of its shape would.</summary>
    protected override void OnLateUpdate()
    {
        if (_enemy is { } enemy && Shelf is { } shelf)
        {
            StepAside(enemy, shelf);
        }

        if (InnerBay is { } inner)
        {
            KeepInnerBayOffHisGloves(inner.RectTransform);
        }
    }

    /// <summary>
    /// In a window nearer square than the roomy one, or upright, the inner bay steps aside while the room around one of his gloves
    /// meets it in this frame's pose, or will in the next at the speed it comes on at, and back once it has been clear a while.
    /// </summary>
    private void KeepInnerBayOffHisGloves(RectTransform inner)
    {
        var screen = World.Screen;
        bool cramped = screen.IsPortrait || IsNarrow(screen.Width, screen.Height);
        bool met = false;
        _tell?.Measure();
        _picturesCanvas ??= _tell?.Picture?.SceneObject.GetInParents<Canvas>()?.Transform;
        if (cramped && _tell is { Found: true } && _picturesCanvas is { } canvas)
        {
            var bounds = inner.BoundsIn(canvas);
            for (int glove = 0; glove < _innerGlovesBefore.Length; glove++)
            {
                var now = _tell.Spots[glove + 1];
                var step = _innerGlovesSeen ? now.Min - _innerGlovesBefore[glove].Min : Vector2.Zero;
                var reach = Rect.FromMinMax(Vector2.Min(now.Min, now.Min + step), Vector2.Max(now.Max, now.Max + step));
                met |= !reach.Intersect(bounds).IsEmpty;
                _innerGlovesBefore[glove] = now;
            }
        }

        _innerGlovesSeen = cramped && _tell is { Found: true };
        long nowMS = World.Time.WallClockMS;
        if (met)
        {
            _innerBayClearFromMS = nowMS + InnerBayHoldAsideMS;
        }

        StepInnerBayAsideForGlove(met || nowMS < _innerBayClearFromMS);
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        var view = RavokView.GetView();
        _audio = view.Audio;
        _enemy = model.Enemy;
        _tell = new EnemyTellSpots { Camera = view.Set.MiddlegroundCamera, Picture = view.Set.Raster.GameBoxersImage, GloveRadiusM = ShelfGloveRadiusM };
        CardWidget.Init();
        Punch_A_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackA);
        Punch_B_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackB);
        Punch_C_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackC);
        EnergyWidget.Init(Powerup);

        var hub = model.EventHub;
        hub.Listen<StrategistCardSpawnedEvent>(RavokEvents.StrategistCardSpawned, OnCardSpawned);
        hub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, OnFrontCardDiscarded);
        hub.Listen<StrategistFrontCardReservedEvent>(RavokEvents.StrategistFrontCardReserved, OnFrontCardReserved);
    }

    protected override bool IsPunchActive(PowerupControl control) =>
        Powerup.StateMachine.CurrentState is PlayerStrategistAttributeCardState { IsIdle: true }
        || Powerup.GetAttack(PlayerStrategistPowerupAttacks.AttackA + (int)control).ReadyToUse();

    /// <summary>
    /// Whether the enemy throws his blows or taunts and the room around one of his gloves meets the shelf in this frame's pose, or
    /// will in the next at the speed it comes on at: a glove thrown low snaps over the shelf within a frame. At guard, reeling or
    /// dizzy he keeps his gloves where they are, which in a 3:4 window is just beside the shelf. Also whether that room, grown by
    /// its share to wait for, still reaches the shelf in this frame.
    /// </summary>
    /// <param name="inAnyPose">Whatever he is doing, guard, reeling or dizzy too.</param>
    private (bool Reached, bool Near) ShelfReached(Enemy enemy, bool inAnyPose)
    {
        if (_tell is null)
        {
            return default;
        }

        _tell.Measure();
        _picturesCanvas ??= _tell.Picture?.SceneObject.GetInParents<Canvas>()?.Transform;
        if (!_tell.Found || _picturesCanvas is null)
        {
            _glovesSeen = false;
            return default;
        }

        bool striking = inAnyPose || (enemy.StateMachine.IsFighting && enemy.Orchestrator.GetCurrentRoutine() is EnemyAttackRoutine);
        var (card, energy) = (CardWidget.RectTransform.BoundsIn(_picturesCanvas), EnergyWidget.RectTransform.BoundsIn(_picturesCanvas));
        var (reached, near) = (false, false);
        for (int glove = 0; glove < _glovesBefore.Length; glove++)
        {
            var now = _tell.Spots[glove + 1];
            var step = _glovesSeen ? now.Min - _glovesBefore[glove].Min : Vector2.Zero;
            var reach = Rect.FromMinMax(Vector2.Min(now.Min, now.Min + step), Vector2.Max(now.Max, now.Max + step));
            var wait = new Vector2(ShelfClearShare * now.Width);
            var around = Rect.FromMinMax(now.Min - wait, now.Max + wait);
            reached |= striking && Meets(reach);
            near |= striking && Meets(around);
            _glovesBefore[glove] = now;
        }

        _glovesSeen = true;
        return (reached, near);

        bool Meets(Rect room) => !room.Intersect(card).IsEmpty || !room.Intersect(energy).IsEmpty;
    }

    /// <summary>
    /// Out of the way of the show that opens his special, and of his glove where it comes over the shelf: at once from the glove,
    /// which a fade would leave covered for its first frames, and back once it has gone clear past the room it waits for.
    /// </summary>
    private void StepAside(Enemy enemy, CanvasGroup shelf)
    {
        bool active = enemy.CurrentSpecial?.IsActive == true;
        bool showing = active && enemy.StateMachine.CurrentState is EnemyCallbackAnimationState;
        if (active && !_specialWasActive)
        {
            (_announcementPending, _announcementShown) = (true, false);
        }

        _specialWasActive = active;
        _announcementShown |= _announcementPending && showing;
        if (_announcementPending && (!active || (_announcementShown && !showing)))
        {
            _announcementPending = false;
        }

        bool portrait = World.Screen.IsPortrait;
        // A window dragged to a new size shows at once what one started at that size would: his glove stands elsewhere in it.
        bool resized = _shelfWindow is { } window && window != World.Screen.Size;
        _shelfWindow = World.Screen.Size;
        if (resized)
        {
            (_shelfAsideForGlove, _glovesSeen) = (false, false);
        }

        // Nearer square than the roomy shape, a wide window brings his gloves, lowered at his sides in any pose, down onto the shelf
        // over the keys' bays.
        var screen = World.Screen;
        bool squarish = !portrait && IsNarrow(screen.Width, screen.Height);
        var (reached, near) = portrait || squarish ? ShelfReached(enemy, inAnyPose: squarish) : default;
        _shelfAsideForGlove = reached || (_shelfAsideForGlove && near);
        bool aside = _shelfAsideForGlove || (portrait && _announcementPending && showing);
        if (aside == _shelfAside && portrait == _shelfAsideInPortrait && !resized)
        {
            return;
        }

        // A window that turns shows at once what one of its new shape would; only the announcement's start and end fade.
        bool turned = _shelfAsideInPortrait is { } before && before != portrait;
        (_shelfAside, _shelfAsideInPortrait) = (aside, portrait);
        float alpha = aside ? 0 : 1;
        shelf.CancelTweens();
        if (turned || resized || reached)
        {
            shelf.Alpha = alpha;
        }
        else
        {
            shelf.TweenAlpha(alpha, StepAsideSeconds);
        }
    }

    private void OnCardSpawned(StrategistCardSpawnedEvent spawned)
    {
        var state = Powerup.StateMachine.CurrentState;
        switch (spawned.CardType)
        {
            case PlayerStrategistPowerupCardTypes.Attack:
                CardWidget.SpawnAttackCard(Powerup.StateMachine.AttackCardWindow.Card.Energy);
                CardWidget.DealCardFromReserve(PlayerStrategistPowerupCardTypes.Attack, spawned.TransitionDurationMS);
                break;
            case PlayerStrategistPowerupCardTypes.Energy when state is PlayerStrategistEnergyCardState { Card: { } card }:
                CardWidget.SpawnEnergyCard(card.Energy);
                CardWidget.DealCardFromStack(PlayerStrategistPowerupCardTypes.Energy, spawned.TransitionDurationMS);
                break;
            case PlayerStrategistPowerupCardTypes.Attribute when state is PlayerStrategistAttributeCardState { Card: { } card }:
                CardWidget.SpawnAttributeCard(card);
                CardWidget.DealCardFromStack(PlayerStrategistPowerupCardTypes.Attribute, spawned.TransitionDurationMS);
                break;
            default:
                throw new InvalidOperationException($"[Ravok][StrategistPowerupWidget][OnCardSpawned] Invalid strategist state: {state}");
        }

        Play("CardFlip");
    }

    private void OnFrontCardDiscarded(StrategistFrontCardDiscardedEvent discarded)
    {
        CardWidget.DiscardFrontCard(
            discarded.CardType, discarded.TransitionDurationMS, discarded.NextCardExpectedFromPile, discarded.StrategistAttack, discarded.CardWasConsumed);
        Play("CardDiscard");
    }

    private void OnFrontCardReserved(StrategistFrontCardReservedEvent reserved)
    {
        CardWidget.ReserveFrontCard(reserved.CardType, reserved.TransitionDurationMS);
        Play("CardFlip");
    }

    /// <summary>The twins for the other orientation and device hear every event too; only the one on screen makes a sound.</summary>
    private void Play(string sound)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            _audio.PlaySFX(sound);
        }
    }
}
