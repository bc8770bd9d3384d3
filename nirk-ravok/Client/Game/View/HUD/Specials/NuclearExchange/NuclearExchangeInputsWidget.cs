/*
 * Drives the launch-key row from events on the hub and from the state of the enemy's current
 * special. Init must come first: it loads the clips, notes the row's shown height and subscribes
 * the handlers. Activate then resets the row and slides it in, and Deactivate slides it out. In
 * between, a cycle-start event runs the coroutine that reveals the keys, hit events run bursts,
 * and a mistake, a timeout or a full success ends in PrepareProgressBarForAttack. AdvanceTimeBy
 * drains the same bar that those steps refill by tween, and acts only in three of the special's
 * states.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The row of launch keys: each cycle it widens to the sequence, shows its punches one by one (those that will be covered over a
/// hazard plate, which then turn into question marks), bursts each punch that lands, and shrinks to a short bar for what follows.
/// The bar under the keys drains with the input time, the enemy's hurt or her retaliation.
/// </summary>
public sealed class NuclearExchangeInputsWidget : Component
{
    /// <summary>
    /// Width the row shrinks to once a sequence is settled; the layout also builds the console at
    /// this width.
    /// </summary>
    public const float ANTICIPATION_BAR_SIZE = 100.0f;

    internal const string Bundle = "Characters/enemy_009";

    private const string SoundsFolder = "assets/gameassets/sounds/specials/nuclearexchange/";
    /// <summary>
    /// Added once to the row's width, however many keys it holds.
    /// </summary>
    private const float PADDING = 8;
    private const int BURSTS = 3;
    /// <summary>
    /// Length of one burst, so a correct key takes 3 × 0.25 = 0.75 seconds before it disappears.
    /// </summary>
    private const float CORRECT_BURST_SECONDS = 0.25f;
    private static readonly Vector3 s_burstScale = new(1.5f, 1.5f, 1);

    private Enemy _enemy = null!;
    private NirkAudio _audio = null!;
    /// <summary>
    /// The row's shown height, read from the layout's placing in Init before the row is moved out
    /// of sight.
    /// </summary>
    private float _anchoredTargetY;
    private Dictionary<PlayerActions, Sprite> _spritePerAction = [];
    private AudioClip? _nuclearInputDisplay;
    private AudioClip? _nuclearExchangeCorrectHit;
    private AudioClip? _nuclearExchangeIncorrectHit;
    private AudioClip? _nuclearExchangeAllCorrect;
    /// <summary>
    /// The running key reveal, kept so that a new cycle or a new exchange can stop it before it
    /// touches the keys again.
    /// </summary>
    private FrameTask? _inputsIntro;

    /// <summary>The row's rectangle, which grows with the number of inputs.</summary>
    public required RectTransform Parent { get; init; }

    /// <summary>
    /// Parallel to InputImages and HiddenBackgrounds: one index means one slot in all three, and
    /// each needs at least as many entries as the longest sequence.
    /// </summary>
    public required IReadOnlyList<RectTransform> InputTransforms { get; init; }

    public required IReadOnlyList<Image> InputImages { get; init; }

    /// <summary>Shown behind an input while it is shown in full, when it is one that will be covered.</summary>
    public required IReadOnlyList<SceneObject> HiddenBackgrounds { get; init; }

    /// <summary>Its width is the width of every slot.</summary>
    public required Sprite LeftJabSprite { get; init; }

    public required Sprite LeftBodyBlowSprite { get; init; }

    public required Sprite RightJabSprite { get; init; }

    public required Sprite RightBodyBlowSprite { get; init; }

    public required Sprite UnknownPunch { get; init; }

    /// <summary>Its x scale is the bar's fill.</summary>
    public required Image ProgressBar { get; init; }

    public Color NormalColor { get; init; } = Palette.Gold4;

    public Color AllCorrectColor { get; init; } = Palette.Green4;

    public Color ErrorColor { get; init; } = Palette.Red3;

    public required Image ContainerBackground { get; init; }

    public Color ContainerBackgroundIntroColor { get; init; } = Palette.Gold3;

    public Color ContainerBackgroundInputsColor { get; init; } = Palette.Blue4;

    /// <summary>The row's anchored y while no exchange runs, out of sight above the screen.</summary>
    public int InputsOffscreenY { get; init; } = 26;

    private float SlotWidth => LeftJabSprite.Rect.Width;

    /// <summary>
    /// The cast throws if the enemy's current special is of another kind, so this may be read only
    /// while an exchange is his current special.
    /// </summary>
    private NuclearExchangeEnemySpecial Special => (NuclearExchangeEnemySpecial)_enemy.CurrentSpecial;

    /// <summary>
    /// Call this while the row still stands at its shown place, and before Activate or
    /// AdvanceTimeBy, which rely on the values stored here.
    /// </summary>
    public void Init(Enemy enemy, NirkAudio audio, NirkAssets assets)
    {
        (_enemy, _audio) = (enemy, audio);
        _nuclearInputDisplay = Clip("nuclear_input_display.wav");
        _nuclearExchangeCorrectHit = Clip("nuclear_correct.wav");
        _nuclearExchangeIncorrectHit = Clip("nuclear_error.wav");
        _nuclearExchangeAllCorrect = Clip("nuclear_all_correct.wav");
        _spritePerAction = new()
        {
            [PlayerActions.LeftJab] = LeftJabSprite,
            [PlayerActions.LeftBodyBlow] = LeftBodyBlowSprite,
            [PlayerActions.RightJab] = RightJabSprite,
            [PlayerActions.RightBodyBlow] = RightBodyBlowSprite,
        };
        // The order matters: read after the next line, the target would be the hidden height and
        // Activate would slide the row nowhere.
        _anchoredTargetY = Parent.AnchoredY;
        Parent.AnchoredY = InputsOffscreenY;

        var hub = NirkEventHub.GetHub();
        hub.Listen<NuclearExchangeCycleStartEvent>(RavokEvents.NuclearExchangeCycleStart, OnNuclearExchangeCycleStart);
        hub.Listen<NuclearExchangeCorrectHitEvent>(RavokEvents.NuclearExchangeCorrectHit, OnNuclearExchangeCorrectHit);
        hub.Listen<NuclearExchangeIncorrectHitEvent>(RavokEvents.NuclearExchangeIncorrectHit, OnNuclearExchangeIncorrectHit);
        hub.Listen<NuclearExchangeAllAttacksCorrectEvent>(RavokEvents.NuclearExchangeAllAttacksCorrect, OnNuclearExchangeAllAttacksCorrect);
        hub.Listen<NuclearExchangeInputsTimeConsumedEvent>(RavokEvents.NuclearExchangeInputsTimeConsumed, OnNuclearExchangeInputsTimeConsumed);

        AudioClip? Clip(string name) => assets.GetAssetFromBundle<AudioClip>(Bundle, SoundsFolder + name);
    }

    public void Activate(float seconds)
    {
        // What an exchange cut short by a knockdown was still showing must not spill into this one.
        _inputsIntro?.Stop();
        // Starts one key wide; the cycle's intro widens it once the length of the sequence is
        // known.
        Parent.Width = SlotWidth + PADDING;
        ProgressBar.Color = NormalColor;
        ProgressBar.Transform.LocalScale = Vector3.One;
        ContainerBackground.Color = ContainerBackgroundIntroColor;
        for (int slot = 0; slot < InputImages.Count; slot++)
        {
            InputImages[slot].SceneObject.SetActive(false);
            HiddenBackgrounds[slot].SetActive(false);
        }

        Parent.TweenAnchoredY(_anchoredTargetY, seconds);
    }

    public void Deactivate(float seconds) => Parent.TweenAnchoredY(InputsOffscreenY, seconds);

    /// <summary>
    /// Sets the bar from the progress that the special or the routine reports, rather than adding
    /// up time here, so a skipped call leaves no drift.
    /// </summary>
    public void AdvanceTimeBy(int deltaTime)
    {
        var special = Special;
        int progressPerMille;
        switch (special.State)
        {
            case NuclearExchangeSpecialState.PlayerInputsConsumption:
                progressPerMille = special.GetInputsTimeProgressPerMille();
                break;
            case NuclearExchangeSpecialState.InRetaliationRoutine:
                // With no routine running, progress counts as 0 and the bar stands full.
                progressPerMille = _enemy.Orchestrator.GetCurrentRoutine()?.GetProgressPerMille() ?? 0;
                break;
            case NuclearExchangeSpecialState.ShowingEnemyHurt:
                progressPerMille = special.GetHurtProgressPerMille();
                break;
            default:
                // In other states the bar's scale is left alone, so the tweens that refill it are
                // not overwritten.
                return;
        }

        // Progress runs from 0 to 1000 while the bar empties: 250 gives a scale of 0.75, and 1000
        // gives 0.
        ProgressBar.Transform.LocalScale = new Vector3(1 - (progressPerMille / 1000f), 1, 1);
    }

    /// <summary>Plays a clip once; one that the bundle lacked stays silent.</summary>
    internal static void Play(NirkAudio audio, AudioClip? clip)
    {
        if (clip is not null)
        {
            audio.PlaySFX(clip, "SFX");
        }
    }

    private void OnNuclearExchangeCycleStart(NuclearExchangeCycleStartEvent start)
    {
        // Two reveals running together would both set the same slots' sprites and visibility.
        _inputsIntro?.Stop();
        _inputsIntro = StartTask(PerformInputsIntro(start.PreparationDurationMS / 1000f, start.PerInputDurationMS / 1000f));
    }

    private void OnNuclearExchangeCorrectHit(NuclearExchangeCorrectHitEvent hit) => StartTask(DisplayCorrectHit(hit.InputIndex));

    private void OnNuclearExchangeIncorrectHit(NuclearExchangeIncorrectHitEvent hit) =>
        StartTask(DisplayIncorrectHit(hit.InputIndex, hit.TransitionDurationMS / 1000f));

    private void OnNuclearExchangeAllAttacksCorrect(NuclearExchangeAllAttacksCorrectEvent verdict)
    {
        Play(_audio, _nuclearExchangeAllCorrect);
        ProgressBar.Color = AllCorrectColor;
        PrepareProgressBarForAttack(verdict.TransitionDurationMS / 1000f);
    }

    private void OnNuclearExchangeInputsTimeConsumed(NuclearExchangeInputsTimeConsumedEvent verdict)
    {
        Play(_audio, _nuclearExchangeIncorrectHit);
        ProgressBar.Color = ErrorColor;
        PrepareProgressBarForAttack(verdict.TransitionDurationMS / 1000f);
    }

    /// <summary>
    /// Takes the preparation time plus one key's time for each key and one more: three keys at 0.5
    /// seconds after 1 second of preparation end at 3 seconds.
    /// </summary>
    private IEnumerator PerformInputsIntro(float preparationSeconds, float perInputSeconds)
    {
        ProgressBar.Color = new Color(0, 0, 0, 1);
        ContainerBackground.Color = ContainerBackgroundIntroColor;
        ProgressBar.Transform.TweenScale(Vector3.One, preparationSeconds);
        var cycle = Special.CurrentCycle!;
        var (hits, hidden) = (cycle.ExpectedHits, cycle.Hidden);
        int count = hits.Count;
        // Three keys make the row three slot widths plus 8 wide.
        Parent.TweenWidth((SlotWidth * count) + PADDING, preparationSeconds);
        yield return Wait.Seconds(preparationSeconds);

        for (int slot = 0; slot < count; slot++)
        {
            // Plates go up for the whole sequence before the first key appears; setting both true
            // and false also clears what an earlier cycle left.
            HiddenBackgrounds[slot].SetActive(hidden[slot]);
            InputTransforms[slot].AnchoredPosition = new Vector2(slot * SlotWidth, 0);
        }

        for (int slot = 0; slot < count; slot++)
        {
            var image = InputImages[slot];
            image.SceneObject.SetActive(true);
            // Only the four punches in the dictionary have a sprite; another action here would
            // throw.
            image.Sprite = _spritePerAction[hits[slot]];
            Play(_audio, _nuclearInputDisplay);
            yield return Wait.Seconds(perInputSeconds);
        }

        // Leaves the last key readable for a further step before the covered ones turn into
        // question marks.
        yield return Wait.Seconds(perInputSeconds);

        ProgressBar.Color = NormalColor;
        for (int slot = 0; slot < count; slot++)
        {
            if (hidden[slot])
            {
                InputImages[slot].Sprite = UnknownPunch;
            }
        }

        foreach (var marker in HiddenBackgrounds)
        {
            marker.SetActive(false);
        }

        ContainerBackground.Color = ContainerBackgroundInputsColor;
        Play(_audio, _nuclearInputDisplay);
    }

    private IEnumerator DisplayCorrectHit(int index)
    {
        Play(_audio, _nuclearExchangeCorrectHit);
        var cycle = Special.CurrentCycle!;
        yield return Burst(index, cycle.ExpectedHits[index], cycle.Hidden[index], CORRECT_BURST_SECONDS);
        // Burst leaves the key white and at full size, so it has to be hidden here.
        InputImages[index].SceneObject.SetActive(false);
    }

    private IEnumerator DisplayIncorrectHit(int index, float seconds)
    {
        Play(_audio, _nuclearExchangeIncorrectHit);
        float barSeconds = seconds / 6;
        // The bar's refill gets a sixth of the time and the three bursts share the rest: 1.8
        // seconds gives 0.3 for the bar and 0.5 for each burst, which add up to the whole
        // transition.
        float burstSeconds = (seconds - barSeconds) / BURSTS;
        for (int slot = 0; slot < InputImages.Count; slot++)
        {
            if (slot != index)
            {
                // The other keys are gone halfway through the first burst, leaving the mistaken
                // one alone.
                InputImages[slot].TweenAlpha(0, burstSeconds / 2);
            }
        }

        var cycle = Special.CurrentCycle!;
        yield return Burst(index, cycle.ExpectedHits[index], cycle.Hidden[index], burstSeconds);
        ProgressBar.Color = ErrorColor;
        PrepareProgressBarForAttack(barSeconds);
    }

    /// <summary>Three times: the key swells and fades. A covered key shows its punch from the second time on.</summary>
    private IEnumerator Burst(int index, PlayerActions punch, bool hidden, float seconds)
    {
        var image = InputImages[index];
        for (int burst = 0; burst < BURSTS; burst++)
        {
            image.TweenAlpha(0, seconds);
            image.Transform.TweenScale(s_burstScale, seconds);
            yield return Wait.Seconds(seconds);
            // Swapped after the first fade, while the key is still transparent, so the punch
            // appears with the reset below.
            if (burst == 0 && hidden)
            {
                image.Sprite = _spritePerAction[punch];
            }

            image.Color = Color.White;
            image.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Refills the bar and shrinks the row over the same time, ready for AdvanceTimeBy to drain it
    /// again during what follows.
    /// </summary>
    private void PrepareProgressBarForAttack(float seconds)
    {
        ProgressBar.Transform.TweenScale(Vector3.One, seconds);
        foreach (var image in InputImages)
        {
            // Undoes the fades and swelling before hiding the keys; the next intro sets only
            // sprite and visibility, so a key left transparent would stay unseen.
            image.Color = Color.White;
            image.Transform.LocalScale = Vector3.One;
            image.SceneObject.SetActive(false);
        }

        Parent.TweenWidth(ANTICIPATION_BAR_SIZE, seconds);
    }
}
