using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The referee's count, and the announcement of a bout's result.</summary>
public sealed class CountdownFX : Component
{
    public const int BehaviourLayer = 0;
    public const int WordLayer = 1;

    /// <summary>From the middle of a glove, where its hand's bone is, to its foot.</summary>
    private const float GloveRadiusM = 0.15f;

    private NirkAudio _audio = null!;
    private PlayerView _player = null!;

    /// <summary>The knockout sign, which the result puts on the side of the picture away from a fallen loser's head.</summary>
    public required KnockoutSpot Sign { get; init; }

    private Animator Animator => field ??= SceneObject.Require<Animator>();

    public void Init()
    {
        (_audio, _player) = (RavokView.GetView().Audio, RavokView.GetView().PlayerView);
        var hub = NirkEventHub.GetHub();
        hub.Listen<CountdownUpdateEvent>(RavokEvents.CountdownUpdate, OnCountdownUpdate);
        hub.Listen<GameCompleteEvent>(RavokEvents.GameComplete, complete => StartTask(Announce(complete)));
    }

    public void TriggerEffect(string name, int layer) => Animator.Restart(name, layer);

    private void OnCountdownUpdate(CountdownUpdateEvent update)
    {
        if (!update.Knockout)
        {
            TriggerEffect("CountdownBehaviour", BehaviourLayer);
            TriggerEffect($"Countdown_{update.CurrentCount}", WordLayer);
            _audio.PlaySFX($"{update.CurrentCount:00}");
        }
    }

    /// <summary>The foot of the enemy's lower glove, as he stands now, in metres.</summary>
    private static Vector3 LowerGlove()
    {
        var rig = RavokView.GetView().EnemyView.EnemyPoserView.AnimatedTransform;
        var (left, right) = (NirkCC3Util.GetLeftHand(rig).Position, NirkCC3Util.GetRightHand(rig).Position);
        var lower = left.Y < right.Y ? left : right;
        return lower with { Y = lower.Y - GloveRadiusM };
    }

    private IEnumerator Announce(GameCompleteEvent complete)
    {
        var reason = complete.GameCompleteReason;
        if (reason == RavokGameCompleteReason.GameNotComplete)
        {
            yield break;
        }

        bool won = reason is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO;
        if (reason == RavokGameCompleteReason.PlayerLostTimeUp)
        {
            _audio.PlaySFX("TimesUp");
        }
        else
        {
            // The winner has stepped away from the fallen enemy's face, which lies on the other side; a loser lies on his mark,
            // under an enemy whose gloves the sign keeps below.
            float aside = _player.AsideSide;
            Sign.StandFor(
                headOnTheRight: aside < 0,
                won ? (PlayerView.AsideMark(aside), PlayerOnScreen.Standing) : (PlayerView.Mark, PlayerOnScreen.Lying),
                won ? null : LowerGlove());
            TriggerEffect(reason is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerLostKO ? "KO" : "TKO", WordLayer);
            TriggerEffect("KOBehaviour", BehaviourLayer);
            _audio.PlaySFX("KO");
        }

        yield return Wait.Milliseconds(complete.AnnouncementDurationMS);
        _audio.PlaySFX(!won ? "Rematch" : complete.NarrowVictory ? "ToughOne" : "NoSweat");
    }
}
