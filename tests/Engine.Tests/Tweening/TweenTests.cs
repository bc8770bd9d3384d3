/*
 * Checks tweens and delayed calls on a box whose anchored X starts at 0. A test starts them, lets
 * Pass move the simulated time on in steps of a tenth of a second, and reads the position or the
 * recorded calls.
 */
namespace NIRK.Engine.Tests;

public sealed class TweenTests : CanvasTest
{
    private readonly RectTransform _rect;

    public TweenTests()
    {
        _rect = Root.Box("Box", Place.Sized(10, 10)).RectTransform;
        Host.Step();
    }

    /// <summary>
    /// InOutQuad at 0.8 gives 1 - 2 * 0.2² = 0.92, so 92. At 1.2 seconds the second run is a fifth
    /// through: 20 when it restarts, 80 when it runs back.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1, false, 5, 50)]
    [InlineData(Ease.InQuad, 1, false, 5, 25)]
    [InlineData(Ease.OutQuad, 1, false, 5, 75)]
    [InlineData(Ease.InOutQuad, 1, false, 8, 92)]
    [InlineData(Ease.Linear, 2, false, 12, 20)]
    [InlineData(Ease.Linear, 2, true, 12, 80)]
    [InlineData(Ease.Linear, 2, true, 30, 0)]
    [InlineData(Ease.OutBack, 3, false, 40, 100)]
    public void A_tween_follows_its_ease_and_loops(Ease ease, int runs, bool pingPong, int tenths, float expected)
    {
        _rect.TweenAnchoredX(100, 1).WithEase(ease).WithLoops(runs, pingPong);
        Pass(tenths);
        Assert.Equal(expected, _rect.AnchoredX, 0.01f);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_ends()
    {
        _rect.TweenAnchoredX(100, 1).WithDelay(0.5f);
        Pass(3);
        _rect.AnchoredX = 60;
        Pass(7);
        // Half the run has passed since the delay ended, so X is halfway from 60 to 100; a start
        // read at creation would give 50.
        Assert.Equal(80, _rect.AnchoredX, 0.01f);
    }

    [Fact]
    public void The_later_tween_of_a_property_wins_and_the_earlier_still_completes()
    {
        int completions = 0;
        _rect.TweenAnchoredX(100, 2).OnComplete(() => completions++);
        _rect.TweenAnchoredY(100, 2);
        Pass(1);
        // This ends long before the first X tween, which must not pull X back to 100 afterwards.
        _rect.TweenAnchoredX(-5, 0.2f);
        Pass(30);
        Assert.Equal((new Vector2(-5, 100), 1), (_rect.AnchoredPosition, completions));
    }

    [Fact]
    public void Cancelling_destroying_and_failing_stop_only_the_tweens_concerned()
    {
        var calls = new List<string>();
        var doomed = Root.Box("Doomed");
        _rect.DelayedCall(0.2f, () => calls.Add("cancelled"));
        doomed.RectTransform.DelayedCall(0.2f, () => calls.Add("destroyed"));
        Root.RectTransform.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        Root.RectTransform.DelayedCall(0, () => calls.Add("kept"));
        _rect.CancelTweens();
        doomed.DestroyNow();
        Pass(5);
        Assert.Equal(["kept"], calls);
        // The throwing tween is logged once over five frames, so it is dropped after failing,
        // while the delayed call on the same transform still runs.
        Assert.Single(Host.Errors);
    }

    private void Pass(int tenths) => Host.Step(tenths, frameMS: 100);
}
