/*
 * Offers one stateless entry point for JSON and leaves the work to others: JsonParser turns text
 * into trees and back, JsonSerializer writes objects, and JsonDeserializer fills them. A
 * PropertyTree stands between text and objects on the way in, so reading an object is a parse
 * followed by a mapping. Escape and Enquote are the text helpers the tree writer uses for keys and
 * quoted values.
 */
using System.Text;

namespace Stelvar;

/// <summary>The core library's JSON front: text to trees and objects, and back.</summary>
public static class Json
{
    public static string SerializeToString(object? value, bool prettyPrint = false)
    {
        string json = JsonSerializer.Serialize(value);
        return prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
    }

    /// <summary>
    /// The object is written to text and parsed again, so the tree carries the same value kinds as
    /// one read from a file, and JsonParser's depth limit applies here too.
    /// </summary>
    public static PropertyTree SerializeToPropertyTree(object? value) =>
        GetPropertyTreeFromJson(JsonSerializer.Serialize(value));

    public static T? DeserializeFromString<T>(string json) => (T?)DeserializeFromString(typeof(T), json);

    public static object? DeserializeFromString(Type type, string json) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(json));

    public static object? DeserializeFromPropertyTree(Type type, PropertyTree tree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, tree);

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false)
    {
        string json = JsonParser.GetJsonFromPropertyTree(tree);
        return prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
    }

    /// <exception cref="InvalidJsonFormatException">The text is not JSON.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? json) => JsonParser.ParseJsonToPropertyTree(json);

    const string ContainerRemoved = "This operation is no longer supported, due to Container being removed";

    // Trees replaced containers; what still asks for one is refused rather than half served.
    public static object SerializeToContainer(object? value) => throw new NotSupportedException(ContainerRemoved);

    public static object? DeserializeFromContainer(Type type, object container) =>
        throw new NotSupportedException(ContainerRemoved);

    public static string GetJsonFromContainer(object container, bool prettyPrint = false) =>
        throw new NotSupportedException(ContainerRemoved);

    public static object GetContainerFromJson(string? json) => throw new NotSupportedException(ContainerRemoved);

    /// <summary>
    /// Adds only the quotes. A text that may hold quotes, backslashes or controls must go through
    /// Escape first, as JsonParser does.
    /// </summary>
    public static string Enquote(string text) => $"\"{text}\"";

    /// <summary>
    /// Works on single UTF-16 units and adds no surrounding quotes. The slash is escaped too, so
    /// a/b becomes a\/b, which JsonParser reads back as a/b.
    /// </summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length + 8);
        foreach (char letter in text)
        {
            switch (letter)
            {
                case '"' or '\\' or '/':
                    escaped.Append('\\').Append(letter);
                    break;
                case '\b':
                    escaped.Append("\\b");
                    break;
                case '\t':
                    escaped.Append("\\t");
                    break;
                case '\n':
                    escaped.Append("\\n");
                    break;
                case '\f':
                    escaped.Append("\\f");
                    break;
                case '\r':
                    escaped.Append("\\r");
                    break;
                default:
                    if (NeedsCodeUnit(letter))
                        escaped.Append("\\u").Append(((int)letter).ToString("x4"));
                    else
                        escaped.Append(letter);
                    break;
            }
        }
        return escaped.ToString();
    }

    // Controls, invisible formatting marks and non-characters are written as \u escapes.
    static bool NeedsCodeUnit(char letter) =>
        letter < '\u0020'
        || letter is >= '\u007f' and <= '\u009f'
        || letter == '\u00ad'
        || letter is >= '\u0600' and <= '\u0604'
        || letter is '\u070f' or '\u17b4' or '\u17b5' or '\ufeff'
        || letter is >= '\u200c' and <= '\u200f'
        || letter is >= '\u2028' and <= '\u202f'
        || letter is >= '\u2060' and <= '\u206f'
        || letter >= '\ufff0';
}
