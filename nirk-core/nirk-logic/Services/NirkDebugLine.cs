/*
 * Takes the place of the string for interpolated calls to NirkDebug.LogDebug: the constructor
 * looks up the context first, and the appends run only if it reports true.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace NIRK.Core.Logic;

/// <summary>Builds an interpolated debug line only if its context is enabled.</summary>
[InterpolatedStringHandler]
public ref struct NirkDebugLine
{
    private DefaultInterpolatedStringHandler _text;

    /// <summary>
    /// When isEnabled is false, the interpolated expressions are not evaluated either, so they must
    /// not have effects that the program relies on.
    /// </summary>
    public NirkDebugLine(int literalLength, int formattedCount, string context, out bool isEnabled)
    {
        IsEnabled = isEnabled = NirkDebug.IsContextEnabled(context);
        if (isEnabled)
        {
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }
    }

    internal bool IsEnabled { get; }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
