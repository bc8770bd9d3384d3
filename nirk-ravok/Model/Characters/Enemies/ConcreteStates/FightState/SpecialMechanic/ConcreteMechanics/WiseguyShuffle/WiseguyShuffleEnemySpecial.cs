/*
 * Runs a card-collecting game that takes over the fight. Activation deals a hand and fills the
 * deck; the intro animation and then a timer lead to the shuffling phase, in which a punch at a
 * card either marks it in the hand or counts as an error. A complete hand plays an outro and
 * returns the enemy dizzy, while too many errors or an empty deck lead to a timed mayhem with the
 * enemy's attacks on and damage to it still off. DeactivateSpecial ends the special, but only
 * RejoinFight switches damage back on.
 */
namespace NIRK.Ravok.Model;

public enum WiseguyShuffleSpecialState
{
    Inactive,
    Intro,
    ShufflingCards,
    AwaitingWiseguyShuffleToDizzyOutro,
    AwaitingWiseguyShuffleToMayhem,
    WiseguyMayhem,
}

/// <summary>
/// The enemy shows a hand of cards, then turns up a deck in four slots, one for each punch. Hitting the whole hand leaves it dizzy;
/// too many wrong cards, or an empty deck, unleash a mayhem in which it cannot be hurt.
/// </summary>
public sealed class WiseguyShuffleEnemySpecial() : TakeoverSpecial(MechanicType, "special.wiseguyShuffle")
{
    public const string MechanicType = "S_WiseguyShuffle";

    private const int FullRagePerMille = 1000;

    private readonly WiseguyShuffleCorrectPunchEvent _correctPunchEvent = new();
    private readonly WiseguyShuffleErrorPunchEvent _errorPunchEvent = new();

    private EnemyCallbackAnimationState _introState = null!;
    private EnemyCallbackAnimationState _dizzyOutroState = null!;
    private EnemyCallbackAnimationState _idleOutroState = null!;
    private SlotBoard<WiseguyShuffleSpecialSlot, WiseguyShuffleCard> _table = null!;
    private WiseguyShuffleTargetDealer _dealer = null!;
    private NirkCallbackTimer _cardsIntroTimer = null!;
    private NirkCallbackTimer _mayhemTimer = null!;
    private WiseguyShuffleTargetType _targetType;
    /// <summary>
    /// Replaced at each activation and not cleared at the end, so the last hand stays readable
    /// through TargetCards until the next one is dealt.
    /// </summary>
    private WiseguyShuffleTargetCard[] _targetCards = [];

    public WiseguyShuffleSpecialState State { get; private set; }

    public SpecialWiseguyShuffleLevelConfigDAO LevelConfig { get; private set; } = null!;

    public int ErrorCount { get; private set; }

    public IReadOnlyList<WiseguyShuffleSpecialSlot> Slots => _table.Slots;

    public IReadOnlyList<WiseguyShuffleTargetCard> TargetCards => _targetCards;

    public int CardsLeftToSpawn => _table.SpawnOrder.Count;

    public override bool IsActive => State != WiseguyShuffleSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    public override bool EnablePowerupsToChargeFromHits => false;

    protected override bool CountsRoutinesWhileActive => false;

    private SpecialWiseguyShuffleConfigDAO Config => SpecialsConfig.SpecialWiseguyShuffleConfigDAO;

    /// <summary>
    /// Stays at 1000 until the mayhem begins, then falls as its timer advances: a progress of 250
    /// gives 750. With no mayhem coming or running it is 0.
    /// </summary>
    public int GetRemainingRagePermille() => State switch
    {
        WiseguyShuffleSpecialState.AwaitingWiseguyShuffleToMayhem => FullRagePerMille,
        _ when _mayhemTimer.IsScheduled => FullRagePerMille - _mayhemTimer.ProgressPerMille(),
        _ => 0,
    };

    protected override void Build()
    {
        // The duration is worked out when the intro ends, because no hand has been dealt yet at
        // this point. Five cards at 300 each would take 1500.
        _introState = NewAnimation("IdleToWiseguy", () => _cardsIntroTimer.Start(Config.PerCardIntroDuration * _targetCards.Length));
        _dizzyOutroState = NewAnimation("WiseguyToDizzy", OnDizzyOuttroComplete);
        _idleOutroState = NewAnimation("WiseguyToIdle", OnOutroToMayhemComplete);
        LevelConfig = Config.GetLevel(Level);
        BuildTrigger("WiseguyShuffle");
        _targetType = ReadStageEnum<WiseguyShuffleTargetType>("yS_WiseguyShuffleTarget");
        var timing = new SlotBoardTiming(LevelConfig.MinCardSpawnDelay, LevelConfig.MaxCardSpawnDelay, LevelConfig.SpawnDuration);
        _table = new(Enemy, "WiseguyShuffle", timing, (punch, timer) => new WiseguyShuffleSpecialSlot(punch, timer), OnCardsRanOut);
        _cardsIntroTimer = NewTimer("WiseguyShuffle.CardsIntro", 0, OnCardsIntroComplete);
        _mayhemTimer = NewTimer("WiseguyShuffle.Mayhem", LevelConfig.MayhemDuration, OnMayhemComplete);
        _dealer = new WiseguyShuffleTargetDealer(Enemy.CreateRandom());
    }

    protected override void ActivateSpecial()
    {
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        WiseguyShuffleCard[] hand = _dealer.DealCards(_targetType);
        _targetCards = Array.ConvertAll(hand, card => new WiseguyShuffleTargetCard(card));
        // The extra cards grow with the hand: 3 per target and a hand of 4 ask for 12 on top of
        // it.
        _dealer.FillDeck(hand, LevelConfig.ExtraCardsPerTarget * hand.Length, _table);
        ErrorCount = 0;
        Raise(new WiseguyShuffleSpecialStartEvent(_introState.GetDurationMS(), Config.PerCardIntroDuration));
        Enemy.Life.DisableDamage(NirkInstructionIssuer.Game);
        Orchestrator.ClearNextAttack();
        State = WiseguyShuffleSpecialState.Intro;
        Play(_introState);
        SwitchControls(_introState.GetDurationMS(), RavokClientCommandConsumers.NormalGame);
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        // A card already hit is no longer InPlay, so a second punch at it is ignored and not
        // counted as an error.
        if (State == WiseguyShuffleSpecialState.ShufflingCards
            && milestone is PlayerAttackHitMilestone hit
            && _table.FindOccupied(hit.PlayerAction) is { CurrentSlotType: WiseguyShuffleSlotType.InPlay } slot)
        {
            OnPlayerHitWhileShuffling(slot);
        }
    }

    protected override void OnKnockdown(CharacterType fallen)
    {
        DeactivateSpecial();
        RejoinFight();
    }

    private void OnCardsIntroComplete()
    {
        // The start is announced only now, after the hand has been shown, and not on activation.
        AnnounceStarted();
        State = WiseguyShuffleSpecialState.ShufflingCards;
        DisableEnemyAttacks();
        Orchestrator.ClearNextAttack();
        Enemy.Fight();
        _table.ScheduleNextSpawn();
    }

    private void OnPlayerHitWhileShuffling(WiseguyShuffleSpecialSlot slot)
    {
        // Cards are records, so they match by suit and rank and not by instance. Daubed targets
        // are skipped, so another copy of a card already collected counts as an error unless the
        // hand still wants one.
        if (Array.Find(_targetCards, target => !target.Daubed && target.Card == slot.Card) is { } wanted)
        {
            wanted.Daubed = true;
            slot.CurrentSlotType = WiseguyShuffleSlotType.HitOk;
            Raise(_correctPunchEvent);
            if (Array.TrueForAll(_targetCards, target => target.Daubed))
            {
                OnAngryPreventionSuccess();
            }

            return;
        }

        Raise(_errorPunchEvent);
        slot.CurrentSlotType = WiseguyShuffleSlotType.HitError;
        // The count rises before the comparison, so with MaxErrors at 3 the third wrong card ends
        // the game.
        if (++ErrorCount >= LevelConfig.MaxErrors)
        {
            OnAngryPreventionFailed();
        }
    }

    // Cards go on being turned up through the outro of a game already won.
    private void OnCardsRanOut()
    {
        if (State == WiseguyShuffleSpecialState.ShufflingCards)
        {
            OnAngryPreventionFailed();
        }
    }

    private void OnAngryPreventionSuccess()
    {
        AnnounceOvercome();
        EndShuffle(success: true);
        // Once the state has changed, neither further punches nor an empty deck can turn the win
        // into a mayhem.
        State = WiseguyShuffleSpecialState.AwaitingWiseguyShuffleToDizzyOutro;
        Play(_dizzyOutroState);
    }

    private void OnAngryPreventionFailed()
    {
        // A lost game stops the table at once, unlike a won one, whose cards keep coming until
        // DeactivateSpecial.
        DeactivateShuffleTimers();
        EndShuffle(success: false);
        State = WiseguyShuffleSpecialState.AwaitingWiseguyShuffleToMayhem;
        Play(_idleOutroState);
        Raise(new WiseguyShuffleRageStartEvent(_idleOutroState.GetDurationMS()));
    }

    private void EndShuffle(bool success)
    {
        SwitchControls(_dizzyOutroState.GetDurationMS(), FightControls());
        Raise(new WiseguyShuffleCompleteEvent(_dizzyOutroState.GetDurationMS(), success));
    }

    private void OnDizzyOuttroComplete()
    {
        ReturnToFightDizzy(LevelConfig.SuccessDizzyHits);
        DeactivateSpecial();
        RejoinFight();
    }

    /// <summary>
    /// The clock and the enemy's attacks come back for the mayhem, but damage stays disabled until
    /// RejoinFight.
    /// </summary>
    private void OnOutroToMayhemComplete()
    {
        State = WiseguyShuffleSpecialState.WiseguyMayhem;
        ResumeClock();
        _mayhemTimer.Start();
        EnsureEnemyFights();
        EnableEnemyAttacks();
        Orchestrator.ClearNextAttack();
    }

    private void OnMayhemComplete()
    {
        DeactivateSpecial();

        // The clock runs during the mayhem. If the time ran out meanwhile, damage and attacks must stay switched off.
        if (IsFightOn)
        {
            RejoinFight();
        }
    }

    /// <summary>
    /// Runs twice in a lost game, here first and again when the special ends, so it must bear being
    /// repeated with nothing scheduled.
    /// </summary>
    private void DeactivateShuffleTimers()
    {
        _cardsIntroTimer.UnscheduleIfScheduled();
        _table.Stop();
    }

    private void DeactivateSpecial()
    {
        // This has to look at the state before it is reset below. The end event is raised only if
        // the mayhem had begun, so a knockdown during the shuffle raises none.
        if (State == WiseguyShuffleSpecialState.WiseguyMayhem)
        {
            Raise(new WiseguyShuffleRageEndEvent(_idleOutroState.GetDurationMS()));
        }

        DeactivateShuffleTimers();
        _mayhemTimer.UnscheduleIfScheduled();
        ResumeClock();
        LowerGuard();
        // Damage and attacks are left as they are; each caller decides whether to follow with
        // RejoinFight.
        State = WiseguyShuffleSpecialState.Inactive;
    }

    private void RejoinFight()
    {
        Enemy.Life.EnableDamage(NirkInstructionIssuer.Game);
        EnableEnemyAttacks();
    }
}
