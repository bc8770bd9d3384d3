/*
 * Drives whole games and checks their sound from two sides: the clips that start after an event is
 * raised on the model's hub, and the mixer volumes that follow the saved music preference. The cue
 * cases share one game and one list of heard clips, so they run in sequence and each begins by
 * clearing the list. The music test runs two games in turn over the same profile folder.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class FightAudioTests
{
    [Fact]
    public void Each_event_plays_its_own_cue()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004));
        List<string> heard = [];
        // Names are kept in the order the clips start, so the table fixes order and count: an
        // empty list demands silence, and the player's exhaustion must warn twice at 4 of 5 but
        // once at 3.
        game.World.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);
        (NirkEvent Event, string[] Sounds)[] cues =
        [
            (new PlayEnemyNameEvent(), ["enemy_004"]),
            (new EnemySwingStartEvent(isHardHit: true, isVulnerable: false), ["HeavyHardSwoosh"]),
            (new EnemySwingStartEvent(isHardHit: true, isVulnerable: true), ["HeavyWildSwoosh"]),
            (new EnemySwingStartEvent(isHardHit: false, isVulnerable: true), ["HeavySoftSwoosh"]),
            (new PlayerGotHitEvent(EnemyAttackHitType.Block, isHardHit: false, wasAttackVulnerable: true), ["HeavyBlocked"]),
            (new PlayerGotHitEvent(EnemyAttackHitType.Block, isHardHit: true, wasAttackVulnerable: false), ["HeavyHardPunch"]),
            (new EnemyGotHitEvent("", EnemyAttackHitType.Block, PlayerActions.LeftJab), ["BlockHigh"]),
            (new EnemyGotHitEvent("", EnemyAttackHitType.Hit, PlayerActions.RightBodyBlow), ["PunchBodyRight"]),
            (new PlayerStateUpdateEvent(new(PlayerActions.DodgeLeft, PlayerActionPhase.Intro)), ["Dodge"]),
            (new PlayerStateUpdateEvent(new(PlayerActions.DodgeLeft, PlayerActionPhase.Outro)), []),
            (new ExhaustionUpdateEvent(CharacterType.Enemy, 4, 5), []),
            (new ExhaustionUpdateEvent(CharacterType.Player, 3, 5), ["ExhaustionWarning"]),
            (new ExhaustionUpdateEvent(CharacterType.Player, 4, 5), ["ExhaustionWarning", "ExhaustionWarning"]),
            (new CharacterExhaustionEvent(CharacterType.Enemy, isExhausted: false), []),
            (new CharacterExhaustionEvent(CharacterType.Enemy, isExhausted: true), ["EnemyExhausted"]),
            (new FinalBellEvent(RavokGameCompleteReason.PlayerWonKO, 750), [.. Enumerable.Repeat("FightBell", 7)]),
        ];

        foreach (var (raised, sounds) in cues)
        {
            heard.Clear();
            game.Model.EventHub.TriggerEvent(raised);
            // Cues may repeat, as the bell's seven strokes do, so the list is compared only after
            // two seconds.
            game.Host.Run(2);
            Assert.Equal(sounds, heard);
        }
    }

    [Fact]
    public void Music_that_was_switched_off_is_off_at_the_next_start_and_can_be_switched_on_again()
    {
        var profile = Directory.CreateTempSubdirectory();
        // The inner block disposes the first game before the second opens the same folder.
        using (var first = new GameDriver(profile.FullName))
        {
            first.Progress.Preferences.MusicOn = false;
            first.Progress.Save();
        }

        using (var game = new GameDriver(profile.FullName))
        {
            var mixer = game.World.Audio;
            game.Host.Run(0.2f);
            Assert.Equal(
                [-80, 0, 0], new[] { RavokMixer.MusicVolume, RavokMixer.SfxVolume, RavokMixer.MasterVolume }.Select(mixer.GetParameter));

            // The volume is read back with no host step between, so the switch must act at once.
            RavokAudioStateSetter.GetAutioStateSetter().SetMusicState(true);
            Assert.Equal(0, mixer.GetParameter(RavokMixer.MusicVolume));
        }

        profile.Delete(recursive: true);
    }
}
