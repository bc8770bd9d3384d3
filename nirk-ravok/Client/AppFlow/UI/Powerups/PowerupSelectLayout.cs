namespace NIRK.Ravok.Game;

/// <summary>Builds the choice of a powerup: five cards in a row, or in a list.</summary>
public static class PowerupSelectLayout
{
    private const float IconSize = RavokPlayerPowerups.IconSize;

    /// <summary>The panel's gold frame, inside which the cards' window stands.</summary>
    private const float Frame = 5;

    /// <summary>
    /// How far the cards stand in from the sides of their window: by the 9 that a selected card's pointers reach beyond it, so that
    /// the pointers stand on the panel's face rather than across its frame.
    /// </summary>
    private const float PointerReach = 9;

    /// <summary>How far a selected card's frame reaches above it, which the cards' window keeps inside; below them stands the back button.</summary>
    private const float RingReach = 3;

    private static readonly RavokPowerups[] s_powerups =
        [RavokPowerups.Super, RavokPowerups.Shotgun, RavokPowerups.Blitz, RavokPowerups.Berzerk, RavokPowerups.Strategist];

    private static readonly Metrics s_landscape = new(
        Portrait: false,
        Panel: Place.Sized(422, 204).Moved(0, 4),
        PanelAtMost: float.PositiveInfinity,
        Icon: Place.At(Anchor.Top, 0, -10, IconSize, IconSize),
        Words: Place.Fill(),
        WordsAtMost: float.PositiveInfinity,
        Name: Place.Top(14, down: 63),
        // Narrow enough for a card that stands clear of the frame's pointers, and wide enough for the lines it had before.
        Blurb: Place.Fill(2, 7, 2, top: 82),
        Alignment: Anchor.Top,
        LeastCardPitch: 0);

    private static readonly Metrics s_portrait = new(
        Portrait: true,
        Panel: Place.Fill(2, MenuLook.PortraitFooter + 1, 2, top: 13),
        // Tall enough for five cards of a name and two lines each, and no taller: a very tall window leaves room round the panel
        // rather than stretching its cards.
        PanelAtMost: 304,
        // The rows share what height a window gives them: the icon keeps its shape within its row, and the words hang from the
        // top of a block that a low window packs them into, rather than lets them run into the next card; a taller row holds the
        // block in its middle, beside the icon.
        Icon: Place.Left(IconSize, inward: 1, inset: 1),
        // The icon's round face keeps well in from its square, so the icon stands close to the card's edge; the words start just
        // past it, and the blurbs keep two lines and stay clear of a chosen card's pointers.
        Words: Place.Fill(IconSize + 2, 0, 0, top: 0),
        WordsAtMost: 40,
        // The name stands at the block's top, a few units clear of the blurb, so that the blurb reads as a caption under a title;
        // a lower blurb would run out of the cards of a low window.
        Name: Place.At(Anchor.TopLeft, 0, 0, 136, 14),
        Blurb: Place.At(Anchor.TopLeft, 0, -14, 138, 32),
        Alignment: Anchor.TopLeft,
        // The least height of a row that keeps its name and two lines of blurb clear of the next.
        LeastCardPitch: 40);

    public static RavokUIPowerupSelectView Build(SceneObject canvas)
    {
        var holder = canvas.Box("PowerupSelect");
        var backTrigger = holder.Add<RavokUIPowerupBackNavigationTrigger>();
        var portrait = BuildTwin(holder.Box("Portrait"), backTrigger, s_portrait);
        var landscape = BuildTwin(holder.Box("Landscape"), backTrigger, s_landscape);
        var navigation = holder.Add(new RavokUIPowerupSelectNavigationResolver
        {
            BackTrigger = backTrigger,
            PowerupElements = [.. landscape.Cards.Select(card => new RavokUIPowerupSelectElement(card.Powerup, card.Button))],
            DefaultPowerup = landscape.Cards[0].Button,
        });
        return holder.Add(new RavokUIPowerupSelectView { Portrait = portrait, Landscape = landscape, Navigation = navigation });
    }

    private static RavokUIOrientedPowerupSelectView BuildTwin(SceneObject layout, NirkNavigationElementResolver backTrigger, Metrics metrics)
    {
        var scrim = layout.Scrim().SetActive(false);
        scrim.ControlsNote(metrics.Portrait);
        var panel = scrim.Panel("Panel", metrics.Panel, PanelLook.Gold);
        KeepNoTaller(panel, metrics.PanelAtMost);
        panel.Banner("", width: 200).Localized("UI.Powerups.Title");
        // A window too low for the rows that the cards want scrolls them, keeping what keys, a pad or the wheel select whole.
        var window = panel.Box("Window", Place.Fill(Frame, bottom: 31, Frame, top: 23 - RingReach));
        if (metrics.LeastCardPitch > 0)
        {
            // Only a list that can scroll is clipped, so that a row that never does keeps the whole frame of a selected card.
            window.Add(new RectClip());
        }

        var content = window.Box("Content", Place.Top(0));
        var list = content.Box("Cards", Place.Fill(PointerReach, 0, PointerReach, RingReach));
        var scroller = window.Add(new ScrollView
        {
            Content = content.RectTransform,
            LeastContentHeight = (s_powerups.Length * metrics.LeastCardPitch) + RingReach,
        });
        window.Add(new SelectionInView { Window = scroller });
        ScrollMarks.Build(window, scroller);
        var cards = s_powerups.Select((powerup, index) => Card(list, powerup, index, metrics)).ToList();
        var back = panel.MenuButton("UI.Menu.Back", Place.At(Anchor.Bottom, 0, 10, 100, 19), ButtonLook.Quiet, sound: "UIBack");

        var buttons = cards.Select(card => card.Button).ToList();
        Navigation.Grid([.. buttons.Chunk(metrics.Portrait ? 1 : buttons.Count), [back]]);
        Navigation.Back(backTrigger, [.. buttons, back]);
        return layout.Add(new RavokUIOrientedPowerupSelectView
        {
            Parent = scrim,
            Cards = cards,
            Back = back,
            LockedButtonColor = Palette.Dusk,
            UnlockedButtonColor = Palette.Blue3,
            LockedImageColor = Palette.Slate,
            UnlockedImageColor = Color.White,
        });
    }

    private static PowerupCard Card(SceneObject list, RavokPowerups powerup, int index, Metrics metrics)
    {
        var cell = metrics.Portrait ? MenuLook.Cell(index, 1, s_powerups.Length) : MenuLook.Cell(index, s_powerups.Length, 1);
        var plate = list.Plate(powerup.ToString(), cell, Color.White);
        var card = plate.SceneObject;
        var icon = card.Image("PowerupIcon", RavokPlayerPowerups.GetPowerup(powerup.ToString()), metrics.Icon);
        icon.PreserveAspect = true;
        var words = KeepNoTaller(card.Box("Words", metrics.Words), metrics.WordsAtMost);
        words.Label($"Powerup.Name.{powerup}", Fonts.Strong with { Alignment = metrics.Alignment, Wraps = false }, metrics.Name);
        var blurb = words.Label($"UI.Powerups.{powerup}", Fonts.Hud with { Alignment = metrics.Alignment }, metrics.Blurb);
        var locked = card.Box("Locked");
        locked.Box("Icon", metrics.Icon).Art("Padlock", Place.At(Anchor.Centre));
        KeepNoTaller(locked.Box("Words", metrics.Words), metrics.WordsAtMost)
            .Text("Advice", WhereToWin(powerup), Fonts.Body with { Alignment = metrics.Alignment, Color = Theme.MutedText }, metrics.Blurb);
        return new PowerupCard(powerup, card.Pressable(), plate, icon, blurb.SceneObject, locked);
    }

    private static SceneObject KeepNoTaller(SceneObject strip, float most)
    {
        if (float.IsFinite(most))
        {
            strip.Add(new KeptNoTaller { Most = most, Centred = true });
        }

        return strip;
    }

    private static string WhereToWin(RavokPowerups powerup)
    {
        var tournaments = RavokMetaGameData.GetMetagameData().MetaGameConfig.TournamentGroups.Values.SelectMany(group => group);
        return tournaments.FirstOrDefault(tournament => tournament.PowerupPrize == powerup.ToString()) is { } source
            ? MenuTexts.Of("UI.Powerups.Locked").Replace("[0]", MenuTexts.Of($"UI.Tournaments.{source.Key}").Replace("<br>", " "))
            : "";
    }

    /// <param name="PanelAtMost">How tall the panel grows in a tall window, held in the middle of the room it has.</param>
    /// <param name="Words">Where a card's name and blurb stand, one above the other.</param>
    /// <param name="WordsAtMost">How tall that block grows in a tall card, held in the card's middle.</param>
    /// <param name="LeastCardPitch">The height of a card, with its gap, below which its cards' window scrolls them.</param>
    private sealed record Metrics(
        bool Portrait,
        Place Panel,
        float PanelAtMost,
        Place Icon,
        Place Words,
        float WordsAtMost,
        Place Name,
        Place Blurb,
        Anchor Alignment,
        float LeastCardPitch);
}
