/*
 * Works on JSON text one character at a time, without building a tree. IsValidJsonNumber moves a
 * cursor through the parts of a number with the help of Digits, and PrettyPrintJson copies text
 * while tracking depth and whether it is inside quotes, which IsEscaped helps decide. The layout
 * does not check that its input is valid.
 */
using System.Text;

namespace Stelvar;

/// <summary>Checks and layouts for JSON text.</summary>
public static class JsonUtility
{
    /// <summary>Whether the text follows JSON's number grammar: -?(0|[1-9]\d*)(\.\d+)?([eE][+-]?\d+)?</summary>
    public static bool IsValidJsonNumber(string text)
    {
        // The cursor passes each part as it is recognized, and the text is a number only if
        // nothing is left: "-0.5e+3" ends at 7, its length.
        var at = 0;
        if (at < text.Length && text[at] == '-')
            at++;
        if (at >= text.Length || !char.IsAsciiDigit(text[at]))
            return false;
        // A leading zero stands alone, so "01" stops at 1 and fails the last test.
        if (text[at] == '0')
            at++;
        else
            while (at < text.Length && char.IsAsciiDigit(text[at]))
                at++;
        if (at < text.Length && text[at] == '.')
        {
            at++;
            if (!Digits(text, ref at))
                return false;
        }
        if (at < text.Length && text[at] is 'e' or 'E')
        {
            at++;
            if (at < text.Length && text[at] is '+' or '-')
                at++;
            if (!Digits(text, ref at))
                return false;
        }
        return at == text.Length;
    }

    /// <summary>One tab a level; breaks after '{', '[' and ',', a space after ':', nothing changed inside texts.</summary>
    public static string PrettyPrintJson(string json)
    {
        var text = new StringBuilder();
        var depth = 0;
        var quoted = false;
        for (var i = 0; i < json.Length; i++)
        {
            char letter = json[i];
            // A closing quote clears the flag first and is then copied by the default case.
            if (letter == '"' && !IsEscaped(json, i))
                quoted = !quoted;
            if (quoted)
            {
                text.Append(letter);
                continue;
            }
            switch (letter)
            {
                case '{' or '[':
                    // An empty object still gets its breaks: "{}" becomes a brace, a line with one
                    // tab, and the closing brace on its own line.
                    text.Append(letter).Append('\n').Append('\t', ++depth);
                    break;
                case '}' or ']':
                    // Depth stays at zero or above on surplus closing brackets, as Append refuses
                    // a negative count.
                    text.Append('\n').Append('\t', depth = Math.Max(0, depth - 1)).Append(letter);
                    break;
                case ',':
                    text.Append(",\n").Append('\t', depth);
                    break;
                case ':':
                    text.Append(": ");
                    break;
                default:
                    // Whitespace already between tokens is kept, so laying out text twice adds
                    // more of it.
                    text.Append(letter);
                    break;
            }
        }
        return text.ToString();
    }

    static bool IsEscaped(string json, int quote)
    {
        // An odd run of backslashes escapes the quote; an even run is made of escaped backslashes,
        // so the quote ends the text.
        var backslashes = 0;
        for (int i = quote - 1; i >= 0 && json[i] == '\\'; i--)
            backslashes++;
        return backslashes % 2 == 1;
    }

    static bool Digits(string text, ref int at)
    {
        // Refuses an empty run, so "1." and "1e" fail.
        int begin = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
            at++;
        return at > begin;
    }
}
