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

/// <summary>What stands low in the left corner of the screen, such as a mouse bout's powerup console, which a read-out that stands
/// low keeps clear of.</summary>
/// <param name="Left">From the left edge of the screen to its left edge.</param>
/// <param name="Right">From the left edge of the screen to its right edge.</param>
/// <param name="Top">From the bottom of the screen to its top.</param>
public readonly record struct LowLeftCorner(float Left, float Right, float Top);

/// <summary>The rule that chooses a <see cref="HungPlace"/>.</summary>
public static class HungPlaces
{
    /// <summary>
    /// Tall windows at least this tall, height to width, frame the enemy with his head clear of the names beside the portraits;
    /// in a squarer one it reaches up under them.
    /// </summary>
    public const float HeadClearOfNamesAspect = 1.5f;

    /// <summary>
    /// The place of a read-out this wide on a screen this wide, in the HUD's units, and its x from the middle. One that
    /// <paramref name="lowWhenWide"/> stands low in a wide window too, beside the punch buttons, for an enemy whose head rises up
    /// under the clock there. A read-out that stands low keeps clear of what stands in the <paramref name="leftCorner"/>; where
    /// there is no room beside it, it stands on top of it, its foot that rise from the bottom, in a window whose shape brings
    /// the enemy's head up under the names, and below the names in one that does not.
    /// </summary>
    public static (HungPlace Place, float X, float Rise) For(
        float screenWidth, bool portrait, float width, bool lowWhenWide, LowLeftCorner leftCorner, bool headUnderNames)
    {
        float deck = (portrait ? ControlDeck.PortraitReach : ControlDeck.LandscapeReach) + Theme.Gap;
        if (!HudLayout.NamesBesidePortrait(screenWidth))
        {
            // In the left corner, as the deck stands in the right: clear of the player in the middle, in a window of any width.
            return lowWhenWide ? (HungPlace.Low, -((screenWidth / 2) - HudLayout.SideMargin - (width / 2)), 0) : (HungPlace.UnderClock, 0, 0);
        }

        // Left of the middle as far as the deck needs, and no further than what stands in the left corner allows.
        float left = MathF.Max(HudLayout.SideMargin, leftCorner.Right + Theme.Gap);
        if (screenWidth - deck - left >= width)
        {
            return (HungPlace.Low, MathF.Max(left - (screenWidth / 2) + (width / 2), MathF.Min(0, (screenWidth / 2) - deck - (width / 2))), 0);
        }

        if (leftCorner.Right > 0 && headUnderNames)
        {
            return (HungPlace.Low, ((leftCorner.Left + leftCorner.Right) / 2) - (screenWidth / 2), leftCorner.Top + Theme.Gap);
        }

        return (HungPlace.BelowNames, 0, 0);
    }

    /// <summary>The same, with nothing in the left corner.</summary>
    public static (HungPlace Place, float X) For(float screenWidth, bool portrait, float width, bool lowWhenWide = false)
    {
        var (place, x, _) = For(screenWidth, portrait, width, lowWhenWide, default, headUnderNames: false);
        return (place, x);
    }

    /// <summary>The same place measured from the bottom of the parent, for a thing that rises, or back from there to the top.</summary>
    public static Place Flipped(Place place) => new(
        new Vector2(place.AnchorMin.X, 1 - place.AnchorMax.Y),
        new Vector2(place.AnchorMax.X, 1 - place.AnchorMin.Y),
        place.Pivot with { Y = 1 - place.Pivot.Y },
        place.Position with { Y = -place.Position.Y },
        place.SizeDelta);
}
