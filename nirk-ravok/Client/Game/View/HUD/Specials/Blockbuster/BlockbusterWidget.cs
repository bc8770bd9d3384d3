/*
 * Turns the fight's Blockbuster events into sound, camera moves and calls on three smaller
 * widgets. Init loads the clips, subscribes to the hub and hands the widgets what they need; from
 * then on the handlers run as events arrive: start, transition to inputs, played inputs, then
 * success or fail, and end. The running intro and explosion coroutines are kept in fields so that
 * a later event can stop them. The timing bar is also driven every tick through AdvanceTimeBy,
 * apart from the events.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// The Blockbuster special, staged as a film shoot: it plays the director's calls, moves the camera onto the set and drives the
/// intro, the timing bar and the explosions.
/// </summary>
public sealed class BlockbusterWidget : RavokSpecialWidget
{
    private const string Clips = "blockbuster/";
    /// <summary>
    /// Both delays count from the same moment, the success event, so the print call comes one
    /// second after the cut call.
    /// </summary>
    private const float CutCallSeconds = 1;
    private const float PrintCallSeconds = 2;

    private CameraView _ravokViewCamera = null!;
    private AudioClip? _blockbusterAnnouncement;
    private AudioClip? _blockbusterCutAnnouncement;
    private AudioClip? _blockbusterPrintAnnouncement;
    /// <summary>
    /// Holds whichever intro coroutine started last, showing or hiding, so that starting one can
    /// stop the other.
    /// </summary>
    private FrameTask? _intro;
    private FrameTask? _volley;

    public required SceneObject Parent { get; init; }

    public required BlockbusterIntroWidget IntroWidget { get; init; }

    public required BlockbusterTimingWidget TimingWidget { get; init; }

    public required BlockbusterExplosionsWidget ExplosionsWidget { get; init; }

    public required Vector3 PortraitCameraPosition { get; init; }

    public required Vector3 LandscapeCameraPosition { get; init; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        Parent.SetActive(true);
        _ravokViewCamera = RavokView.GetView().CameraView;
        _blockbusterAnnouncement = Clip("blockbuster_blitz");
        var action = Clip("blockbuster_action");
        var input = Clip("blockbuster_input");
        var error = Clip("blockbuster_error");
        _blockbusterCutAnnouncement = Clip("blockbuster_cut");
        _blockbusterPrintAnnouncement = Clip("blockbuster_print");
        var smallExplosion = Clip("blockbuster_explosion_small");
        var bigExplosion = Clip("blockbuster_explosion_big");

        var hub = NirkEventHub.GetHub();
        hub.Listen(RavokEvents.BlockbusterSpecialAnnouncement, () => Play(_blockbusterAnnouncement));
        hub.Listen<BlockbusterSpecialStartEvent>(RavokEvents.BlockbusterSpecialStart, OnSpecialStart);
        hub.Listen<BlockbusterSpecialInputsTransitionEvent>(RavokEvents.BlockbusterSpecialInputsTransition, OnInputsTransition);
        hub.Listen(RavokEvents.BlockbusterInputWindowStart, TimingWidget.OnBlockbusterInputWindowStarted);
        hub.Listen(RavokEvents.BlockbusterUntimedInput, () => StartTask(TimingWidget.FlashUntimedInputError()));
        hub.Listen<BlockbusterInputPlayedEvent>(RavokEvents.BlockbusterInputPlayed, OnInputPlayed);

        // Started here, not on the bar: the bar's own object is what the blink hides.
        hub.Listen(RavokEvents.BlockbusterInputWindowSkipped, () => StartTask(TimingWidget.FlashTimingWidget()));
        hub.Listen(RavokEvents.BlockbusterInputWindowEnd, TimingWidget.OnBlockbusterInputWindowEnded);
        hub.Listen(RavokEvents.BlockbusterSuccess, OnSuccess);
        hub.Listen(RavokEvents.BlockbusterFail, () => this.DelayedCall(CutCallSeconds, () => Play(_blockbusterCutAnnouncement)));
        hub.Listen<BlockbusterSpecialEndEvent>(RavokEvents.BlockbusterSpecialEnd, OnSpecialEnd);

        IntroWidget.Init(Audio, action);
        TimingWidget.Init(enemy, Audio, input, error);
        ExplosionsWidget.Init(Audio, smallExplosion, bigExplosion);

        // The clip name gets folder and extension here: "blockbuster_cut" loads
        // "blockbuster/blockbuster_cut.wav". The result may be null, so the fields and the
        // widgets' parameters are nullable too.
        AudioClip? Clip(string name) => LoadClip(assets, enemy, $"{Clips}{name}.wav");
    }

    /// <summary>
    /// The bar casts the enemy's current special to the Blockbuster one, so this must run only
    /// after Init and while that special is current.
    /// </summary>
    public override void AdvanceTimeBy(int deltaTime) => TimingWidget.AdvanceTimeBy(deltaTime);

    private void OnSpecialStart(BlockbusterSpecialStartEvent start)
    {
        int durationMS = start.TransitionDurationMS;
        // The camera takes a quarter of the transition, in whole milliseconds, while the widgets
        // get all of it in seconds: 2000 gives the camera 500 and the widgets 2.
        _ravokViewCamera.MoveToDestination(LandscapeCameraPosition, PortraitCameraPosition, durationMS / 4, CameraEase.InOutQuad);
        TimingWidget.Activate(durationMS / 1000f);
        ExplosionsWidget.StartTake();
        // An intro coroutine left from an earlier take would go on driving the same widget
        // alongside the new one.
        _intro?.Stop();
        _intro = StartTask(IntroWidget.DisplayIntroWidget(durationMS / 1000f));
    }

    private void OnInputsTransition(BlockbusterSpecialInputsTransitionEvent transition)
    {
        // The float divisor keeps the fraction: 1500 ms becomes 1.5 s, where whole-number division
        // would give 1.
        float seconds = transition.TransitionDurationMS / 1000f;
        TimingWidget.OnTransitionToInputs(seconds);
        // The showing coroutine must stop before the hiding one starts, or both would move the
        // same elements.
        _intro?.Stop();
        _intro = StartTask(IntroWidget.HideIntroWidget(seconds));
    }

    // A new volley takes over both pools; the old one must stop, or every explosion would run at twice its pace.
    private void OnInputPlayed(BlockbusterInputPlayedEvent played)
    {
        _volley?.Stop();
        _volley = StartTask(ExplosionsWidget.SpawnExplosions(played.CorrectAction, played.DurationMS / 1000f));
    }

    private void OnSuccess()
    {
        // Both calls are scheduled at once rather than chained; a fail schedules only the cut.
        this.DelayedCall(CutCallSeconds, () => Play(_blockbusterCutAnnouncement));
        this.DelayedCall(PrintCallSeconds, () => Play(_blockbusterPrintAnnouncement));
    }

    private void OnSpecialEnd(BlockbusterSpecialEndEvent end)
    {
        int durationMS = end.TransitionDurationMS;
        _ravokViewCamera.MoveToFightPosition(durationMS / 4);

        // A take cut short before the call for action still has the set's dark and the enemy's portrait in front of it.
        if (_intro is { IsDone: false })
        {
            // Stopped first, so that the coroutine cannot go on animating what ClearSet is
            // clearing. A null or finished task skips this block.
            _intro.Stop();
            IntroWidget.ClearSet(durationMS / 1000f);
        }

        // Needed however the take ended, so it stands outside the check above.
        IntroWidget.RestoreHUDElementsToRegularGameplay(durationMS / 1000f);
        TimingWidget.Deactivate(durationMS / 1000f);
    }
}
