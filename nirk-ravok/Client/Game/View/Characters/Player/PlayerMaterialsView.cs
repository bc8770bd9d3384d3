namespace NIRK.Ravok.Game;

/// <summary>
/// Pulses the player red while a blow holds it frozen, blinks as it nears exhaustion, and turns see-through while the enemy winds
/// up, and while the enemy lies beaten until the player has stepped aside from him, so that the player's boxer never hides the
/// tell nor the loser's face: its outline, its gloves and its colours stay.
/// </summary>
public sealed class PlayerMaterialsView() : CharacterMaterialsView(CharacterType.Player)
{
    /// <summary>How much of the player's fill is drawn while the enemy winds up.</summary>
    public const float SeeThroughOpacity = 0.35f;

    /// <summary>
    /// How much of the glove or face behind the player's outline shows through it while the enemy winds up: the outline stays
    /// dark enough to draw the player, and light enough not to cut the tell.
    /// </summary>
    public const float SeeThroughOutlineFade = 0.5f;

    // The player turns see-through on the wind-up's first frame, and comes back over this long once it is over.
    private const float SolidAgainMS = 150;

    private Player _player = null!;
    private GameStateMachine _bout = null!;
    private CharacterPoserView _enemyPoser = null!;
    private float _seeThrough;
    private float _playerHitFreezeDurationMS;
    private float _playerHitFreezeTimeLeftMS;
    private float _cosScale;

    /// <summary>Whether the winner has stepped aside from the beaten enemy, and so hides nothing.</summary>
    public bool StandsAside { get; set; }

    public override void Init()
    {
        _player = RavokModel.GetRavokModel()!.Player;
        _bout = _player.Model.GameStateMachine;
        _enemyPoser = RavokView.GetView().EnemyView.EnemyPoserView;
        var hub = NirkEventHub.GetHub();
        hub.Listen<PlayerHitFreezeEvent>(RavokEvents.PlayerHitFreeze, OnPlayerHitFreeze);
        hub.Listen<ExhaustionUpdateEvent>(RavokEvents.ExhaustionUpdate, OnExhaustionUpdate);
        base.Init();
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        float redness = 0;
        if (_playerHitFreezeTimeLeftMS > 0)
        {
            _playerHitFreezeTimeLeftMS = Math.Max(_playerHitFreezeTimeLeftMS - deltaTime, 0);
            float progress = 1 - (_playerHitFreezeTimeLeftMS / _playerHitFreezeDurationMS);
            redness = Maths.Clamp01(1 - MathF.Cos(_cosScale * progress));
        }

        bool seeThrough = _enemyPoser.CurrentFrame?.FrameType == CharacterMoveFrameType.Anticipation
            || _bout.CurrentState is GameEnemyKnockdownState
            || (_bout.CurrentState is GamePlayerWonState && !StandsAside);
        _seeThrough = seeThrough
            ? 1
            : Math.Max(_seeThrough - (deltaTime / SolidAgainMS), 0);
        Tint(new Color(1, 1 - redness, 1 - redness, 1 - (_seeThrough * (1 - SeeThroughOpacity))));
        FadeOutlines(_seeThrough * SeeThroughOutlineFade);
        if (!_player.ExhaustionTracker.IsExhausted()
            && !IsOnExpectedMaterialAnimationState(BoxerLooks.ExhaustionWarningLow, BoxerLooks.ExhaustionWarningHigh))
        {
            Animator.Play(BoxerLooks.IdleLoop);
        }
    }

    public bool IsOnExpectedMaterialAnimationState(params ReadOnlySpan<string?> states) => states.Contains(Animator.CurrentState());

    private void OnPlayerHitFreeze(PlayerHitFreezeEvent freeze)
    {
        var config = _player.Model.MainConfig.PlayerGetsHitConfig;
        _playerHitFreezeDurationMS = _playerHitFreezeTimeLeftMS = freeze.FreezeTimeMS;
        _cosScale = MathF.Tau * (freeze.IsHitEmphasezed ? config.EmphaseizeHitFeedbackLoops : config.NonEmphaseizedHitFeedbackLoops);
    }

    private void OnExhaustionUpdate(ExhaustionUpdateEvent update)
    {
        switch (update.CharacterType, update.BlockHitsForExhaustion - update.BlockHits)
        {
            case (CharacterType.Player, 2):
                Animator.Play(BoxerLooks.ExhaustionWarningLow);
                break;
            case (CharacterType.Player, 1):
                Animator.Play(BoxerLooks.ExhaustionWarningHigh);
                break;
        }
    }
}
