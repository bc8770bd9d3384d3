namespace NIRK.Ravok.Game;

/// <summary>Where a special's read-out that hangs under the clock in a wide window stands, by the shape of the window.</summary>
public enum HungPlace
{
    /// <summary>Under the clock, between the names that stand beside the meters.</summary>
    UnderClock,

    /// <summary>
    /// Low, rising from the bottom of the screen, beside the punch buttons of a mouse bout: where the names stand beside the
    /// portraits, the enemy's head reaches up under the clock.
    /// </summary>
    Low,

    /// <summary>Below the names beside the portraits, in a window too narrow for it beside the punch buttons.</summary>
    BelowNames,
}

/// <summary>The rule that chooses a <see cref="HungPlace"/>.</summary>
public static class HungPlaces
{
    /// <summary>
    /// The place of a read-out this wide on a screen this wide, in the HUD's units, and its x from the middle. One that
    /// <paramref name="lowWhenWide"/> stands low in a wide window too, beside the punch buttons, for an enemy whose head rises up
    /// under the clock there.
    /// </summary>
    public static (HungPlace Place, float X) For(float screenWidth, bool portrait, float width, bool lowWhenWide = false)
    {
        float deck = (portrait ? ControlDeck.PortraitReach : ControlDeck.LandscapeReach) + Theme.Gap;
        if (!HudLayout.NamesBesidePortrait(screenWidth))
        {
            // In the left corner, as the deck stands in the right: clear of the player in the middle, in a window of any width.
            return lowWhenWide ? (HungPlace.Low, -((screenWidth / 2) - HudLayout.SideMargin - (width / 2))) : (HungPlace.UnderClock, 0);
        }

        // Left of the middle as far as the deck needs.
        return screenWidth - deck - HudLayout.SideMargin >= width
            ? (HungPlace.Low, MathF.Min(0, (screenWidth / 2) - deck - (width / 2)))
            : (HungPlace.BelowNames, 0);
    }

    /// <summary>The same place measured from the bottom of the parent, for a thing that rises, or back from there to the top.</summary>
    public static Place Flipped(Place place) => new(
        new Vector2(place.AnchorMin.X, 1 - place.AnchorMax.Y),
        new Vector2(place.AnchorMax.X, 1 - place.AnchorMin.Y),
        place.Pivot with { Y = 1 - place.Pivot.Y },
        place.Position with { Y = -place.Position.Y },
        place.SizeDelta);
}
