namespace Ravok.Tools;

/// <summary>
/// What makes the letters of a text unreadable even where nothing covers them: pixel letters drawn with fewer pixels of the
/// picture than they have of their own, which drops or merges strokes, and a text held short of its last letters.
/// </summary>
internal static class LetterReading
{
    /// <summary>What the snapping to the picture's pixels cannot tell from one pixel.</summary>
    private const float PixelTolerance = 0.02f;

    /// <param name="letters">Where its letters fall on the canvas.</param>
    public static string? Problem(TextLabel label, Canvas canvas, Rect letters)
    {
        if (label.MaxVisibleCharacters < label.CharacterCount)
        {
            return $"shows only {label.MaxVisibleCharacters} of its {label.CharacterCount} letters";
        }

        if (!label.Font.IsPixelFace || label.LettersRect.Height <= 0)
        {
            return null;
        }

        // A canvas's units are its camera's pixels, of the low picture that the window shows enlarged.
        float unitsOnCanvas = letters.Height / label.LettersRect.Height;
        float pixels = label.DrawnSize / label.Font.PixelSize * unitsOnCanvas * canvas.ScaleFactor;
        return pixels >= 1 - PixelTolerance ? null : $"is too small to read: {pixels:0.##} pixels of the picture to a pixel of its letters";
    }
}
