/*
 * Turns fight events into portrait photographs, and the enemy's current move into a ground colour.
 * The constructor listens to the model's event hub, and each request goes through the boxer's own
 * Sitter, which drops a repeat of the last id and otherwise starts the camera's photograph. The
 * colour does not follow those events: ApplyDefaulePortraitStates reads the enemy's move, StateOf
 * sorts it, and ApplyEnemyPortraitState keeps the state beside the colour, where ThreatBadge reads
 * it.
 */
namespace NIRK.Ravok.Game;

/// <summary>What the colour behind the enemy's portrait warns of, or invites.</summary>
public enum HUDEnemyPortraitState
{
    /// <summary>
    /// The order is part of the contract: ThreatBadge casts the state to an int to index its
    /// sprites, so a state added or moved here needs the same change there.
    /// </summary>
    PortraitAgnostic,
    HardAttackIncomming,
    VulnerableAttackIncomming,
    Vulnerable,
}

/// <summary>Has each boxer photographed when something worth showing happens, and tints the grounds behind the photographs.</summary>
public sealed class PortraitsHUD
{
    private static readonly Color s_darkGray = new(0.35f, 0.35f, 0.35f);

    private readonly RavokModel _model;
    private readonly RawImage _playerPortraitBackground;
    private readonly RawImage _enemyPortraitBackground;
    private readonly Sitter _player;
    private readonly Sitter _enemy;

    public PortraitsHUD(
        RavokModel model,
        RawImage playerPortraitBackground,
        RawImage enemyPortraitBackground,
        CharacterPortraitCamera playerCamera,
        CharacterPortraitCamera enemyCamera)
    {
        _model = model;
        (_playerPortraitBackground, _enemyPortraitBackground) = (playerPortraitBackground, enemyPortraitBackground);
        (_player, _enemy) = (new Sitter(playerCamera), new Sitter(enemyCamera));
        playerPortraitBackground.Color = enemyPortraitBackground.Color = s_darkGray;

        var hub = model.EventHub;
        // Forgetting takes no photograph itself; it lets the next one through even under the same
        // id, so an idle pose photographed before the exhaustion is photographed again after it.
        hub.Listen<CharacterExhaustionEvent>(
            RavokEvents.CharacterExhausted, exhausted => (exhausted.CharacterType == CharacterType.Enemy ? _enemy : _player).Forget());
        hub.Listen(RavokEvents.EnemyFreeze, _enemy.Forget);
        hub.Listen(RavokEvents.EnemyIdle, () => TakeEnemyPhoto("EnemyIdle"));
        hub.Listen(RavokEvents.EnemyHardAttackAnticipation, OnMandatoryEnemyPhoto);
        // The id is the move that hit, so the same move landing twice with no other photograph or
        // forgetting between them gives one photograph.
        hub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit => TakeEnemyPhoto(hit.HitMoveName));
        hub.Listen(RavokEvents.EnemyKnockedDownComplete, OnMandatoryEnemyPhoto);
        hub.Listen(RavokEvents.EnemyHalfStandUp, OnMandatoryEnemyPhoto);
        hub.Listen(RavokEvents.PlayerIdle, () => TakePlayerPhoto("PlayerIdle"));
        hub.Listen(RavokEvents.PlayerHardAttackAnticipation, OnMandatoryPlayerPhoto);
        hub.Listen(RavokEvents.PlayerGotHit, OnMandatoryPlayerPhoto);
        hub.Listen(RavokEvents.PlayerKnockedDownComplete, OnMandatoryPlayerPhoto);
    }

    public HUDEnemyPortraitState EnemyPortraitState { get; private set; }

    /// <summary>Skipped if the last photograph had the same id; one without an id is always taken.</summary>
    public void TakeEnemyPhoto(string? photoId) => _enemy.Photograph(photoId);

    /// <inheritdoc cref="TakeEnemyPhoto"/>
    public void TakePlayerPhoto(string? photoId) => _player.Photograph(photoId);

    public void ApplyDefaulePortraitStates()
    {
        var enemy = _model.Enemy;
        // Outside the fighting state, or with no routine running, there is no move, and the ground
        // falls back to gray.
        var move = enemy.StateMachine.IsFighting ? enemy.Orchestrator.GetCurrentRoutine()?.GetCurrentMove() : null;
        _playerPortraitBackground.Color = s_darkGray;
        ApplyEnemyPortraitState(move is null ? HUDEnemyPortraitState.PortraitAgnostic : StateOf(move));
    }

    public void ApplyEnemyPortraitState(HUDEnemyPortraitState state)
    {
        EnemyPortraitState = state;
        // An unlisted value keeps the present colour, though the state above has already changed.
        _enemyPortraitBackground.Color = state switch
        {
            HUDEnemyPortraitState.PortraitAgnostic => s_darkGray,
            HUDEnemyPortraitState.HardAttackIncomming => new Color(1, 0, 0),
            HUDEnemyPortraitState.VulnerableAttackIncomming => new Color(1, 0.5615013f, 0),
            HUDEnemyPortraitState.Vulnerable => new Color(1, 0.92156863f, 0.015686275f),
            _ => _enemyPortraitBackground.Color,
        };
    }

    /// <summary>
    /// The first matching arm wins, so a winding-up move that is both vulnerable and a hard hit
    /// shows as VulnerableAttackIncomming. The Vulnerable arm is reached only once the wind-up is
    /// over.
    /// </summary>
    private static HUDEnemyPortraitState StateOf(EnemyMove move) => (move, WindingUp: move.IsTimedEventActive("AnticipationBlock")) switch
    {
        ({ AttackIsVulnerable: true }, WindingUp: true) => HUDEnemyPortraitState.VulnerableAttackIncomming,
        ({ IsHardHit: true }, WindingUp: true) => HUDEnemyPortraitState.HardAttackIncomming,
        ({ AttackIsVulnerable: true }, _) when move.IsTimedEventActive("SoftHitsVulnerability") => HUDEnemyPortraitState.Vulnerable,
        _ => HUDEnemyPortraitState.PortraitAgnostic,
    };

    private void OnMandatoryEnemyPhoto() => TakeEnemyPhoto(null);

    private void OnMandatoryPlayerPhoto() => TakePlayerPhoto(null);

    private sealed class Sitter(CharacterPortraitCamera camera)
    {
        private string? _currentPhotoId;

        public void Forget() => _currentPhotoId = null;

        public void Photograph(string? photoId)
        {
            // A null id is stored too, so it also clears the memory: "EnemyIdle", null,
            // "EnemyIdle" makes three photographs, while "EnemyIdle" twice in a row makes one.
            if (photoId is null || photoId != _currentPhotoId)
            {
                _currentPhotoId = photoId;
                camera.TakePortraitPhoto();
            }
        }
    }
}
