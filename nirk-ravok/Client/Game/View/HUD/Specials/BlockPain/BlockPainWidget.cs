using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The BlockPain special: seven medkits in a row under the clock, won from the left by the player and from the right by the
/// enemy. Each one won sends a cross flying to the winner's side; the majority blinks, and a raging enemy's time drains in a bar.
/// </summary>
public sealed class BlockPainWidget : RavokSpecialWidget
{
    public const int RESOLUTION_FLASH_CYCLES = 3;

    /// <summary>
    /// How much of a won medkit shows in the dark half of its flash: hidden there, a tray whose kits were all won stood empty, as
    /// if nothing were on it.
    /// </summary>
    private const float FlashDim = 0.3f;

    private Vector2 _medkitsContainerTargetPosition;
    private float _trayTargetY;
    private AudioClip? _blockPainAnnouncement;
    private AudioClip? _prescriptionRageAnnouncement;
    private CameraView _ravokViewCamera = null!;
    private RavokInputsView? _inputs;

    /// <summary>The bout's powerup's controls, known once the bout's inputs are.</summary>
    private RavokPowerupInputView? _powerup;
    private bool _powerupKnown;
    private bool _wasUnderTray;
    private bool _deckDrawnIn;
    private Enemy _enemy = null!;
    private bool _shown;

    /// <summary>Whether the medkits that the enemy won have flashed and gone, so that the tray now says what they go on.</summary>
    private bool _rageDue;
    private int _lastTransitionMS;

    public required SceneObject BlockPainFlyingIconsParent { get; init; }

    public required RectTransform BlockPainWidgetContainer { get; init; }

    /// <summary>
    /// What the tray lies in: while it hangs, a clip whose top is the tray's top when shown; while it rises, the whole screen.
    /// </summary>
    public required RectTransform TrayDrop { get; init; }

    public int WidgetScreenHideOffset { get; init; } = 26;

    /// <summary>The tray's anchored y while it is shown, hanging from the top.</summary>
    public required float TrayShownY { get; init; }

    /// <summary>
    /// Whether the tray stands low and rises from below the screen, with its place and the crosses' measured up from the bottom,
    /// rather than hanging from the top.
    /// </summary>
    public bool Rises { get; private set; }

    public required IReadOnlyList<BlockPainMedkitWidget> Medkits { get; init; }

    public required IReadOnlyList<BlockPainFlyingWidget> FlyingIcons { get; init; }

    /// <summary>The fill, whose x scale is the share of the rage left.</summary>
    public required RectTransform RageBar { get; init; }

    /// <summary>What is shown and hidden with the rage bar.</summary>
    public required SceneObject RageBarFrame { get; init; }

    public required Vector3 LandscapeCameraPosition { get; init; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _enemy = enemy;
        _ravokViewCamera = RavokView.GetView().CameraView;
        _inputs = RavokView.GetView().HUD.InputsView;
        (_powerup, _powerupKnown) = (null, false);
        _blockPainAnnouncement = LoadClip(assets, enemy, "blockpain/block_pain.wav");
        _prescriptionRageAnnouncement = LoadClip(assets, enemy, "blockpain/prescription_rage.wav");
        _medkitsContainerTargetPosition = new Vector2(0, TrayShownY);
        SlideTray(WidgetScreenHideOffset, 0);
        BlockPainFlyingIconsParent.SetActive(false);
        RageBarFrame.SetActive(false);
        foreach (var icon in FlyingIcons)
        {
            icon.Init();
        }

        var hub = NirkEventHub.GetHub();
        hub.Listen(RavokEvents.BlockPainSpecialAnnounce, () => Play(_blockPainAnnouncement));
        hub.Listen<BlockPainStartEvent>(RavokEvents.BlockPainStart, OnStart);
        hub.Listen<BlockPainMedkitUpdateEvent>(RavokEvents.BlockPainMedkitsUpdate, OnMedkitAwarded);
        hub.Listen<BlockPainMedkitsResolvedEvent>(
            RavokEvents.BlockPainMedkitsResolved,
            resolved => StartTask(BlockPainResolution(resolved.Winner, resolved.WinnerMedkits, resolved.TransitionDuration / 1000f)));
        hub.Listen<BlockPainHideWidgetEvent>(RavokEvents.BlockPainHideWidget, hide => Hide(hide.TransitionDurationMS));
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        UpdateRage();
        ClearConsoleForTray();
        DrawBlowsDeckInForBarrage();
    }

    /// <summary>
    /// Nearer square than 4:3 his barrage brings a glove down onto the left jab's button of a wide window's deck of blows: the deck
    /// draws in while he throws it, as far as the window's shape asks, and back out after.
    /// </summary>
    private void DrawBlowsDeckInForBarrage()
    {
        bool barrage = _enemy.CurrentSpecial is BlockPainEnemySpecial { IsActive: true, State: BlockPainSpecialState.InBlockPainRoutine };
        if (barrage != _deckDrawnIn && _inputs?.NormalGameplay.NormalGameplayTouchLandscape.Deck is { } deck)
        {
            _deckDrawnIn = barrage;
            deck.DrawIn(barrage, RavokPowerupWidget.StepAsideSeconds);
        }
    }

    /// <summary>
    /// While the tray stands low over the console's inner bay, in a window too narrow for the tray beside a powerup's console, the
    /// bay steps aside, so that every medkit shows.
    /// </summary>
    public void ClearConsoleForTray()
    {
        bool underTray = _shown && TrayOverInnerBay();
        _powerup?.StepInnerBayAside(underTray, atOnce: underTray != _wasUnderTray);
        _wasUnderTray = underTray;
    }

    /// <summary>
    /// Where the powerup's console in sight stands in the <paramref name="screen"/>'s bottom left corner, as in a mouse bout, which
    /// a tray that stands low keeps clear of; nothing where there is none.
    /// </summary>
    public LowLeftCorner LeftCornerConsole(RectTransform screen)
    {
        if (Powerup() is not { } powerup)
        {
            return default;
        }

        var widget = powerup.Widget;
        var (left, right, height) = Extent(widget, screen);

        // Measured from its shown height, wherever it is on its way in or out.
        var row = screen.Rect;
        return (left + right) / 2 < row.Centre.X ? new(left - row.X, right - row.X, WindowFoot.RiseFor(screen.Size) + widget.BottomInwardY + height) : default;
    }

    /// <summary>
    /// Where the powerup's console in sight stands in the <paramref name="screen"/>'s bottom right corner, over the keys' plates,
    /// bays and all, which a tray that stands low keeps clear of; nothing where there is none.
    /// </summary>
    public LowRightCorner RightCornerConsole(RectTransform screen)
    {
        if (Powerup() is not { } powerup)
        {
            return default;
        }

        var widget = powerup.Widget;
        var (left, right, height) = Extent(widget, screen);

        // Measured from its shown height, wherever it is on its way in or out.
        var row = screen.Rect;
        return (left + right) / 2 >= row.Centre.X ? new(left - row.X, WindowFoot.RiseFor(screen.Size) + widget.BottomInwardY + height) : default;
    }

    /// <summary>
    /// How high over the <paramref name="screen"/>'s foot the controls of the powerup's console reach where it is shown, its key
    /// plates or buttons, which a tray keeps above; nothing where there is none.
    /// </summary>
    public float ConsoleControlsTop(RectTransform screen)
    {
        if (Powerup() is not { } powerup)
        {
            return 0;
        }

        float top = 0;
        float rowFoot = RowFoot(powerup.Widget, screen);
        foreach (var container in powerup.Widget.PunchContainers)
        {
            var foot = container.BoundsIn(screen.Transform).Y;
            float lift = Lift(container, rowFoot, screen);
            foreach (var part in container.SceneObject.Children)
            {
                if (part.Name is "KeyPlate" or "ShortKeyPlate" or "TallKeyPlate" or "Button" && part.ActiveSelf)
                {
                    // Measured from its shown height, wherever it is on its way in or out.
                    top = MathF.Max(top, WindowFoot.RiseFor(screen.Size) + powerup.Widget.BottomInwardY + lift + part.RectTransform.BoundsIn(screen.Transform).YMax - foot);
                }
            }
        }

        return top;
    }

    /// <summary>
    /// From side to side, the console's bays, and how high over the foot of its row they reach while shown: a bay that stands on
    /// another, as one does in a squarish window's corner, reaches as high as the two together.
    /// </summary>
    private static (float Left, float Right, float Height) Extent(RavokPowerupWidget widget, RectTransform screen)
    {
        var (left, right, height) = (float.MaxValue, float.MinValue, 0f);
        float rowFoot = RowFoot(widget, screen);
        foreach (var container in widget.PunchContainers)
        {
            var bounds = container.BoundsIn(screen.Transform);
            float top = Lift(container, rowFoot, screen) + bounds.Height;
            (left, right, height) = (MathF.Min(left, bounds.X), MathF.Max(right, bounds.XMax), MathF.Max(height, top));
        }

        return (left, right, height);
    }

    /// <summary>Where the bays slide up and down from: the foot of the lowest of what they stand in.</summary>
    private static float RowFoot(RavokPowerupWidget widget, RectTransform screen)
    {
        float foot = float.MaxValue;
        var containers = widget.PunchContainers;
        for (int i = 0; i < containers.Count; i++)
        {
            foot = MathF.Min(foot, containers[i].Parent!.BoundsIn(screen.Transform).Y);
        }

        return foot;
    }

    /// <summary>How far over the row's foot a bay stands on another.</summary>
    private static float Lift(RectTransform container, float rowFoot, RectTransform screen) =>
        container.Parent!.BoundsIn(screen.Transform).Y - rowFoot;

    private RavokPowerupInputView? Powerup()
    {
        // The inputs are laid out for the bout after the specials, and before the first frame.
        if (!_powerupKnown && _inputs is not null)
        {
            (_powerup, _powerupKnown) = (_inputs.Powerup, true);
        }

        return _powerup;
    }

    private bool TrayOverInnerBay()
    {
        if (_powerup?.Widget.InnerBay is not { ActiveInHierarchy: true } bay || SceneObject.GetInParents<Canvas>() is not { } canvas)
        {
            return false;
        }

        var over = BlockPainWidgetContainer.BoundsIn(canvas.Transform).Intersect(bay.RectTransform.BoundsIn(canvas.Transform));
        return over.Width > 0 && over.Height > 0;
    }

    // The model hides the row only after a decision; a knockdown or a barrage that runs out first ends the special without one.
    protected override void OnSpecialStopped()
    {
        if (_shown)
        {
            Hide(_lastTransitionMS);
        }
    }

    /// <summary>
    /// The rage's words and its bar, draining with the rage; from the moment the medkits that he won have flashed and gone, while
    /// he taunts before it, with the bar full: there the tray stood empty for the two seconds of his taunt.
    /// </summary>
    public void UpdateRage()
    {
        var special = _enemy.CurrentSpecial;
        if (special.IsActive && special is BlockPainEnemySpecial { State: BlockPainSpecialState.InRage } rage)
        {
            RageBarFrame.SetActive(true);
            rage.CalculateRageTimes(out int leftMS, out int totalMS);
            RageBar.Transform.LocalScale = new Vector3(totalMS > 0 ? (float)leftMS / totalMS : 0, 1, 1);
        }
        else if (_rageDue && special is BlockPainEnemySpecial { IsActive: true, State: BlockPainSpecialState.AwaitingIdleToEnterRage or BlockPainSpecialState.TauntingRage })
        {
            RageBarFrame.SetActive(true);
            RageBar.Transform.LocalScale = Vector3.One;
        }
        else
        {
            _rageDue = false;
            RageBarFrame.SetActive(false);
        }
    }

    public IEnumerator BlockPainWidgetsIntro(float transitionDuration)
    {
        BlockPainFlyingIconsParent.SetActive(false);
        SlideTray(WidgetScreenHideOffset, 0);
        foreach (var medkit in Medkits)
        {
            medkit.SceneObject.SetActive(true);
            medkit.ResetWidget();
        }

        SlideTray(_medkitsContainerTargetPosition.Y, transitionDuration);
        yield return Wait.Seconds(transitionDuration);

        foreach (var icon in FlyingIcons)
        {
            icon.ResetWidget();
        }

        BlockPainFlyingIconsParent.SetActive(true);
    }

    public IEnumerator BlockPainResolution(CharacterType winner, int winnerMedkits, float transitionDuration)
    {
        float step = transitionDuration / (2 * RESOLUTION_FLASH_CYCLES);
        BlockPainFlyingIconsParent.SetActive(false);
        foreach (var icon in FlyingIcons)
        {
            icon.SceneObject.SetActive(false);
        }

        foreach (var medkit in Medkits)
        {
            medkit.SceneObject.SetActive(false);
        }

        var won = WinnersMedkits(winner, winnerMedkits);
        ShowAll(won, true);
        for (int cycle = 0; cycle < RESOLUTION_FLASH_CYCLES; cycle++)
        {
            Dim(won, FlashDim);
            yield return Wait.Seconds(step);
            Dim(won, 1);
            yield return Wait.Seconds(step);
        }

        if (winner == CharacterType.Enemy)
        {
            ShowAll(won, false);
            Play(_prescriptionRageAnnouncement);
            _rageDue = true;
        }
    }

    /// <summary>The player's medkits count from the left end, the enemy's from the right.</summary>
    public BlockPainMedkitWidget[] WinnersMedkits(CharacterType winner, int count) =>
        [.. Enumerable.Range(0, Math.Clamp(count, 0, Medkits.Count))
            .Select(i => Medkits[winner == CharacterType.Player ? i : Medkits.Count - 1 - i])];

    private static void Dim(BlockPainMedkitWidget[] medkits, float alpha)
    {
        foreach (var medkit in medkits)
        {
            medkit.Icon.Color = medkit.Icon.Color with { A = alpha };
        }
    }

    private static void ShowAll(BlockPainMedkitWidget[] medkits, bool shown)
    {
        foreach (var medkit in medkits)
        {
            medkit.SceneObject.SetActive(shown);
        }
    }

    private void OnStart(BlockPainStartEvent start)
    {
        int durationMS = _lastTransitionMS = start.TransitionDurationMS;
        (_powerup, _powerupKnown) = (_inputs!.Powerup, true);
        var view = _ravokViewCamera;
        view.MoveToDestination(LandscapeCameraPosition, view.PortraitFightPosition, durationMS / 4, CameraEase.InOutQuad);
        _shown = true;
        StopAllTasks();
        StartTask(BlockPainWidgetsIntro(durationMS / 1000f));
    }

    private void OnMedkitAwarded(BlockPainMedkitUpdateEvent award)
    {
        int slot = award.MedkitWinner == CharacterType.Player ? award.AwardedMedkit - 1 : Medkits.Count - award.AwardedMedkit;
        Medkits[slot].SetWinner(award.MedkitWinner);
        FlyingIcons[slot].FlyTowards(award.MedkitWinner);
    }

    private void Hide(int durationMS)
    {
        _shown = false;
        BlockPainFlyingIconsParent.SetActive(false);
        SlideTray(WidgetScreenHideOffset, durationMS / 1000f);
        _ravokViewCamera.MoveToFightPosition(durationMS / 4);
    }

    /// <summary>
    /// Moves the tray and the crosses between hanging from the top and rising from the bottom, the tray to the place it was sliding
    /// to there: the window changed its shape.
    /// </summary>
    public void Turn(bool rises)
    {
        if (rises == Rises)
        {
            return;
        }

        Rises = rises;
        TrayDrop.Place = Place.Fill(0, 0, 0, rises ? 0 : -TrayShownY);
        BlockPainWidgetContainer.CancelTweens();
        var crosses = BlockPainFlyingIconsParent.RectTransform;
        crosses.Place = HungPlaces.Flipped(crosses.Place);
        BlockPainWidgetContainer.Place = HungPlaces.Flipped(BlockPainWidgetContainer.Place) with
        {
            Position = new Vector2(BlockPainWidgetContainer.AnchoredX, Signed(_trayTargetY)),
        };
    }

    /// <summary>Slides the tray to a place measured down from the top, or as far up from the bottom for a tray that rises.</summary>
    private void SlideTray(float y, float seconds)
    {
        _trayTargetY = y;
        if (seconds > 0)
        {
            BlockPainWidgetContainer.TweenAnchoredY(Signed(y), seconds);
        }
        else
        {
            BlockPainWidgetContainer.AnchoredPosition = new Vector2(0, Signed(y));
        }
    }

    // Places are measured from the top of the screen; a hanging tray's own parent starts at its shown top.
    private float Signed(float anchoredY) => Rises ? -anchoredY : anchoredY - TrayShownY;
}
