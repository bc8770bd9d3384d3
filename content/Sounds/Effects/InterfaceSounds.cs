/*
 * Lists the interface effects as recipes in three groups, which EffectsStep sorts into folders:
 * the shared group is written to both SFX and Menu, the bout group to SFX and the menu group to
 * Menu. The peak in each entry sets the final level when the recipe is cooked, so a factor inside
 * a recipe only balances its layers against each other.
 */
using static Ravok.Content.Foley;
using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>Buttons, pages and the title.</summary>
public static class InterfaceSounds
{
    /// <summary>Heard in the menus and in a bout.</summary>
    public static IEnumerable<Recipe> Everywhere() =>
    [
        new("UISelection", 0.4f, () => Jingle(0.045f, Wave.Pulse, 76, 83) + Click(2000)),
        new("UIPick", 0.3f, () => Beep(81, 0.08f)),
        new("UIMove", 0.22f, () => Beep(76, 0.05f, Wave.Triangle)),
        new("UIBack", 0.34f, () => Jingle(0.05f, Wave.Pulse, 74, 67)),
        new("UIError", 0.34f, () => Series(0.11f, Buzzer(0.08f), Buzzer(0.14f))),
        new("TextBeep", 0.16f, () => Beep(79, 0.04f, Wave.Square)),
    ];

    /// <summary>
    /// In PageFlip the crack is delayed by 0.22 s, so the page lands just before the 0.26 s whoosh
    /// runs out.
    /// </summary>
    public static IEnumerable<Recipe> InBouts() =>
    [
        new("UITally", 0.2f, () => Beep(91, 0.04f)),
        new("ButtonTap", 0.2f, () => Click(1700)),
        new("PageFlip", 0.4f, () => Whoosh(0.26f, 1500, 5200).Tremolo(38, 0.55f) + (Crack(2200, 0.015f) * 0.5f).Delayed(0.22f)),
    ];

    /// <summary>
    /// TitleSlam borrows the ring's hard punch at pitch 0.8, which puts its thump at 58 * 0.8 =
    /// 46.4 Hz; retuning HardPunch changes the title too. In Fanfare the upper two lines have seven
    /// notes each and must keep equal lengths to move together, while the bass takes four at twice
    /// the note time.
    /// </summary>
    public static IEnumerable<Recipe> InMenus() =>
    [
        new("TitleSlam", 0.9f, () => RingSounds.HardPunch(0.8f)),
        new("TitleSwoosh", 0.5f, () => Whoosh(0.4f, 250, 3200)),
        new("TitleBell", 0.6f, () => Series(0.22f, Metal(880, 1.5f), Metal(880, 1.9f)).Room(0.5f)),
        new("Fanfare", 0.55f, () => Mix(
            Jingle(0.12f, Wave.Saw, 67, 67, 72, 67, 76, 79, 84),
            Jingle(0.12f, Wave.Pulse, 64, 64, 67, 64, 72, 76, 79),
            Jingle(0.24f, Wave.Triangle, 48, 52, 55, 48)).Room(0.8f)),
    ];
}
