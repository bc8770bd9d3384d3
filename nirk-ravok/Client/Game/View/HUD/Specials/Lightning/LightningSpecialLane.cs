/*
 * Keeps a row of pooled arrow views in step with the timers of one model lane. Each AdvanceTimeBy
 * updates the target, retires arrows whose timers are gone, adds arrows for new timers and then
 * places them all, matching arrow to timer by index. An error event stops this in every lane: the
 * arrows fade out instead, and the timers are ignored until OnLightningActivated clears the stored
 * error. Rewards run separately, through a second pool of grade effects.
 */
namespace NIRK.Ravok.Game;

/// <summary>Mirrors one lane of the Lightning round: its target, its arrows, and what became of each.</summary>
public sealed class LightningSpecialLane : Component
{
    private const int ARROW_ERROR_FADEOUT_DURATION_MS = 750;
    /// <summary>
    /// Lower than any id from 0 up, so with no arrows shown AddArrows accepts every such timer.
    /// </summary>
    private const int NoArrow = -1;

    // In ascending order of id, like the model's timers.
    private readonly List<VisualArrow> _visualArrows = [];
    private readonly Queue<LightningSpecialArrow> _arrowPool = [];
    private readonly Queue<LightningSpecialArrowConsumption> _arrowConsumptionPool = [];

    private LightningSpecialWidget _lightningSpecialWidget = null!;
    private LightningEvadeTargets _currentTarget = LightningEvadeTargets.None;
    private LightningRoundIncorrectArrowEvent? _incorrectArrowEvent;
    /// <summary>
    /// Counts only while an error is stored; OnArrowError sets it afresh.
    /// </summary>
    private int _arrowsErrorFadeoutTimeLeftMS;

    public required int LaneIndex { get; init; }

    /// <summary>The parent of the arrows, whose left edge is where they set off.</summary>
    public required SceneObject Track { get; init; }

    public required Func<SceneObject, LightningSpecialArrow> ArrowTemplate { get; init; }

    public required SceneObject ConsumptionsParent { get; init; }

    public required Func<SceneObject, LightningSpecialArrowConsumption> ConsumptionTemplate { get; init; }

    /// <summary>Set by the window's shape, as the lanes stand beside the enemy's head in some.</summary>
    public int PelletMovementSpan { get; set; } = 256;

    /// <summary>How far a grade floats up as it fades, by the window's shape.</summary>
    public float GradeRise { get; set; }

    /// <summary>Whether arrows run from the lane's right end to its left, toward a target at that end.</summary>
    public bool RunsLeftward { get; set; }

    public required Image LaneTarget { get; init; }

    public required LightningTypeMark LaneTargetMark { get; init; }

    public required IReadOnlyDictionary<LightningEvadeTargets, Sprite> ArrowTargetSprites { get; init; }

    public required LightningSpecialArrowError ArrowErrorFeedback { get; init; }

    public void Init(LightningSpecialWidget widget)
    {
        _lightningSpecialWidget = widget;
        var hub = NirkEventHub.GetHub();
        hub.Listen<LightningRoundIncorrectArrowEvent>(RavokEvents.LightningIncorrectArrow, OnArrowError);
        hub.Listen<LightningRoundRewardEvent>(RavokEvents.LightningReward, OnArrowReward);
        ArrowErrorFeedback.Init(widget);
    }

    /// <summary>
    /// Clearing the error is what lets AdvanceTimeBy follow the timers again.
    /// </summary>
    public void OnLightningActivated()
    {
        _incorrectArrowEvent = null;
        ArrowErrorFeedback.Reset();
    }

    /// <summary>
    /// The widget calls this once its slide out is over, so arrows stay on the panel while it
    /// leaves. The largest int serves as a bound above the ids in use, which retires them all.
    /// </summary>
    public void OnLightningDeactivated() => RetireArrowsBefore(int.MaxValue);

    public void OnConsumptionEffectComplete(LightningSpecialArrowConsumption effect) => _arrowConsumptionPool.Enqueue(effect);

    public void AdvanceTimeBy(LightningRoundEnemySpecial special, int deltaTime)
    {
        if (_incorrectArrowEvent is not null)
        {
            FadeArrowsOut(deltaTime);
            return;
        }

        var lane = special.GetLane(LaneIndex);
        ShowTarget(lane.Directions, special.ArrowTargetType);
        var timers = lane.DirectionTimers;
        // Retiring and adding must both come before placing, so that index i means the same arrow
        // in both lists. With timers 5, 6, 7 and arrows 4, 5, 6 shown, 4 is retired and 7 added.
        // An empty timer list retires everything.
        RetireArrowsBefore(timers.Count > 0 ? timers[0].ID : int.MaxValue);
        AddArrows(timers);
        PlaceArrows(timers);
    }

    private void ShowTarget(LightningEvadeTargets target, LightningArrowType type)
    {
        LaneTarget.Color = _lightningSpecialWidget.ColorOf(type);
        LaneTargetMark.Show(type);
        // Colour and mark are written on every call, but the sprite only when the target changes.
        // A target without a sprite yields null, which disables the image.
        if (target != _currentTarget)
        {
            _currentTarget = target;
            LaneTarget.Sprite = ArrowTargetSprites.GetValueOrDefault(target);
            LaneTarget.Enabled = LaneTarget.Sprite is not null;
        }
    }

    private void RetireArrowsBefore(int id)
    {
        while (_visualArrows.Count > 0 && _visualArrows[0].ID < id)
        {
            _arrowPool.Enqueue(_visualArrows[0].Arrow.Hidden());
            _visualArrows.RemoveAt(0);
        }
    }

    private void AddArrows(IReadOnlyList<LightningSpecialPelletTimer> timers)
    {
        int lastShown = _visualArrows.Count > 0 ? _visualArrows[^1].ID : NoArrow;
        for (int i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            // Ids ascend, so anything above the last shown id is new and can be appended without
            // breaking the order.
            if (timer.ID > lastShown)
            {
                var arrow = _arrowPool.Count > 0 ? _arrowPool.Dequeue() : World.Instantiate(ArrowTemplate, Track);
                arrow.SceneObject.SetActive(true);
                // A pooled arrow still carries its last use, so direction, colour and mark are set
                // again each time.
                arrow.OnReset(timer.Direction, _lightningSpecialWidget.ColorOf(timer.ArrowType));
                arrow.Mark.Show(timer.ArrowType);
                _visualArrows.Add(new VisualArrow(timer.ID, arrow));
            }
        }
    }

    private void PlaceArrows(IReadOnlyList<LightningSpecialPelletTimer> timers)
    {
        for (int i = 0; i < Math.Min(timers.Count, _visualArrows.Count); i++)
        {
            var (timer, arrow) = (timers[i], _visualArrows[i].Arrow);
            // Multiplying first keeps the precision: a span of 256 at 500,000 parts gives 128. At
            // full progress the int product overflows for spans above 2147.
            int travelled = PelletMovementSpan * timer.GetPartsPermillionProgress() / 1_000_000;
            // At a quarter of the way along 256 units, an arrow stands at 64, or at 192 when
            // running leftward.
            arrow.RectTransform.AnchoredX = RunsLeftward ? PelletMovementSpan - travelled : travelled;
            if (timer.Consumed && !arrow.Consumed)
            {
                arrow.Consume();
            }
        }
    }

    private void FadeArrowsOut(int deltaTime)
    {
        // Clamped at zero so a long frame cannot give a negative alpha. With 500 of 750 ms left,
        // alpha is about 0.67; at zero the arrows go back to the pool and the loop below finds
        // none.
        _arrowsErrorFadeoutTimeLeftMS = Math.Max(0, _arrowsErrorFadeoutTimeLeftMS - deltaTime);
        if (_arrowsErrorFadeoutTimeLeftMS == 0)
        {
            RetireArrowsBefore(int.MaxValue);
        }

        foreach (var visual in _visualArrows)
        {
            visual.Arrow.FrontArrow.Alpha = (float)_arrowsErrorFadeoutTimeLeftMS / ARROW_ERROR_FADEOUT_DURATION_MS;
        }
    }

    private void OnArrowError(LightningRoundIncorrectArrowEvent error)
    {
        // Stored before the lane check, so an error in one lane halts the arrows of all, while
        // only the lane at fault shows the feedback.
        _incorrectArrowEvent = error;
        _arrowsErrorFadeoutTimeLeftMS = ARROW_ERROR_FADEOUT_DURATION_MS;
        if (error.Lane == LaneIndex)
        {
            ArrowErrorFeedback.Trigger(error);
        }
    }

    private void OnArrowReward(LightningRoundRewardEvent reward)
    {
        if (reward.Lane != LaneIndex)
        {
            return;
        }

        if (!_arrowConsumptionPool.TryDequeue(out var effect))
        {
            effect = World.Instantiate(ConsumptionTemplate, ConsumptionsParent);
            effect.Init(this);
        }

        // Must precede StartEffect: ShowGrade finishes the previous grade, which may be this very
        // effect taken back from the pool.
        _lightningSpecialWidget.ShowGrade(effect);
        effect.StartEffect(reward.Reward);
    }

    /// <summary>
    /// Holds the timer's id beside the arrow, since a pooled arrow serves one timer after another.
    /// </summary>
    private readonly record struct VisualArrow(int ID, LightningSpecialArrow Arrow);
}
