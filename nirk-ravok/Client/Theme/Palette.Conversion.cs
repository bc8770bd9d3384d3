/*
 * Makes a Color from one packed integer for the palette's use.
 */
namespace NIRK.Ravok.Game;

public static partial class Palette
{
    private static Color Rgb(uint rgb) => Color.FromRgb(rgb);
}
