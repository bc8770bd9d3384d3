/*
 * Init fetches the view's audio player, loads the clips that belong to this enemy and this music,
 * and then subscribes to the event hub. From there each handler turns one event into a sound name,
 * mostly of the form family.sound, and hands it to the shared NirkAudio. The family is the enemy's
 * id for the enemy's swings and hits, or a player prefix for the player's. Sounds that repeat over
 * time run as tasks on this component.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Turns the events of a bout into sounds and music.</summary>
public sealed class RavokAudio : Component
{
    private const int FinalBellStrokes = 7;
    private const float MusicFadeSeconds = 0.5f;
    private const float DoubleWarningGapSeconds = 0.15f;
    private const string ExhaustionWarning = "ExhaustionWarning";

    /// <summary>
    /// Keyed by the pair, so that a lookup needs no joined string.
    /// </summary>
    private readonly Dictionary<(string, string), string> _soundNames = [];
    private NirkAudio _audio = null!;
    private string _enemy = null!;

    /// <summary>The seconds between two strokes of the final bell.</summary>
    public float FinalBellPhase { get; init; } = 0.25f;

    /// <summary>
    /// Needs the view, the model and the loaded bundles to exist already. Both clips are loaded
    /// before the first Listen, so a missing one throws while no handler is attached.
    /// </summary>
    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _audio = RavokView.GetView().Audio;
        _enemy = RavokModel.GetRavokModel()!.Enemy.EnemyId;
        var enemyName = LoadClip(assets, $"Characters/{_enemy}", $"assets/gameassets/sounds/enemysounds/{_enemy}");
        string music = NirkMatchInfoUtil.GetMatchInfoValueName<RavokMusic>(matchData, RavokMatchInfo.Music)!;
        // Added under the music group here, before the FightStart handler asks for it by name.
        _audio.AddLoop(LoadClip(assets, $"Music/{music}", $"assets/gameassets/music/{music}"), RavokMixer.GameMusic);

        var hub = NirkEventHub.GetHub();
        hub.Listen<PlaySoundEvent>(RavokEvents.PlaySound, request => _audio.PlaySFX(request.Sound));
        hub.Listen(RavokEvents.PlayEnemyName, () => _audio.PlaySFX(enemyName, RavokMixer.Announcer));
        hub.Listen(RavokEvents.FightStart, () => _audio.PlayLoop(music));
        hub.Listen<EnemySwingStartEvent>(RavokEvents.EnemySwingStart, OnEnemySwingStart);
        // The action's own name ends the sound name, so renaming an action also changes which clip
        // is asked for.
        hub.Listen<PlayerAttackSwingStartEvent>(RavokEvents.PlayerAttackSwingStart, swing =>
            Play("player.swoosh", swing.PlayerAction.ToString()));
        hub.Listen<ExhaustionUpdateEvent>(RavokEvents.ExhaustionUpdate, OnExhaustionUpdate);
        hub.Listen<CharacterExhaustionEvent>(RavokEvents.CharacterExhausted, OnCharacterExhausted);
        hub.Listen<PlayerStateUpdateEvent>(RavokEvents.PlayerStateUpdate, OnPlayerStateUpdate);
        hub.Listen<PlayerGotHitEvent>(RavokEvents.PlayerGotHit, OnPlayerGotHit);
        hub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, OnEnemyGotHit);
        hub.Listen(RavokEvents.FinalBell, OnFinalBell);
    }

    private static AudioClip LoadClip(NirkAssets assets, string bundle, string path) =>
        assets.GetAssetFromBundle<AudioClip>(bundle, path)
            ?? throw new FileNotFoundException($"[Ravok] The bundle {bundle} has no {path}.");

    // The names are kept, so that a steady fight builds no strings.
    private void Play(string family, string sound)
    {
        if (!_soundNames.TryGetValue((family, sound), out string? name))
        {
            _soundNames[(family, sound)] = name = $"{family}.{sound}";
        }

        _audio.PlaySFX(name);
    }

    /// <summary>
    /// The first matching arm wins, so the vulnerable hard swing must stand before the plain hard
    /// one. A vulnerable swing that is not hard gets the soft sound.
    /// </summary>
    private void OnEnemySwingStart(EnemySwingStartEvent swing) => Play(_enemy, swing switch
    {
        { IsHardHit: true, IsVulnerable: true } => "VulnerableHardPunchSwoosh",
        { IsHardHit: true } => "HardPunchSwoosh",
        _ => "SoftPunchSwoosh",
    });

    /// <summary>
    /// Hardness is tested before blocking: a hard hit that was blocked still sounds as HardPunch,
    /// and only a lighter one as NormalPunchBlocked.
    /// </summary>
    private void OnPlayerGotHit(PlayerGotHitEvent hit) => Play(_enemy, hit switch
    {
        { IsHardHit: true, WasAttackVulnerable: true } => "HardVulnerablePunch",
        { IsHardHit: true } => "HardPunch",
        { HitType: EnemyAttackHitType.Block } => "NormalPunchBlocked",
        _ => "NormalPunch",
    });

    private void OnEnemyGotHit(EnemyGotHitEvent hit) =>
        Play(hit.HitType == EnemyAttackHitType.Block ? "player.block" : "player.punch", hit.PlayerAction.ToString());

    private void OnExhaustionUpdate(ExhaustionUpdateEvent update)
    {
        // Counts the blocks left before exhaustion. With a limit of 5, the third block leaves 2
        // and warns once, the fourth leaves 1 and warns twice; other remainders, and the enemy's,
        // are silent here.
        switch (update.CharacterType, update.BlockHitsForExhaustion - update.BlockHits)
        {
            case (CharacterType.Player, 2):
                _audio.PlaySFX(ExhaustionWarning);
                break;
            case (CharacterType.Player, 1):
                StartTask(PlayDoubleExhaustionWarning());
                break;
        }
    }

    private void OnCharacterExhausted(CharacterExhaustionEvent exhaustion)
    {
        // The event also reports the end of exhaustion, which makes no sound.
        if (exhaustion.IsExhausted)
        {
            _audio.PlaySFX(exhaustion.CharacterType == CharacterType.Enemy ? "enemy.Exhausted" : "player.Exhausted");
        }
    }

    private void OnPlayerStateUpdate(PlayerStateUpdateEvent update)
    {
        // Only the intro phase is matched, so the later phases of the same dodge or duck do not
        // sound again.
        switch (update.Action.Phase, update.Action.PlayerActionID)
        {
            case (PlayerActionPhase.Intro, PlayerActions.DodgeLeft or PlayerActions.DodgeRight):
                _audio.PlaySFX("player.Dodge");
                break;
            case (PlayerActionPhase.Intro, PlayerActions.Duck):
                _audio.PlaySFX("player.Duck");
                break;
        }
    }

    private void OnFinalBell()
    {
        // The music is gone after half a second, while the bell is still ringing.
        _audio.FadeOutLoop(RavokMixer.GameMusic, layer: 0, MusicFadeSeconds);
        StartTask(PlayFinalBell());
    }

    private IEnumerator PlayFinalBell()
    {
        for (int stroke = 0; stroke < FinalBellStrokes; stroke++)
        {
            _audio.PlaySFX("FightBell");
            // At the default phase the seven strokes fall from 0 to 1.5 seconds; the wait after
            // the last one only delays the task's end.
            yield return Wait.Seconds(FinalBellPhase);
        }
    }

    private IEnumerator PlayDoubleExhaustionWarning()
    {
        _audio.PlaySFX(ExhaustionWarning);
        yield return Wait.Seconds(DoubleWarningGapSeconds);
        _audio.PlaySFX(ExhaustionWarning);
    }
}
