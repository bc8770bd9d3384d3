namespace NIRK.Ravok.Game;

/// <summary>The strip of a tournament's bout cards, in a window that scrolls where it is too low for all of them.</summary>
public sealed class RavokUITournamentBoutsWidget : Component
{
    /// <summary>How far off the rows' pitch an offset may lie and still count as on it.</summary>
    private const float OnPitch = 0.01f;

    private int _current = -1;
    private float _windowHeight;

    public required IReadOnlyList<RavokUITournamentBoutWidget> Bouts { get; init; }

    /// <summary>For each card, the height of the strip that brings it into view.</summary>
    public required IReadOnlyList<int> PerBoutPosition { get; init; }

    /// <summary>Scrolls this strip; it takes the wheel only while the strip is shown.</summary>
    public required ScrollView Window { get; init; }

    public void ResetWidget(IReadOnlyList<RavokMetagameBoutConfigDAO> boutConfigs, IReadOnlyList<RavokUITournamentBoutState> boutStates)
    {
        _current = -1;
        foreach (var (index, card) in Bouts.Index())
        {
            if (boutStates[index] == RavokUITournamentBoutState.Current)
            {
                RectTransform.AnchoredY = PerBoutPosition[index];
                _current = index;
            }

            card.ResetWidget(boutConfigs[index], boutStates[index]);
        }

        RevealCurrent();
    }

    protected override void OnEnable() => Window.Enabled = true;

    protected override void OnDisable() => Window.Enabled = false;

    // A window made lower or higher, by a resize, shows the next bout again.
    protected override void OnLateUpdate()
    {
        if (Window.RectTransform.Height != _windowHeight)
        {
            RevealCurrent();
        }
    }

    /// <summary>Scrolls no more than it takes for the next bout's card to be whole in the window.</summary>
    private void RevealCurrent()
    {
        _windowHeight = Window.RectTransform.Height;
        if (_current < 0)
        {
            return;
        }

        float pitch = RectTransform.Height / Bouts.Count;
        Window.Reveal(_current * pitch, (_current + 1) * pitch);
        // Onto the rows' pitch, no further than the card's top: a resize can reveal it through a window not yet cut to whole rows,
        // and an offset between rows, kept once the window is cut, would leave a sliver of a card at its edge.
        Window.Offset = pitch * MathF.Ceiling((Window.Offset - OnPitch) / pitch);
    }
}

/// <summary>The card of one bout: who, at what level, and whether it is won, next or still to come.</summary>
public sealed class RavokUITournamentBoutWidget : Component
{
    public required Color OverlayCompleteColor { get; init; }

    public required Color OverlayPendingColor { get; init; }

    public required Color BorderCompleteColor { get; init; }

    public required Color BorderCurrentColor { get; init; }

    public required Color BorderPendingColor { get; init; }

    public required TextLabel EnemyName { get; init; }

    public required TextLabel LevelLabel { get; init; }

    public required LevelLights LevelImages { get; init; }

    public required TextLabel TutorialLabel { get; init; }

    public required Image Portrait { get; init; }

    public required Image OverlayImage { get; init; }

    public required Image Border { get; init; }

    public required SceneObject CompleteMark { get; init; }

    public required SceneObject CurrentMark { get; init; }

    public void ResetWidget(RavokMetagameBoutConfigDAO boutConfig, RavokUITournamentBoutState boutState)
    {
        bool hasLevel = boutConfig.Tutorial is null;
        EnemyName.Text = MenuTexts.EnemyName(boutConfig.Enemy!).ToUpperInvariant();
        TutorialLabel.SceneObject.SetActive(!hasLevel);
        LevelLabel.SceneObject.SetActive(hasLevel);
        LevelImages.SceneObject.SetActive(hasLevel);
        if (hasLevel)
        {
            LevelImages.Light(NirkStringUtils.ParseInt(boutConfig.Variation!));
        }

        Portrait.Sprite = RavokEnemyPortraits.GetPortrait(boutConfig.Enemy!, boutConfig.Variation);
        CompleteMark.SetActive(boutState == RavokUITournamentBoutState.Complete);
        CurrentMark.SetActive(boutState == RavokUITournamentBoutState.Current);
        (OverlayImage.Color, Border.Color) = boutState switch
        {
            RavokUITournamentBoutState.Complete => (OverlayCompleteColor, BorderCompleteColor),
            RavokUITournamentBoutState.Current => (Color.Clear, BorderCurrentColor),
            RavokUITournamentBoutState.PendingButPreviouslyComplete => (Color.Clear, BorderPendingColor),
            _ => (OverlayPendingColor, BorderPendingColor),
        };
    }
}
