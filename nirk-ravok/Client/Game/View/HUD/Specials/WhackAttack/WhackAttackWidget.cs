using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// Whack Attack's read-out: four cages at the corners of the screen, one for each punch, whose rhinos lean in while they may be
/// whacked; a bar of the angry ones whacked against what wins, and one of the rhinos still to come. While it runs, the player's
/// punches go at the cages.
/// </summary>
public sealed class WhackAttackWidget : RavokSpecialWidget
{
    private const float RhinoChargeDelaySeconds = 0.35f;

    /// <summary>For the bars that a knockdown leaves up, as the special then ends without its event.</summary>
    private const int KnockdownCloseFrames = 12;

    private readonly Dictionary<PlayerActions, WhackAttackSlotWidget> _slots = [];
    private Enemy _enemy = null!;
    private PlayerView _player = null!;
    private bool _barsUp;
    private AudioClip? _whackAttackAnnouncement;
    private AudioClip? _whackAttackCorrectHit;
    private AudioClip? _whackAttackErrorHit;
    private AudioClip? _whackAttackSuccess;
    private AudioClip? _whackAttackFail;
    private AudioClip? _rhinoChargeAnnoncement;

    public required WhackAttackSlotWidget LeftJabSlot { get; init; }

    public required WhackAttackSlotWidget RightJabSlot { get; init; }

    public required WhackAttackSlotWidget LeftBodyBlowSlot { get; init; }

    public required WhackAttackSlotWidget RightBodyBlowSlot { get; init; }

    public required Transform LeftJabTargetOverride { get; init; }

    public required Transform LeftBodyBlowTargetOverride { get; init; }

    public required Transform RightJabTargetOverride { get; init; }

    public required Transform RightBodyBlowTargetOverride { get; init; }

    /// <summary>Holds both bars.</summary>
    public required RectTransform ProgressParent { get; init; }

    /// <summary>The angry rhinos whacked, as a share of those that win.</summary>
    public required RectTransform ProgressBar { get; init; }

    /// <summary>The rhinos still to come, as a share of them all.</summary>
    public required RectTransform RemainingBar { get; init; }

    public required SceneObject BottomParent { get; init; }

    /// <summary>Where the bars stand in the window's shape, and where they wait out of sight; in view they rest at its top.</summary>
    public required WhackAttackPanelPlace PanelPlace { get; init; }

    public IReadOnlyDictionary<PlayerActions, WhackAttackSlotWidget> Slots => _slots;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _enemy = enemy;
        foreach (var (action, slot) in (ReadOnlySpan<(PlayerActions, WhackAttackSlotWidget)>)
            [(PlayerActions.LeftJab, LeftJabSlot), (PlayerActions.RightJab, RightJabSlot),
             (PlayerActions.LeftBodyBlow, LeftBodyBlowSlot), (PlayerActions.RightBodyBlow, RightBodyBlowSlot)])
        {
            slot.Init();
            slot.DisableSlot();
            _slots[action] = slot;
        }

        BottomParent.SetActive(true);
        _player = RavokView.GetView().PlayerView;
        _whackAttackAnnouncement = Clip("whack_attack");
        _whackAttackCorrectHit = Clip("whack_correct");
        _whackAttackErrorHit = Clip("whack_error");
        _whackAttackSuccess = Clip("whack_end_success");
        _whackAttackFail = Clip("whack_end_error");
        _rhinoChargeAnnoncement = Clip("rhino_charge");

        PanelPlace.BareFloor = !RavokModel.GetRavokModel()!.GestureControlsEnabled
            && NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup) is null or nameof(RavokPowerups.None);
        ProgressParent.AnchoredPosition = new Vector2(0, PanelPlace.Metrics.HiddenY);

        var hub = NirkEventHub.GetHub();
        hub.Listen<WhackAttackSpecialStartEvent>(RavokEvents.WhackAttackSpecialStart, OnWhackAttackStart);
        hub.Listen(RavokEvents.WhackAttackCorrectPunch, OnWhackAttackCorrect);
        hub.Listen(RavokEvents.WhackAttackErrorPunch, OnWhackAttackError);
        hub.Listen<WhackAttackSpecialEndEvent>(RavokEvents.WhackAttackSpecialEnd, OnWhackAttackEnd);

        AudioClip? Clip(string name) => LoadClip(assets, enemy, $"whackattack/{name}.wav");
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        var special = (WhackAttackEnemySpecial)_enemy.CurrentSpecial;
        if (special.IsActive)
        {
            var slots = special.Slots;
            for (int i = 0; i < slots.Count; i++)
            {
                _slots[slots[i].PlayerAction].UpdateSlot(slots[i]);
            }

            ProgressBar.Transform.LocalScale = new Vector3(special.OkHits / (float)special.LevelConfig.SuccessThreshold, 1, 1);
            RemainingBar.Transform.LocalScale = new Vector3(special.RhinosLeftToSpawn / (float)special.LevelConfig.TotalRhinos, 1, 1);
        }
    }

    protected override void OnSpecialStopped()
    {
        foreach (var slot in _slots.Values)
        {
            slot.DisableSlot();
        }

        // A knockdown ends the special without its end event: the bars and the punches must still come home.
        if (_barsUp)
        {
            Close(RavokConstants.FramesToMilliseconds(KnockdownCloseFrames));
        }
    }

    private void OnWhackAttackStart(WhackAttackSpecialStartEvent start)
    {
        PanelPlace.Up = true;
        ProgressParent.TweenAnchoredY(0, start.TransitionDuration / 1000f);
        Play(_whackAttackAnnouncement);
        _player.PoserView.OverrideSoftHitTargets(LeftJabTargetOverride, RightJabTargetOverride, LeftBodyBlowTargetOverride, RightBodyBlowTargetOverride);
        ProgressBar.Transform.LocalScale = new Vector3(0, 1, 1);
        RemainingBar.Transform.LocalScale = Vector3.One;
        foreach (var slot in _slots.Values)
        {
            slot.ResetSlot();
        }

        _barsUp = true;
    }

    private void OnWhackAttackCorrect() => Play(_whackAttackCorrectHit);

    private void OnWhackAttackError() => Play(_whackAttackErrorHit);

    private void OnWhackAttackEnd(WhackAttackSpecialEndEvent end)
    {
        Close(end.TransitionDuration);
        if (end.Success)
        {
            Play(_whackAttackSuccess);
        }
        else
        {
            Play(_whackAttackFail);
            StartTask(AnnounceRhinoCharge());
        }
    }

    private void Close(int transitionMS)
    {
        PanelPlace.Up = false;
        ProgressParent.TweenAnchoredY(PanelPlace.Metrics.HiddenY, transitionMS / 1000f);
        _player.PoserView.OverrideSoftHitTargets(null, null, null, null);
        _barsUp = false;
    }

    private IEnumerator AnnounceRhinoCharge()
    {
        yield return Wait.Seconds(RhinoChargeDelaySeconds);
        Play(_rhinoChargeAnnoncement);
    }
}
