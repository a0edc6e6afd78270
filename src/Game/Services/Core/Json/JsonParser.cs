/*
 * Converts between JSON text and property trees. Parsing makes one Reader, which moves a single
 * position forward through the text while ReadContainer calls itself for each nested object or
 * array. Writing walks the tree the same way and lets HasSequentialLayout choose between brackets
 * and braces. Both sides rely on array items having the keys "0", "1", ... without gaps.
 */
using System.Globalization;
using System.Text;

namespace Stelvar;

/// <summary>Reads JSON text into a property tree, and writes a tree back as compact JSON.</summary>
/// <remarks>
/// Objects and arrays become trees (arrays keyed "0", "1", ...); plain values keep their text and kind. Text that
/// ends inside a value or nests deeper than <see cref="MaxDepth"/> is refused rather than read in part.
/// </remarks>
public static class JsonParser
{
    /// <summary>
    /// The outermost container counts as level 1, so 64 nested levels are read and the 65th is
    /// refused. Each level is a nested ReadContainer call, so the limit also bounds the call stack.
    /// </summary>
    public const int MaxDepth = 64;

    public static PropertyTree ParseJsonToPropertyTree(string? json) => ParseJsonToPropertyTree(json, 0, out _);

    /// <summary>
    /// Reads one container from start and sets end just past its closing bracket, so a caller can
    /// go on from there: {"a":1} x from 0 gives 7. Null, empty or blank text gives an empty tree
    /// and leaves end at start.
    /// </summary>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, out int end)
    {
        var tree = new PropertyTree();
        end = start;
        if (string.IsNullOrEmpty(json))
            return tree;
        var reader = new Reader(json, start);
        reader.SkipBlanks();
        if (reader.AtEnd)
            return tree;
        char opening = reader.Current;
        // The outermost value must be an object or array; a lone 12 or "a" is refused. The doubled
        // braces in the message survive interpolation as {0} and {2}, which Error fills in.
        if (opening is not ('{' or '['))
            throw reader.Error(
                $"JSON error at '{{0}}' '{{2}}': Read a '{opening}' character, but because currently not parsing neither key, nor value, this is not allowed."
            );
        reader.ReadContainer(tree, depth: 1);
        end = reader.Position;
        return tree;
    }

    public static string GetJsonFromPropertyTree(PropertyTree tree)
    {
        var text = new StringBuilder();
        Write(tree, text);
        return text.ToString();
    }

    static void Write(PropertyTree tree, StringBuilder text)
    {
        // Items are written from key "0" up to the first key that is missing, so other keys of a
        // sequential tree do not reach the text.
        if (tree.HasSequentialLayout)
        {
            text.Append('[');
            var first = true;
            for (var index = 0; ; index++)
            {
                string key = index.ToString(CultureInfo.InvariantCulture);
                if (tree.Properties.TryGetValue(key, out var value))
                    Separate(text, ref first).Append(ValueText(value));
                else if (tree.PropertyTrees.TryGetValue(key, out var subTree))
                    Write(subTree, Separate(text, ref first));
                else
                    break;
            }
            text.Append(']');
            return;
        }
        text.Append('{');
        var firstMember = true;
        // Plain members are written before sub-trees, so their order can differ from the text that
        // was read: {"a":{},"b":1} comes back as {"b":1,"a":{}}.
        foreach (var (key, value) in tree.Properties)
            Separate(text, ref firstMember).Append(Json.Enquote(Json.Escape(key))).Append(':').Append(ValueText(value));
        foreach (var (key, subTree) in tree.PropertyTrees)
            Write(subTree, Separate(text, ref firstMember).Append(Json.Enquote(Json.Escape(key))).Append(':'));
        text.Append('}');
    }

    /// <summary>
    /// Puts a comma before every item except the first, then returns the same builder so the call
    /// can sit inside the one that writes the item.
    /// </summary>
    static StringBuilder Separate(StringBuilder text, ref bool first)
    {
        if (!first)
            text.Append(',');
        first = false;
        return text;
    }

    // A value added as plain text, not read from JSON, is a text and goes in quotes.
    static string ValueText(SmartProperty<string> value) =>
        value is JsonProperty { EnquoteValue: false } ? value.Value : Json.Enquote(Json.Escape(value.Value));

    sealed class Reader(string json, int start)
    {
        /// <summary>
        /// Shared by all nested ReadContainer calls, so when an inner one returns, the outer one
        /// goes on just after the inner closing bracket.
        /// </summary>
        int position = start;

        public int Position => position;

        public bool AtEnd => position >= json.Length;

        public char Current => json[position];

        public void SkipBlanks()
        {
            while (!AtEnd && char.IsWhiteSpace(Current))
                position++;
        }

        /// <summary>
        /// Must be called with the position on the opening bracket, and returns just past the
        /// matching one. An object is tracked by two variables: key is the name last read, and
        /// expectingValue is true only between its colon and its value. In an array expectingValue
        /// stays true, and index names the next item.
        /// </summary>
        public void ReadContainer(PropertyTree tree, int depth)
        {
            // Checked before the position moves, so the error points at the bracket that goes too
            // deep.
            if (depth > MaxDepth)
                throw Error(
                    $"JSON error at '{{0}}' '{{2}}': Read a '{Current}' character, but the text nests deeper than {MaxDepth} levels."
                );
            bool isArray = Current == '[';
            tree.HasSequentialLayout = isArray;
            char closing = isArray ? ']' : '}';
            position++;
            var index = 0;
            string? key = null;
            var expectingValue = isArray;
            var hadValue = false;
            while (true)
            {
                SkipBlanks();
                if (AtEnd)
                    throw Error("JSON error at '{0}' '{2}': The text ends before its object or array is closed.");
                char next = Current;
                // Tested before the switch, so an empty container ends here, and so does one with
                // a trailing comma: [1,] gives one item.
                if (next == closing)
                {
                    position++;
                    return;
                }
                switch (next)
                {
                    case ',':
                        position++;
                        if (isArray)
                        {
                            // The index moves only past a comma that follows a value, so [1,,2]
                            // gives the keys 0 and 1. A gap would make the loops that count up
                            // from "0" stop early.
                            if (hadValue)
                                index++;
                            hadValue = false;
                        }
                        else
                        {
                            // Clearing the key lets the next quoted text be taken as a new name.
                            key = null;
                            expectingValue = false;
                        }
                        continue;
                    case ':':
                        // A colon is valid only in an object, once, straight after a name.
                        if (isArray || key is null || expectingValue)
                            throw Error(
                                "JSON error at '{0}' '{1}': Read a ':' character, but there is no key before it."
                            );
                        position++;
                        expectingValue = true;
                        continue;
                    case '{' or '[':
                        if (!expectingValue)
                            throw Unexpected(next);
                        var subTree = new PropertyTree();
                        ReadContainer(subTree, depth + 1);
                        Put(tree, isArray ? Index(index) : key!, subTree);
                        AfterValue(isArray, ref hadValue, ref expectingValue);
                        continue;
                    case '"':
                        string quoted = ReadQuoted();
                        // The state tells names from values: in {"a":"b"} the first text becomes
                        // the key, the colon sets expectingValue, and the second text is stored
                        // under it.
                        if (expectingValue)
                        {
                            Put(tree, isArray ? Index(index) : key!, new JsonProperty(quoted, JsonObjectType.String));
                            AfterValue(isArray, ref hadValue, ref expectingValue);
                        }
                        else if (key is null)
                            key = quoted;
                        else
                            throw Unexpected(next);
                        continue;
                    // The matching bracket was handled above, so only the wrong kind gets here, as
                    // in [1}.
                    case '}' or ']':
                        throw Unexpected(next);
                    default:
                        if (!expectingValue)
                            throw Unexpected(next);
                        Put(tree, isArray ? Index(index) : key!, ReadUnquoted());
                        AfterValue(isArray, ref hadValue, ref expectingValue);
                        continue;
                }
            }
        }

        /// <summary>
        /// In an object the key is kept until the next comma, so {"a":1 "b":2} is refused: "b"
        /// arrives while "a" is still set.
        /// </summary>
        static void AfterValue(bool isArray, ref bool hadValue, ref bool expectingValue)
        {
            hadValue = true;
            expectingValue = isArray;
        }

        static string Index(int index) => index.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// The last of several equal names wins. Both collections are cleared of the key because
        /// the earlier value may be of the other sort: {"a":1,"a":{}} keeps only the sub-tree.
        /// </summary>
        static void Put(PropertyTree tree, string key, object value)
        {
            tree.Properties.Remove(key);
            tree.PropertyTrees.Remove(key);
            if (value is PropertyTree subTree)
                tree.PropertyTrees.Add(key, subTree);
            else
                tree.Properties.Add(key, (JsonProperty)value);
        }

        /// <summary>
        /// Starts on the opening quote and stops just past the closing one. The end of the text is
        /// tested again after a backslash, since another character has to follow it.
        /// </summary>
        string ReadQuoted()
        {
            position++;
            var text = new StringBuilder();
            while (true)
            {
                if (AtEnd)
                    throw Error("JSON error at '{0}' '{2}': The text ends inside a quoted text.");
                char letter = json[position++];
                if (letter == '"')
                    return text.ToString();
                if (letter != '\\')
                {
                    text.Append(letter);
                    continue;
                }
                if (AtEnd)
                    throw Error("JSON error at '{0}' '{2}': The text ends inside a quoted text.");
                char escaped = json[position++];
                text.Append(
                    escaped switch
                    {
                        '"' or '\\' or '/' => escaped,
                        'b' => '\b',
                        'f' => '\f',
                        'n' => '\n',
                        'r' => '\r',
                        't' => '\t',
                        'u' => ReadCodeUnit(),
                        _ => throw new InvalidJsonFormatException(
                            $"The incoming character '{escaped}' ({(int)escaped}) is not a valid escaped character!"
                        ),
                    }
                );
            }
        }

        /// <summary>
        /// Called with the position just past the u, and moves it over four hex digits: 0041 gives
        /// A. The length is clipped so that text ending early raises the format error and not a
        /// range error. A character outside the basic plane comes as two escapes, whose halves are
        /// appended one after the other.
        /// </summary>
        char ReadCodeUnit()
        {
            string digits = json.Substring(position, Math.Min(4, json.Length - position));
            if (
                digits.Length < 4
                || !ushort.TryParse(
                    digits,
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture,
                    out ushort unit
                )
            )
                throw new InvalidJsonFormatException(
                    $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!"
                );
            position += 4;
            return (char)unit;
        }

        /// <summary>
        /// Stops at a comma, closing bracket, blank or the end without consuming it, so
        /// ReadContainer deals with what follows, including text that ends too soon.
        /// </summary>
        JsonProperty ReadUnquoted()
        {
            int begin = position;
            while (!AtEnd && Current is not (',' or '}' or ']') && !char.IsWhiteSpace(Current))
            {
                if (Current == '"')
                    throw Error(
                        "JSON error at '{0}' '{1}': Read a '\"' character, but currently parsing unenquoted value, this is not allowed!"
                    );
                position++;
            }
            string text = json[begin..position];
            // The match is exact in case, so True is not a boolean here and falls through to the
            // logged case below.
            if (text is "true" or "false")
                return new JsonProperty(text, JsonObjectType.Boolean);
            if (text == "null")
                return new JsonProperty(text, JsonObjectType.Null);
            if (JsonUtility.IsValidJsonNumber(text))
                return new JsonProperty(text, JsonObjectType.Number);
            // A bare word does not stop the reading: [abc] is logged and kept as the text abc, so
            // the rest of the content still loads.
            Log.Error(
                $"The value {text} is not a proper unescaped value in JSON. This will throw exceptions in future updates"
            );
            return new JsonProperty(text, JsonObjectType.String);
        }

        InvalidJsonFormatException Unexpected(char letter) =>
            Error(
                $"JSON error at '{{0}}' '{{2}}': Read a '{letter}' character, but because currently not parsing neither key, nor value, this is not allowed."
            );

        /// <summary>An error that names the position and the text around it, from 10 characters before.</summary>
        public InvalidJsonFormatException Error(string format)
        {
            // The excerpt is up to 30 characters long and clipped at both ends of the text:
            // position 25 shows characters 15 to 44. Replace is used because a message may itself
            // quote a single brace, which string.Format would refuse.
            int from = Math.Max(0, position - 10);
            string around = json.Substring(from, Math.Min(30, json.Length - from));
            string positionText = position.ToString(CultureInfo.InvariantCulture);
            return new InvalidJsonFormatException(
                format.Replace("{0}", positionText).Replace("{1}", around).Replace("{2}", around)
            );
        }
    }
}
