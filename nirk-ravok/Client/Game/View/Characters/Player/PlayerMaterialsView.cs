namespace NIRK.Ravok.Game;

/// <summary>Pulses the player red while a blow holds it frozen, and blinks as it nears exhaustion.</summary>
public sealed class PlayerMaterialsView() : CharacterMaterialsView(CharacterType.Player)
{
    private Player _player = null!;
    private float _playerHitFreezeDurationMS;
    private float _playerHitFreezeTimeLeftMS;
    private float _cosScale;

    public override void Init()
    {
        _player = RavokModel.GetRavokModel()!.Player;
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

        Tint(new Color(1, 1 - redness, 1 - redness));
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
