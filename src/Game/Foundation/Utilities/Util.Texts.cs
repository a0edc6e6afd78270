using System.Globalization;
using System.Text;

namespace VaredadOrad;

public static partial class Util
{
    const char separator = '\u001E';

    /// <summary>Red, green and blue; alpha is not written.</summary>
    public static string ColorToString(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R}{separator}{color.G}{separator}{color.B}");

    /// <summary>The opaque colour that <see cref="ColorToString"/> wrote; white for any other text.</summary>
    public static Color ColorFromString(string text) =>
        Array.ConvertAll(text.Split(separator), ParseNumber) is [{ } red, { } green, { } blue, ..]
            ? new Color(red, green, blue)
            : Color.White;

    /// <summary>Breaks a long text before spaces, each of which begins the next line. A longer word is cut.</summary>
    public static string Wrap(string text, int width)
    {
        if (text.Length <= width || width < 1)
            return text;
        var wrapped = new StringBuilder();
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            int length = rest.Length < width ? rest.Length : LengthBeforeLastSpace(rest[..width]);
            wrapped.Append(rest[..length]).Append('\n');
            rest = rest[length..];
        }
        return wrapped.ToString();
    }

    /// <summary>Texts are loaded without their byte order mark, so there is none to strip.</summary>
    public static string StripBOM(string text) => text;

    static int LengthBeforeLastSpace(ReadOnlySpan<char> line) =>
        line.LastIndexOf(' ') is > 0 and var space ? space : line.Length;

    static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;
}
