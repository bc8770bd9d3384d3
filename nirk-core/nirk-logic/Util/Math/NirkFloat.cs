using System.Globalization;

namespace NIRK.Core.Logic;

/// <summary>A fixed-point number with four decimal places and an integer part of at most 32767.</summary>
public readonly record struct NirkFloat
{
    private const long Scale = 10000;
    private const int FractionDigits = 4;

    private readonly long _raw;

    /// <summary>Builds a number that is negative if either part is.</summary>
    /// <param name="integer">The integer part.</param>
    /// <param name="fractionInThousands">Ten-thousandths; a magnitude above 10000 is read as hundred-thousandths.</param>
    public NirkFloat(short integer, short fractionInThousands)
    {
        long fraction = Math.Abs((long)fractionInThousands);
        long magnitude = (Math.Abs((long)integer) * Scale) + (fraction > Scale ? fraction / 10 : fraction);
        _raw = integer < 0 || fractionInThousands < 0 ? -magnitude : magnitude;
    }

    private NirkFloat(long raw) => _raw = raw;

    /// <summary>What to do with an integer part above 32767.</summary>
    public enum ClampMode
    {
        Unsafe,
        Clamp,
        Exception,
    }

    public short Integer => GetIntegerPart(ClampMode.Unsafe);

    /// <summary>The fraction in ten-thousandths, with the sign of the number.</summary>
    public short Fraction => (short)(_raw % Scale);

    public static NirkFloat operator +(NirkFloat a, NirkFloat b) => new(a._raw + b._raw);

    public static NirkFloat operator -(NirkFloat a, NirkFloat b) => new(a._raw - b._raw);

    public static NirkFloat operator *(NirkFloat a, NirkFloat b) => new(a._raw * b._raw / Scale);

    public static int operator *(NirkFloat a, int b) => (int)(a._raw * b / Scale);

    public static NirkFloat operator /(NirkFloat a, NirkFloat b) => new(a._raw > long.MaxValue / Scale
        ? NirkMath.DivideOrZero(a._raw, b._raw) * Scale
        : NirkMath.DivideOrZero(a._raw * Scale, b._raw));

    public static bool operator >(NirkFloat a, NirkFloat b) => a._raw > b._raw;

    public static bool operator <(NirkFloat a, NirkFloat b) => a._raw < b._raw;

    /// <summary>The square root of a number that is not negative, rounded down.</summary>
    public static NirkFloat Sqrt(NirkFloat floatValue)
    {
        long square = floatValue._raw * Scale;
        if (square == 0)
        {
            return default;
        }

        long root = square / 2;
        while (true)
        {
            long next = (NirkMath.DivideOrZero(square, root) + root) / 2;
            if (next >= root)
            {
                return new NirkFloat(root);
            }

            root = next;
        }
    }

    public static NirkFloat FromRational(int numerator, int denominator)
    {
        long raw = NirkMath.DivideOrZero(numerator * Scale, denominator);
        return raw / Scale is >= short.MinValue and <= short.MaxValue
            ? new NirkFloat(raw)
            : throw new OverflowException($"[NIRK] Nirk float max integer part cannot exceed {short.MaxValue}");
    }

    /// <summary>Parses decimal text, dropping digits beyond the fourth place.</summary>
    public static NirkFloat FromString(string floatStr)
    {
        string[] parts = floatStr.Trim().Split('.', 2);
        if (parts.Length == 1)
        {
            return new NirkFloat(NirkStringUtils.ParseShort(floatStr), 0);
        }

        long integer = Math.Abs((long)NirkStringUtils.ParseInt(parts[0]));
        if (integer > short.MaxValue)
        {
            throw new OverflowException($"[NIRK] Max float value allowed is {short.MaxValue}");
        }

        string digits = parts[1].PadRight(FractionDigits, '0')[..FractionDigits];
        long magnitude = (integer * Scale) + int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
        return new NirkFloat(parts[0].StartsWith('-') ? -magnitude : magnitude);
    }

    public short GetIntegerPart(ClampMode clampMode) => clampMode switch
    {
        ClampMode.Clamp when _raw > short.MaxValue * Scale => short.MaxValue,
        ClampMode.Exception when _raw > short.MaxValue * Scale =>
            throw new OverflowException($"[NirkFloat] Max supported value for NirkFloat is {short.MaxValue}"),
        _ => (short)(_raw / Scale),
    };

    public override string ToString() => ((float)_raw / Scale).ToString(CultureInfo.InvariantCulture);
}
