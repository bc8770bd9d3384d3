/*
 * While the routine runs, FollowArrows deals with the next arrow, spreading the work over several
 * frames: first it matches the arrow's type, later it dodges. The fields hold the arrow being
 * followed, when to answer it and whether that has been done. Once the reward is noticed, Play
 * throws a body blow, and it gives up the bot's attention as soon as the enemy is dizzy.
 */
namespace Ravok.Tools;

/// <summary>Answers each arrow in the middle of its window, and counters once the last has passed.</summary>
internal sealed class LightningTactics(Mind mind) : SpecialTactics<LightningRoundEnemySpecial>(mind)
{
    private readonly Sighting _reward = new(mind);
    private LightningSpecialPelletTimer? _arrow;
    private int _answerAtMS;
    private bool _answered;

    protected override bool Play(LightningRoundEnemySpecial special)
    {
        if (special.State == LightningRoundSpecialState.OnRoutine)
        {
            FollowArrows(special);
        }

        bool isDizzy = Mind.Enemy.Orchestrator.IsDizzy;
        if (_reward.Notices(special.State == LightningRoundSpecialState.ResolvingReward) && !isDizzy && Mind.CanPunch)
        {
            Mind.Hands.Do(Intent.BodyBlowLeft);
        }

        return special.IsActive && !isDizzy;
    }

    private static Intent DirectionOf(LightningSpecialPelletTimer arrow) => arrow.Direction switch
    {
        LightningEvadeDirection.Up => Intent.HoldUp,
        LightningEvadeDirection.Left => Intent.HoldLeft,
        LightningEvadeDirection.Right => Intent.HoldRight,
        _ => Intent.HoldDown,
    };

    private void FollowArrows(LightningRoundEnemySpecial special)
    {
        special.GetNextArrow(out LightningSpecialPelletTimer? arrow, out _);
        if (arrow is null || arrow.GetElapsedTimeMilliseconds() < Mind.Skill.ReactionMS)
        {
            return;
        }

        // Runs once per arrow, so its wobble is drawn once and its type button is pressed once.
        if (arrow != _arrow)
        {
            (_arrow, _answered) = (arrow, false);
            // Measured as time left, not time elapsed: a 400 ms window with a wobble of 20 gives
            // an answer at 220 ms before the end.
            _answerAtMS = (RavokConstants.FramesToMilliseconds(special.GetCurrentDodgeWindowFS()) / 2) + Mind.Wobble();
            if (arrow.ArrowType != special.ArrowTargetType)
            {
                Mind.Hands.Do(Intent.ArrowA + (int)arrow.ArrowType);
            }
        }

        if (!_answered && arrow.GetTimeLeft() <= _answerAtMS)
        {
            // Set before the flick, so that the following frames don't repeat it for the same
            // arrow.
            _answered = true;
            Mind.Hands.Flick(Mind.Answer(DirectionOf(arrow), Intents.Directions));
        }
    }
}
