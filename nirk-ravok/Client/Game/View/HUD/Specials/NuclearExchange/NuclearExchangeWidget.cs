/*
 * Drives the HUD and the camera for the Nuclear Exchange from two hub events. Init stores the
 * resting heights and subscribes; the start event then moves camera, meters and portraits and
 * activates the inputs widget, and the end event sends them back using the stored heights.
 * AdvanceTimeBy only passes time on to the inputs widget. Init must come first, since the handlers
 * rely on the fields it fills.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// The Nuclear Exchange's read-out. The camera comes closer, the exhaustion meters leave and the portraits rise into their place,
/// and the row of launch keys drops in under the clock.
/// </summary>
public sealed class NuclearExchangeWidget : RavokSpecialWidget
{
    private NirkAudio _audio = null!;
    private AudioClip? _nuclearExchangeAnnouncement;
    private CameraView _ravokViewCamera = null!;
    private float _portraitsOriginalAnchoredY;
    private float _exhaustionsOriginalAnchoredY;

    public required NuclearExchangeInputsWidget InputsWidget { get; init; }

    public required RectTransform PlayerPortrait { get; init; }

    public required RectTransform EnemyPortrait { get; init; }

    public required RectTransform PlayerExhaustion { get; init; }

    public required RectTransform EnemyExhaustion { get; init; }

    public Vector3 PortraitCameraPosition { get; init; } = new(0, 6.55f, -12);

    public Vector3 LandscapeCameraPosition { get; init; } = new(0, 5.25f, -10);

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        var view = RavokView.GetView();
        (_audio, _ravokViewCamera) = (view.Audio, view.CameraView);
        _nuclearExchangeAnnouncement = assets.GetAssetFromBundle<AudioClip>(
            NuclearExchangeInputsWidget.Bundle, "assets/gameassets/sounds/specials/nuclearexchange/nuclear_exchange.wav");
        InputsWidget.Init(enemy, _audio, assets);
        // Both heights are read from the player's side and later applied to the enemy's too, so
        // the two sides must be laid out level. They have to be read before any slide, or the end
        // would return everything to a shifted place.
        _portraitsOriginalAnchoredY = PlayerPortrait.AnchoredY;
        _exhaustionsOriginalAnchoredY = PlayerExhaustion.AnchoredY;

        var hub = NirkEventHub.GetHub();
        hub.Listen<NuclearExchangeSpecialStartEvent>(RavokEvents.NuclearExchangeSpecialStart, OnNuclearExchangeStart);
        hub.Listen<NuclearExchangeSpecialEndEvent>(RavokEvents.NuclearExchangeSpecialEnd, OnNuclearExchangeEnd);
    }

    public override void AdvanceTimeBy(int deltaTime) => InputsWidget.AdvanceTimeBy(deltaTime);

    private void OnNuclearExchangeStart(NuclearExchangeSpecialStartEvent start)
    {
        int durationMS = start.TransitionDurationMS;
        // The camera takes milliseconds and the tweens seconds. The camera gets a quarter of the
        // time: of 2000 ms it uses 500, while the meters and portraits slide for 2 s.
        float seconds = durationMS / 1000f;
        _ravokViewCamera.MoveToDestination(LandscapeCameraPosition, PortraitCameraPosition, durationMS / 4, CameraEase.InOutQuad);
        // The meters go to an anchored height equal to their own height, and the portraits take
        // the place they leave.
        float meterHeight = PlayerExhaustion.Height;
        ShiftCorners(meterHeight, _exhaustionsOriginalAnchoredY, seconds);
        NuclearExchangeInputsWidget.Play(_audio, _nuclearExchangeAnnouncement);
        InputsWidget.Activate(seconds);
    }

    private void OnNuclearExchangeEnd(NuclearExchangeSpecialEndEvent end)
    {
        int durationMS = end.TransitionDurationMS;
        float seconds = durationMS / 1000f;
        _ravokViewCamera.MoveToFightPosition(durationMS / 4);
        ShiftCorners(_exhaustionsOriginalAnchoredY, _portraitsOriginalAnchoredY, seconds);
        InputsWidget.Deactivate(seconds);
    }

    /// <summary>
    /// Moves both sides alike, so start and end differ only in the heights passed.
    /// </summary>
    private void ShiftCorners(float metersY, float portraitsY, float seconds)
    {
        PlayerExhaustion.TweenAnchoredY(metersY, seconds);
        EnemyExhaustion.TweenAnchoredY(metersY, seconds);
        PlayerPortrait.TweenAnchoredY(portraitsY, seconds);
        EnemyPortrait.TweenAnchoredY(portraitsY, seconds);
    }
}
