using System.Globalization;
using System.Text;

namespace NIRK.Engine;

/// <summary>Text from outside, made safe to print on one line of a log or a terminal.</summary>
public static class PrintableText
{
    /// <summary>
    /// Writes line breaks, tabs and other control and format characters as escapes ("\n", "\u001B"), so that a text can neither
    /// begin a line of its own nor steer a terminal. Text without them comes back as it is.
    /// </summary>
    public static string Escape(string text)
    {
        int first = IndexOfUnprintable(text);
        if (first < 0)
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 8).Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char letter = text[i];
            if (!IsUnprintable(letter))
            {
                escaped.Append(letter);
                continue;
            }

            escaped.Append(letter switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ => $@"\u{(int)letter:X4}",
            });
        }

        return escaped.ToString();
    }

    private static int IndexOfUnprintable(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (IsUnprintable(text[i]))
            {
                return i;
            }
        }

        return -1;
    }

    // Format characters include the marks that reverse the direction of what follows, which can make a line read as another.
    private static bool IsUnprintable(char letter) => char.IsControl(letter) || CharUnicodeInfo.GetUnicodeCategory(letter)
        is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format;
}
