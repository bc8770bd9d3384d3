/*
 * Shows one punch's timers as pellets that cross a lane, and answers the judging of that punch.
 * While the power phase runs, BlitzPowerupTimingWidget passes in the live timers on each tick, and
 * the lane matches its pellets to them: new timers get one, vanished timers lose theirs, and the
 * rest move. Events run beside this, daubing a pellet, flashing the background or clearing the
 * lane as a combo starts. Pellets go from the pool to the active list and back, through a short
 * retirement once their timer has gone. Init must come before the first tick.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// One lane of the Blitz's rhythm game: a pellet for each of its punch's live timers, moved by the timer, daubed when it is
/// judged; and a background that flashes on a perfect or a bad hit.
/// </summary>
public sealed class BlitzPowerupTimingAttackWidget : Component
{
    /// <summary>
    /// These names double as the animator's state names, so the animator that IconPrototype builds
    /// must have states called exactly this.
    /// </summary>
    public const string PelletIdle = nameof(PelletIdle);
    public const string PerfectDaub = nameof(PerfectDaub);
    public const string NormalDaub = nameof(NormalDaub);
    public const string BadDaub = nameof(BadDaub);

    private const float FlashSeconds = 1f / 3;

    /// <summary>
    /// How long a pellet stays in sight after its timer has gone, 20 frames turned into seconds,
    /// which leaves time for a daub to be seen.
    /// </summary>
    private static readonly float s_retireSeconds = RavokConstants.FramesToMilliseconds(20) / 1000f;

    private readonly NirkLinkedList<BlitzPowerupPellet> _activePellets = new();
    private readonly NirkLinkedList<BlitzPowerupPellet> _pelletPool = new();
    private PlayerActions _attackAction;
    private Color _perfectDaubFeedbackColor;
    private Color _badDaubFeedbackColor;
    private RectTransform _transform = null!;

    /// <summary>Builds a pellet's image, with an animator that has the four pellet states, under the object that it is given.</summary>
    public required Func<SceneObject, Image> IconPrototype { get; init; }

    /// <summary>Where pellets are made, whose origin is where they set off.</summary>
    public required SceneObject PelletsParent { get; init; }

    public required Image BGFeedback { get; init; }

    /// <summary>1 sends pellets towards positive x, -1 the other way.</summary>
    public int Direction { get; init; } = 1;

    /// <summary>The pellets on the lane, for tests and tools.</summary>
    public NirkLinkedList<BlitzPowerupPellet> ActivePellets => _activePellets;

    public void Init(PlayerActions attackAction, Color perfectColor, Color badColor)
    {
        (_attackAction, _perfectDaubFeedbackColor, _badDaubFeedbackColor, _transform) = (attackAction, perfectColor, badColor, RectTransform);
        var hub = NirkEventHub.GetHub();
        hub.Listen<BlitzComboStartedEvent>(RavokEvents.BlitzComboStarted, _ => OnComboStarted());
        hub.Listen<BlitzSoftAttackEvent>(RavokEvents.BlitzSoftAttack, OnSoftAttack);
    }

    public void AdvanceTimeBy(NirkLinkedList<PlayerBlitzAttackTimer> timers)
    {
        // First pass: a timer with no pellet yet gets one, which takes the lane's width at this
        // moment as the distance it will travel.
        for (var node = timers.First; node is not null; node = node.Next)
        {
            if (Shown(node.Data) is null)
            {
                var pellet = FreshPellet();
                pellet.Reset(node.Data, Direction, _transform.Width);
                _activePellets.AddDataLast(pellet);
            }
        }

        for (var node = _activePellets.First; node is not null;)
        {
            // Read before the node may be removed, so that the walk does not depend on the links
            // of a removed node.
            var next = node.Next;
            if (timers.Find(node.Data.Timer!) is null)
            {
                var pellet = node.Data;
                // Leaves the active list at once, so the pellet stops moving where it is, but
                // reaches the pool only when Retire ends; until then it cannot be handed out for
                // another timer.
                _activePellets.Remove(node);
                StartTask(Retire(pellet));
            }

            node = next;
        }

        for (var node = _activePellets.First; node is not null; node = node.Next)
        {
            node.Data.Update();
        }
    }

    /// <summary>
    /// Finds the active pellet of a timer. An attack may come without a timer, and a recycled
    /// pellet's Timer is null too, so null is ruled out first or the two would match.
    /// </summary>
    private BlitzPowerupPellet? Shown(PlayerBlitzAttackTimer? timer)
    {
        for (var node = _activePellets.First; timer is not null && node is not null; node = node.Next)
        {
            if (node.Data.Timer == timer)
            {
                return node.Data;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes a new pellet only when the pool is empty, so pellets are reused from one combo to the
    /// next.
    /// </summary>
    private BlitzPowerupPellet FreshPellet() =>
        _pelletPool.Count > 0 ? _pelletPool.RemoveFirst() : new BlitzPowerupPellet(World.Instantiate(IconPrototype, PelletsParent));

    private void OnComboStarted()
    {
        // Ticks stop reaching the lane when the power phase ends, so pellets can be left over from
        // the last combo; they go back to the pool here. Those already retiring are not in this
        // list and return by themselves.
        while (_activePellets.Count > 0)
        {
            var pellet = _activePellets.RemoveFirst();
            pellet.Recycle();
            _pelletPool.AddDataLast(pellet);
        }
    }

    private void OnSoftAttack(BlitzSoftAttackEvent attack)
    {
        if (attack.Attack != _attackAction)
        {
            return;
        }

        // A punch that matched no pellet has nothing to daub, but can still flash the lane below.
        // A normal hit does the reverse: it daubs and does not flash.
        if (Shown(attack.Timer) is { } pellet)
        {
            StartTask(Daub(pellet, attack.AttackResult));
        }

        if (attack.AttackResult != BlitzAttackHitResult.Normal)
        {
            StartTask(Flash(attack.AttackResult == BlitzAttackHitResult.Perfect ? _perfectDaubFeedbackColor : _badDaubFeedbackColor));
        }
    }

    private IEnumerator Retire(BlitzPowerupPellet pellet)
    {
        yield return Wait.Seconds(s_retireSeconds);
        pellet.Recycle();
        _pelletPool.AddDataLast(pellet);
    }

    private static IEnumerator Daub(BlitzPowerupPellet pellet, BlitzAttackHitResult result)
    {
        string state = result switch
        {
            BlitzAttackHitResult.Perfect => PerfectDaub,
            BlitzAttackHitResult.Bad => BadDaub,
            _ => NormalDaub,
        };
        pellet.Play(state);
        // Lets the animator enter the new state before it is asked about it; asked at once, it
        // could still report the old one and the daub would be cut short.
        yield return Wait.EndOfFrame;
        while (pellet.IsInState(state))
        {
            yield return null;
        }

        // Only hides the pellet and clears its timer. Retire or OnComboStarted puts it into the
        // pool, and adding it here as well would enter it twice.
        pellet.Recycle();
    }

    private IEnumerator Flash(Color color)
    {
        BGFeedback.SceneObject.SetActive(true);
        for (float elapsed = 0; elapsed < FlashSeconds;)
        {
            elapsed += World.Time.Delta;
            // A triangle wave with two peaks in a flash. At the start, half way and the end the
            // alpha is 0; at a quarter and three quarters it is 1. An eighth of the way in, (0.125
            // + 0.25) % 0.5 is 0.375, which gives 2 * |0.75 - 0.5| = 0.5.
            float alpha = 2 * MathF.Abs((2 * (((elapsed / FlashSeconds) + 0.25f) % 0.5f)) - 0.5f);
            BGFeedback.Color = color.WithAlpha(alpha);
            yield return null;
        }

        // Time is added before drawing, so the last step can overshoot the end and leave a little
        // colour; this clears it.
        BGFeedback.Alpha = 0;
        BGFeedback.SceneObject.SetActive(false);
    }
}

/// <summary>One pellet image, idle in its lane's pool or showing one live timer.</summary>
public sealed class BlitzPowerupPellet
{
    private readonly Animator _pelletAnimator;
    private readonly RectTransform _pelletTx;
    private float _direction;
    /// <summary>
    /// The distance covered at full progress, in the lane's own units and without a sign;
    /// _direction supplies that.
    /// </summary>
    private float _target;

    public BlitzPowerupPellet(Image pellet)
    {
        Pellet = pellet;
        _pelletAnimator = pellet.SceneObject.Require<Animator>();
        _pelletTx = pellet.RectTransform;
    }

    public Image Pellet { get; }

    /// <summary>
    /// Null while the pellet waits in the pool, and also once its daub has played out, even if it
    /// is still on the active list.
    /// </summary>
    public PlayerBlitzAttackTimer? Timer { get; private set; }

    public void Reset(PlayerBlitzAttackTimer timer, float direction, float target)
    {
        (Timer, _direction, _target) = (timer, direction, target);
        Pellet.SceneObject.SetActive(true);
        _pelletAnimator.Play(BlitzPowerupTimingAttackWidget.PelletIdle);
    }

    /// <summary>
    /// Progress counts in thousandths: on a lane 200 wide with direction -1, a progress of 250 puts
    /// the pellet at -50. Without a timer it rests at the origin.
    /// </summary>
    public void Update() =>
        _pelletTx.AnchoredX = Timer is null ? 0 : _direction * _target * Timer.GetLaneMovementProgress() / 1000;

    public void Recycle()
    {
        Timer = null;
        Pellet.SceneObject.SetActive(false);
    }

    internal void Play(string state) => _pelletAnimator.Play(state);

    internal bool IsInState(string state) => _pelletAnimator.IsInState(state);
}
