using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// Puts the ring in the dark while the enemy's lights are out. The venue goes black behind the boxers and a second black sheet
/// covers them, which flashes and attacks lift for a moment; the life row, the meters and the names stay above it, and the
/// portraits go dark with the hall. Bringing the lights back on flares a warm light over everything.
/// </summary>
public sealed class LightsOutWidget : RavokSpecialWidget
{
    private const string Bundle = "Characters/enemy_008";
    private const string Sounds = "assets/gameassets/sounds/";
    private const string SwooshSound = "Swoosh_03";
    private const int IntroFlickers = 4;
    private const float IntroFlickerAlpha = 0.5f;
    private const float IntroFlickerSeconds = 0.25f;

    private static readonly Color s_transparentBlack = new(0, 0, 0, 0);

    private NirkAudio _audio = null!;
    private AudioClip? _enemyEvilLaughter;
    private AudioClip? _lightsOutAnnouncement;
    private AudioClip? _lightsOutLeverOff;
    private AudioClip? _lightsOutTap;
    private AudioClip? _lightsOutLeverOn;
    private int[] _foregroundSiblingIndices = [];

    /// <summary>Flares when the lights come back. Its colour is kept; only its alpha changes.</summary>
    public required Image DizzyLightOverlay { get; init; }

    /// <summary>Black, over the boxers.</summary>
    public required Image LightOverlay { get; init; }

    /// <summary>Black, over the venue and under the boxers.</summary>
    public required Image LightBackground { get; init; }

    public required SceneObject HUDBackgroundParent { get; init; }

    /// <summary>
    /// Both corner portraits, which fade out while the lights are out: an enemy who throws his arms wide in the light of an attack
    /// reaches under them in a window not much taller than wide, and the player must see his gloves whole.
    /// </summary>
    public required IReadOnlyList<CanvasGroup> Portraits { get; init; }

    public required SceneObject HUDForegroundParent { get; init; }

    /// <summary>Lifted above the darkness while it lasts.</summary>
    public required IReadOnlyList<SceneObject> TemporaryForegroundComponents { get; init; }

    public required LightsOutChargeWidget ChargeWidget { get; init; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _audio = RavokView.GetView().Audio;
        _lightsOutAnnouncement = Clip("specials/lightsout/lights_out.wav");
        _lightsOutLeverOff = Clip("specials/lightsout/lights_out_lever_off.wav");
        _lightsOutTap = Clip("specials/lightsout/lights_out_tap.wav");
        _lightsOutLeverOn = Clip("specials/lightsout/lights_out_lever_on.wav");
        _enemyEvilLaughter = Clip("enemysounds/enemy_008_laughter.wav");
        if (_enemyEvilLaughter is not null)
        {
            _audio.AddClip(_enemyEvilLaughter, RavokMixer.SFX);
        }

        ChargeWidget.Init(enemy);

        var hub = NirkEventHub.GetHub();
        hub.Listen(RavokEvents.EnemyIntroStart, OnEnemyIntro);
        hub.Listen<LightsOutSpecialStartEvent>(RavokEvents.LightsOutSpecialStart, ActivateWidget);
        hub.Listen<LightsOutSpecialFlashEvent>(RavokEvents.LightsOutSpecialFlash, PerformFlash);
        hub.Listen<LightsOutSpecialAttackStartEvent>(RavokEvents.LightsOutAttackStart, OnAttackStart);
        hub.Listen(RavokEvents.LightsOutTap, OnTap);
        hub.Listen<LightsOutSpecialAttackEndEvent>(RavokEvents.LightsOutAttackEnd, OnAttackEnd);
        hub.Listen<LightsOutDizzyStartEvent>(RavokEvents.LightsOutDizzyStart, OnDizzyStarted);
        hub.Listen<LightsOutSpecialCompleteEvent>(RavokEvents.LightsOutSpecialComplete, DeactivateWidget);

        AudioClip? Clip(string path) => assets.GetAssetFromBundle<AudioClip>(Bundle, Sounds + path);
    }

    public override void AdvanceTimeBy(int deltaTime) => ChargeWidget.AdvanceTimeBy(deltaTime);

    private void OnEnemyIntro()
    {
        Play(_enemyEvilLaughter);
        StartTask(IntroFlicker());
    }

    private IEnumerator IntroFlicker()
    {
        LightOverlay.Color = s_transparentBlack;
        LightOverlay.SceneObject.SetActive(true);
        for (int flicker = 0; flicker < IntroFlickers; flicker++)
        {
            LightOverlay.TweenAlpha(IntroFlickerAlpha, IntroFlickerSeconds);
            yield return Wait.Seconds(IntroFlickerSeconds);
            LightOverlay.TweenAlpha(0, IntroFlickerSeconds);
            yield return Wait.Seconds(IntroFlickerSeconds);
        }

        LightOverlay.SceneObject.SetActive(false);
    }

    private void ActivateWidget(LightsOutSpecialStartEvent start)
    {
        Play(_lightsOutAnnouncement);
        Play(_lightsOutLeverOff);
        LiftForeground();
        LightOverlay.CancelTweens();
        float seconds = start.IntroDurationMS / 2000f;
        FadeIn(LightOverlay, seconds);
        FadeIn(LightBackground, seconds);
        FadePortraits(0, seconds);
        ChargeWidget.Activate(start.IntroDurationMS);

        static void FadeIn(Image sheet, float seconds)
        {
            sheet.Color = s_transparentBlack;
            sheet.SceneObject.SetActive(true);
            sheet.TweenAlpha(1, seconds);
        }
    }

    private void PerformFlash(LightsOutSpecialFlashEvent flash)
    {
        float quarter = flash.FlashDurationMS / 4000f;
        LightOverlay.TweenAlpha(0, quarter);
        LightOverlay.TweenAlpha(1, quarter).WithDelay(3 * quarter);
        _audio.PlaySFX(SwooshSound);
    }

    private void OnAttackStart(LightsOutSpecialAttackStartEvent attack)
    {
        LightOverlay.TweenAlpha(0, attack.FadeOutMS / 1000f);
        _audio.PlaySFX(SwooshSound);
    }

    private void OnTap() => Play(_lightsOutTap);

    private void OnAttackEnd(LightsOutSpecialAttackEndEvent attack) => LightOverlay.TweenAlpha(1, attack.FadeInMS / 1000f);

    private void OnDizzyStarted(LightsOutDizzyStartEvent dizzy)
    {
        // A flash's return to the dark, still waiting, would cover the light.
        LightOverlay.CancelTweens();
        DizzyLightOverlay.Alpha = 0;
        DizzyLightOverlay.SceneObject.SetActive(true);
        StartTask(DizzyLight(dizzy.FlashDurationMS / 2000f));
    }

    private IEnumerator DizzyLight(float seconds)
    {
        Play(_lightsOutLeverOn);
        DizzyLightOverlay.TweenAlpha(1, seconds);
        yield return Wait.Seconds(seconds);
        LightOverlay.SceneObject.SetActive(false);
        LightBackground.SceneObject.SetActive(false);
        DizzyLightOverlay.TweenAlpha(0, seconds);
        yield return Wait.Seconds(seconds);
    }

    private void DeactivateWidget(LightsOutSpecialCompleteEvent complete)
    {
        LowerForeground();
        LightOverlay.CancelTweens();
        float seconds = complete.OutroDurationMS / 2000f;
        LightOverlay.TweenAlpha(0, seconds);
        LightBackground.TweenAlpha(0, seconds);
        FadePortraits(1, seconds);
        StartTask(SwitchOffAfter(seconds));
        ChargeWidget.DeactivateWidget(complete.OutroDurationMS);
    }

    private void FadePortraits(float alpha, float seconds)
    {
        foreach (var portrait in Portraits)
        {
            portrait.TweenAlpha(alpha, seconds);
        }
    }

    private IEnumerator SwitchOffAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LightOverlay.SceneObject.SetActive(false);
        LightBackground.SceneObject.SetActive(false);
    }

    private void LiftForeground()
    {
        if (TemporaryForegroundComponents.Any(part => part.Parent != HUDBackgroundParent))
        {
            return;
        }

        _foregroundSiblingIndices = [.. TemporaryForegroundComponents.Select(part => part.SiblingIndex)];
        foreach (var part in TemporaryForegroundComponents)
        {
            part.SetParent(HUDForegroundParent, keepWorldPose: true);
        }
    }

    // Back where each stood among its siblings, so that the background draws in its usual order.
    private void LowerForeground()
    {
        for (int i = 0; i < TemporaryForegroundComponents.Count; i++)
        {
            var part = TemporaryForegroundComponents[i];
            part.SetParent(HUDBackgroundParent, keepWorldPose: true);
            if (i < _foregroundSiblingIndices.Length)
            {
                part.SiblingIndex = _foregroundSiblingIndices[i];
            }
        }
    }
}
