/*
 * SetTarget must come before the DisplayTally iterator is stepped, since the target is read when
 * its body starts. The number shown follows elapsed time rather than fixed steps, and SpeedUp
 * makes the loop end at its next check.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>One line of the end screen, whose number counts up with a ticking sound.</summary>
public sealed class ScoreTallyWidget : Component
{
    public const float TALLY_SOUND_THRESHOLD = 0.125f;

    private int _targetScore;
    private bool _speedUp;

    public required TextLabel Label { get; init; }

    public required TextLabel Value { get; init; }

    public void SetTarget(int target) => _targetScore = target;

    public void Hide() => SetShown(false);

    public void SpeedUp() => _speedUp = true;

    public IEnumerator DisplayTally(float seconds)
    {
        SetShown(true);
        // A zero score has nothing to count, so it stays silent during the loop and gets a single
        // tick at the end.
        float nextTick = _targetScore == 0 ? float.PositiveInfinity : TALLY_SOUND_THRESHOLD;
        for (float time = 0; time < seconds && !_speedUp; time += World.Time.Delta)
        {
            if (time > nextTick)
            {
                PlayTallyTick();
                nextTick += TALLY_SOUND_THRESHOLD;
            }

            // Linear and cut to a whole number: a target of 1000 over 0.75 seconds shows 500 at
            // 0.375.
            Value.SetNumber((int)(time * _targetScore / seconds));
            yield return null;
        }

        // The loop stops short of the full time, or earlier when sped up, so the exact score is
        // written here.
        Value.SetNumber(_targetScore);
        if (_targetScore == 0)
        {
            PlayTallyTick();
        }
    }

    private void SetShown(bool shown)
    {
        Label.SceneObject.SetActive(shown);
        Value.SceneObject.SetActive(shown);
    }

    // The hidden twin counts as well, and must not sound twice.
    private void PlayTallyTick()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            RavokView.GetView().Audio.PlaySFX("UITally");
        }
    }
}
