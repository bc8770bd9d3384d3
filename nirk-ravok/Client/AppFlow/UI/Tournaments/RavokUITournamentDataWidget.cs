namespace NIRK.Ravok.Game;

/// <summary>The name of the highlighted tournament, and what winning it brings.</summary>
public sealed class RavokUITournamentDataWidget : Component
{
    public required TextLabel TournamentTitle { get; init; }

    public required bool RemoveTournamentNameLineBreak { get; init; }

    /// <summary>One under each of the two prize parents.</summary>
    public required IReadOnlyList<Image> BeltIcons { get; init; }

    public required SceneObject BeltOnlyPrizeParent { get; init; }

    public required SceneObject BeltAndPowerupPrizeParent { get; init; }

    public required Image PowerupIcon { get; init; }

    public required TextLabel PowerupName { get; init; }

    /// <summary>
    /// The widest that the powerup's name may be in its usual letters, leaving a margin to its panel's frame; a longer name takes
    /// the narrow style. Infinite where every name fits. A low picture that sets the icon beside the name leaves it less.
    /// </summary>
    public float PowerupNameRoom { get; set; } = float.PositiveInfinity;

    public TextStyle? NarrowPowerupNameStyle { get; init; }

    private TextStyle? _usualPowerupNameStyle;

    public required Color PowerupLockedTint { get; init; }

    public void ResetData(TournamentHighlight highlight)
    {
        TournamentTitle.Localize("UI.Tournaments.Title", MenuTexts.Of($"UI.Tournaments.{highlight.Tournament.Key}"));
        if (RemoveTournamentNameLineBreak)
        {
            TournamentTitle.Text = TournamentTitle.Text.Replace("<br>", " ");
        }

        foreach (var icon in BeltIcons)
        {
            RavokTournamentBelts.SetBeltSprite(highlight.Group, highlight.Index, RavokMetaGameData.GetMetagameData(), icon);
        }

        string? prize = highlight.Tournament.PowerupPrize;
        BeltOnlyPrizeParent.SetActive(prize is null);
        BeltAndPowerupPrizeParent.SetActive(prize is not null);
        if (prize is not null)
        {
            PowerupIcon.Sprite = RavokPlayerPowerups.GetPowerup(prize);
            PowerupIcon.Color = highlight.Complete ? Color.White : PowerupLockedTint;
            PowerupName.Localize("UI.Tournaments.PowerupPrize", MenuTexts.Of($"Powerup.Name.{prize}").ToUpperInvariant());
            FitPowerupName();
        }
    }

    /// <summary>Sets the powerup's name in the letters that its room takes.</summary>
    public void FitPowerupName()
    {
        if (NarrowPowerupNameStyle is not { } narrow)
        {
            return;
        }

        if (_usualPowerupNameStyle is null)
        {
            _usualPowerupNameStyle = PowerupName.Style;
        }

        PowerupName.SetStyle(_usualPowerupNameStyle);
        if (PowerupName.PreferredSize.X > PowerupNameRoom)
        {
            PowerupName.SetStyle(narrow);
        }
    }
}
