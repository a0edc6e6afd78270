/*
 * Changes the letter case of texts by culture and looks for right-to-left characters. ToCase picks
 * the conversion for a format and hands sentence and title case to their own methods, where
 * Capitalised treats one piece at a time for sentences. The right-to-left test walks a text by
 * code point and looks each one up in a fixed table of ranges. Nothing here changes state, but a
 * missing culture is taken from the current thread's setting.
 */
using System.Globalization;
using System.Text;

namespace Stelvar;

/// <summary>Letter cases of texts, and whether a text runs right to left.</summary>
public static class TextUtility
{
    // Code points whose bidirectional class is R or AL, as closed ranges.
    static readonly (int from, int to)[] RightToLeft =
    [
        (0x05BE, 0x05BE),
        (0x05C0, 0x05C0),
        (0x05C3, 0x05C3),
        (0x05C6, 0x05C6),
        (0x05D0, 0x05EA),
        (0x05EF, 0x05F4),
        (0x0608, 0x0608),
        (0x060B, 0x060B),
        (0x060D, 0x060D),
        (0x061B, 0x061B),
        (0x061C, 0x061C),
        (0x061E, 0x064A),
        (0x066D, 0x066F),
        (0x0671, 0x06D5),
        (0x06E5, 0x06E6),
        (0x06EE, 0x06EF),
        (0x06FA, 0x070D),
        (0x070F, 0x0710),
        (0x0712, 0x072F),
        (0x074D, 0x07A5),
        (0x07B1, 0x07B1),
        (0x07C0, 0x07EA),
        (0x07F4, 0x07F5),
        (0x07FA, 0x07FA),
        (0x07FE, 0x0815),
        (0x081A, 0x081A),
        (0x0824, 0x0824),
        (0x0828, 0x0828),
        (0x0830, 0x083E),
        (0x0840, 0x0858),
        (0x085E, 0x085E),
        (0x0860, 0x086A),
        (0x0870, 0x088E),
        (0x08A0, 0x08C9),
        (0x200F, 0x200F),
        (0xFB1D, 0xFB1D),
        (0xFB1F, 0xFB28),
        (0xFB2A, 0xFB4F),
        (0xFB50, 0xFD3D),
        (0xFD50, 0xFDC7),
        (0xFDF0, 0xFDFC),
        (0xFE70, 0xFE74),
        (0xFE76, 0xFEFC),
        (0x10800, 0x10805),
        (0x10808, 0x10808),
        (0x1080A, 0x10835),
        (0x10837, 0x10838),
        (0x1083C, 0x1083C),
        (0x1083F, 0x10855),
        (0x10857, 0x1089E),
        (0x108A7, 0x108AF),
        (0x108E0, 0x108F5),
        (0x10900, 0x1091B),
        (0x10920, 0x10939),
        (0x1093F, 0x1093F),
        (0x10980, 0x109B7),
        (0x10A00, 0x10A00),
        (0x10A10, 0x10A35),
        (0x10A40, 0x10A58),
        (0x10A60, 0x10A9F),
        (0x10AC0, 0x10AE4),
        (0x10AEB, 0x10AF6),
        (0x10B00, 0x10B35),
        (0x10B40, 0x10B55),
        (0x10B58, 0x10B72),
        (0x10B78, 0x10B7F),
    ];

    public static string ToCase(string text, TextCaseFormat format, CultureInfo? culture = null)
    {
        culture ??= CultureInfo.CurrentCulture;
        // Raw hands the text back untouched, and a format without an arm throws. ToSentenceCase
        // returns null only for a null text, which is what the ! relies on.
        return format switch
        {
            TextCaseFormat.Raw => text,
            TextCaseFormat.UpperCase => text.ToUpper(culture),
            TextCaseFormat.LowerCase => text.ToLower(culture),
            TextCaseFormat.SentenceCase => ToSentenceCase(text, ".", culture)!,
            TextCaseFormat.TitleCase => ToTitleCase(text, culture),
            _ => throw new ArgumentOutOfRangeException(nameof(format), "Unsupported TextCaseFormat"),
        };
    }

    /// <summary>
    /// Lower-casing comes first because TextInfo.ToTitleCase leaves words written wholly in
    /// capitals alone: HELLO would stay HELLO, but hello becomes Hello.
    /// </summary>
    public static string ToTitleCase(string text, CultureInfo culture) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(culture));

    /// <summary>Each piece between delimiters lower-cased with its first letter upper-cased: HELLO.WORLD gives Hello.World.</summary>
    public static string? ToSentenceCase(string? text, string? delimiter = ".", CultureInfo? culture = null)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        culture ??= CultureInfo.CurrentCulture;
        text = text.Trim();
        if (text.Length == 0)
            return text;
        // With no delimiter the whole text is one piece; the loop further down also needs a
        // delimiter that isn't empty, or it would never end.
        if (string.IsNullOrEmpty(delimiter))
            return Capitalised(text, culture);
        var joined = new StringBuilder();
        foreach (string piece in text.Split(delimiter))
            joined.Append(Capitalised(piece, culture)).Append(delimiter);
        string result = joined.ToString();
        // The builder puts a delimiter after the last piece too, so HELLO.WORLD stands as
        // "Hello.World." until this cuts the end. The comparison is ordinal because a match must
        // be exactly delimiter.Length characters long.
        while (result.EndsWith(delimiter, StringComparison.Ordinal))
            result = result[..^delimiter.Length];
        return result;
    }

    public static string GetNonWrappedVisualStringFromBdiString(
        string text,
        bool rightToLeft,
        TextCaseFormat format,
        CultureInfo? culture = null
    ) => ToCase(text, format, culture);

    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            // A code point above U+FFFF takes two chars, so the step is 2 there: U+10800 is stored
            // as D802 DC00, and stopping on DC00 alone would make the conversion throw.
            for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
                if (IsCharacterRAndAlCat(text, i))
                    return true;
            return false;
        }
        catch (ArgumentException failure)
        {
            // ConvertToUtf32 throws on half a surrogate pair. Such a char can't be displayed, so
            // the message lists each char in hex as well.
            string dump = string.Join(
                " ",
                text.Select(unit => ((int)unit).ToString("X", CultureInfo.InvariantCulture))
            );
            throw new InvalidOperationException(
                "Exception in Right-To-Left text validation.\nOriginal string:\n"
                    + text
                    + "\nHex string dump:\n"
                    + dump
                    + "\nInner exception:\n"
                    + failure.Message,
                failure
            );
        }
    }

    /// <summary>
    /// Position must be the start of a code point; the second half of a pair throws an
    /// ArgumentException, which IsAnyCharacterRightToLeft wraps.
    /// </summary>
    public static bool IsCharacterRAndAlCat(string text, int position)
    {
        int codePoint = char.ConvertToUtf32(text, position);
        // These are the lowest and highest values in RightToLeft and spare most texts the search.
        // They must move along if the table grows at either end.
        if (codePoint < 0x05BE || codePoint > 0x10B7F)
            return false;
        // Both ends count: 0x05D0 matches the range that starts with it, while 0x05BF falls
        // between two ranges and gives false.
        foreach (var (from, to) in RightToLeft)
            if (codePoint >= from && codePoint <= to)
                return true;
        return false;
    }

    static string Capitalised(string piece, CultureInfo culture)
    {
        string lower = piece.ToLower(culture);
        // Two delimiters in a row give an empty piece, which has no first letter to take.
        return lower.Length == 0 ? lower : char.ToUpper(lower[0], culture) + lower[1..];
    }
}
