namespace NIRK.Ravok.Game;

/// <summary>The strip of a tournament's bouts, which scrolls to the next one.</summary>
public sealed class RavokUITournamentBoutsWidget : Component
{
    public required IReadOnlyList<RavokUITournamentBoutWidget> Bouts { get; init; }

    /// <summary>For each card, the height of the strip that brings it into view.</summary>
    public required IReadOnlyList<int> PerBoutPosition { get; init; }

    public void ResetWidget(IReadOnlyList<RavokMetagameBoutConfigDAO> boutConfigs, IReadOnlyList<RavokUITournamentBoutState> boutStates)
    {
        foreach (var (index, card) in Bouts.Index())
        {
            if (boutStates[index] == RavokUITournamentBoutState.Current)
            {
                RectTransform.AnchoredY = PerBoutPosition[index];
            }

            card.ResetWidget(boutConfigs[index], boutStates[index]);
        }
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
