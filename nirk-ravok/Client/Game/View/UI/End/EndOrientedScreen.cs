/*
 * Display resets the twin at once and returns the Count iterator, whose body runs only as the
 * caller's task steps it. Count fades the background in, counts the component lines one after
 * another, then one of the two totals, and last shows the continue button. Showing that button and
 * making it usable are separate: this class only locks it, and EndScreen unlocks it. The line
 * being counted is kept in _currentTally, so that SpeedUpDisplay can reach it from outside the
 * task.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>One twin of the end screen.</summary>
public sealed class EndOrientedScreen : OrientedScreen
{
    public const float FADE_IN_DURATION = 0.75f;
    public const float NORMAL_SCORE_TALLY_DURATION = 0.75f;
    public const float FINAL_SCORE_TALLY_DURATION = 3;

    private ScoreTallyWidget? _currentTally;

    public required Color WinColor { get; init; }

    public required Color LoseColor { get; init; }

    /// <summary>Everything that fades in, the title and the time with it.</summary>
    public required CanvasGroup Background { get; init; }

    public required TextLabel Title { get; init; }

    public required WinnerCard Winner { get; init; }

    public required TextLabel TimeTxt { get; init; }

    public required SceneObject TimeNewRecordParent { get; init; }

    public required SceneObject TimeNewRecordLabel { get; init; }

    /// <summary>Punches, powerups, life, blocks, knockdowns left and the time bonus.</summary>
    public required IReadOnlyList<ScoreTallyWidget> ComponentScores { get; init; }

    public required ScoreTallyWidget TotalScore { get; init; }

    public required ScoreTallyWidget TotalNewRecordScore { get; init; }

    public required SceneObject TotalNewRecordParent { get; init; }

    public required SceneObject TotalNewRecordLabel { get; init; }

    public required MenuButton ContinueButton { get; init; }

    /// <summary>
    /// Integer division drops what is left over, so nothing rounds up: 83,456 ms gives 1 minute, 23
    /// seconds and 45 hundredths. Minutes are not padded and do not roll over into hours.
    /// </summary>
    public static string FormatTime(int milliseconds) =>
        $"{milliseconds / 60_000}' {milliseconds / 1000 % 60:00}\" {milliseconds % 1000 / 10:00}";

    /// <summary>Shows the twin with nothing counted yet, and returns the task that counts.</summary>
    public IEnumerator Display(RavokScoreReport report, bool scoreRecord, bool timeRecord)
    {
        bool won = report.GetGameCompleteOutcome() == NirkGameCompleteOutcome.PlayerWon;
        Title.Color = won ? WinColor : LoseColor;
        Winner.Show(report.GetCompleteReason(), won);
        NirkServices.GetInstance().Localization.Localize("UI.EndScreen.MatchTime", TimeTxt);
        // Works on the text that Localize has just put in the label, so it must come after that
        // call.
        TimeTxt.Text = TimeTxt.Text.Replace("[0]", FormatTime(report.FightTimeMS));
        TimeTxt.SceneObject.SetActive(won);
        TimeNewRecordParent.SetActive(false);
        TotalNewRecordParent.SetActive(false);
        // Both totals are hidden because they share one place on the card, and Count shows just
        // one of them.
        foreach (var tally in ComponentScores.Append(TotalScore).Append(TotalNewRecordScore))
        {
            tally.Hide();
        }

        ContinueButton.SceneObject.SetActive(false);
        // The lock must precede the unlocking by the score submission, which the controller starts
        // only after Display.
        ContinueButton.Interactable = false;
        Background.Alpha = 0;
        Parent.SetActive(true);
        return Count(report, scoreRecord, timeRecord);
    }

    /// <summary>
    /// Ends the current line alone; the next still counts at its own pace. Before the first line,
    /// during the fade, this does nothing.
    /// </summary>
    public void SpeedUpDisplay() => _currentTally?.SpeedUp();

    protected override void OnUpdate()
    {
        // Blinking switches the labels only; their parents decide whether a record notice can be
        // seen at all.
        TimeNewRecordLabel.SetActive(IsBlinkOn);
        TotalNewRecordLabel.SetActive(IsBlinkOn);
    }

    private IEnumerator Count(RavokScoreReport report, bool scoreRecord, bool timeRecord)
    {
        RavokView.GetView().Audio.PlayLoop("scoreScreen");
        for (float time = 0; time < FADE_IN_DURATION; time += World.Time.Delta)
        {
            Background.Alpha = time / FADE_IN_DURATION;
            yield return null;
        }

        // The loop ends before the ratio reaches 1, so full opacity is set here.
        Background.Alpha = 1;
        TimeNewRecordParent.SetActive(timeRecord);
        // Paired by position with ComponentScores, so the order here must match the order in which
        // EndLayout builds the lines.
        int[] scores =
        [
            report.NormalPunchScore, report.SpecialPunchScore, report.LifeLeftScore,
            report.BlockScore, report.KnocksdownLeftScore, report.TimeScore,
        ];
        foreach (var (tally, score) in ComponentScores.Zip(scores))
        {
            yield return Tally(tally, score, NORMAL_SCORE_TALLY_DURATION);
        }

        TotalNewRecordParent.SetActive(scoreRecord);
        yield return Tally(scoreRecord ? TotalNewRecordScore : TotalScore, report.GetFinalScore(), FINAL_SCORE_TALLY_DURATION);
        ContinueButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Not an iterator itself: it sets the current line and its target at once, then hands back the
    /// widget's iterator, which Count yields on.
    /// </summary>
    private IEnumerator Tally(ScoreTallyWidget tally, int score, float seconds)
    {
        _currentTally = tally;
        tally.SetTarget(score);
        return tally.DisplayTally(seconds);
    }
}
