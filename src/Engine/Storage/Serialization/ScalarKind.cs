/*
 * Defines the types that are stored as a single value, pairing each with a writer and reader for
 * the binary form and a formatter and parser for text. The graph classes ask For whether a type is
 * such a scalar, and BinaryForm uses a kind's place in All as its tag. The helpers below adapt
 * typed functions to the object-based delegates of the record, and types made of floats share the
 * float array's format.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;

namespace VaredadOrad.Engine;

/// <summary>A type that is stored in one piece, with its binary and its text form.</summary>
sealed record ScalarKind(
    string Name,
    Type Type,
    Action<BinaryWriter, object> Write,
    Func<BinaryReader, object> Read,
    Func<object, string> Format,
    Func<string, object> Parse
)
{
    /// <summary>A kind's place in this list is its tag in the binary form: add to the end only.</summary>
    public static readonly ImmutableArray<ScalarKind> All =
    [
        Of("bool", (w, v) => w.Write(v), r => r.ReadBoolean(), XmlConvert.ToString, XmlConvert.ToBoolean),
        Of("int", (w, v) => w.Write7BitEncodedInt(v), r => r.Read7BitEncodedInt(), Text, XmlConvert.ToInt32),
        Of("long", (w, v) => w.Write7BitEncodedInt64(v), r => r.Read7BitEncodedInt64(), Text, XmlConvert.ToInt64),
        Of("float", (w, v) => w.Write(v), r => r.ReadSingle(), XmlConvert.ToString, XmlConvert.ToSingle),
        Of("double", (w, v) => w.Write(v), r => r.ReadDouble(), XmlConvert.ToString, XmlConvert.ToDouble),
        Of("string", (w, v) => w.Write(v), r => r.ReadString(), text => text, text => text),
        Of("bytes", WriteBytes, ReadBytes, Convert.ToBase64String, Convert.FromBase64String),
        Of("date", (w, v) => w.Write(v.Ticks), r => new DateTime(r.ReadInt64()), DateText, ParseDate),
        Of("floats", WriteFloats, ReadFloats, FloatsText, ParseFloats),
        OfFloats<Vector2>("vector2"),
        OfFloats<Vector3>("vector3"),
        OfFloats<Quaternion>("quaternion"),
        OfFloats<Color>("color"),
    ];

    /// <summary>
    /// Seven optional digits cover a tick exactly: half a second ends in ".5", a whole one has no
    /// point. Neither form stores the DateTimeKind, so a date comes back as Unspecified.
    /// </summary>
    const string DateFormat = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    /// <summary>
    /// Static fields are initialized in the order they are written, so this must stay below All.
    /// </summary>
    static readonly FrozenDictionary<Type, ScalarKind> ByType = All.ToFrozenDictionary(kind => kind.Type);

    /// <summary>
    /// Gives null for a type that is not listed, enumerations included; callers test for those
    /// separately.
    /// </summary>
    public static ScalarKind? For(Type type) => ByType.GetValueOrDefault(type);

    static ScalarKind Of<T>(
        string name,
        Action<BinaryWriter, T> write,
        Func<BinaryReader, T> read,
        Func<T, string> format,
        Func<string, T> parse
    )
        where T : notnull =>
        new(name, typeof(T), (w, v) => write(w, (T)v), r => read(r), v => format((T)v), text => parse(text));

    /// <summary>
    /// Views the value's memory as floats, so T may hold nothing but float fields, and their order
    /// in memory becomes the saved order.
    /// </summary>
    static ScalarKind OfFloats<T>(string name)
        where T : unmanaged
    {
        return Of(
            name,
            (writer, value) => WriteFloats(writer, Split(value)),
            reader => Join(ReadFloats(reader)),
            value => FloatsText(Split(value)),
            text => Join(ParseFloats(text))
        );

        static float[] Split(T value) => MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value)).ToArray();

        // The length of a split default is the number of parts T needs, 3 for a Vector3. Without
        // the check, a fourth number would be dropped without a word.
        static T Join(float[] parts) =>
            parts.Length == Split(default).Length
                ? MemoryMarshal.Cast<float, T>(parts.AsSpan())[0]
                : throw new StoredDataException($"{parts.Length} numbers do not make a {typeof(T).Name}.");
    }

    static string Text<T>(T number)
        where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    static DateTime ParseDate(string text) => DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);

    static string FloatsText(float[] numbers) => string.Join(' ', numbers.Select(XmlConvert.ToString));

    /// <summary>
    /// A null separator splits at any white space, so line breaks and repeated spaces in
    /// handwritten XML do no harm, and blank text gives an empty array.
    /// </summary>
    static float[] ParseFloats(string text) =>
        [.. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(XmlConvert.ToSingle)];

    static void WriteBytes(BinaryWriter writer, byte[] bytes)
    {
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// ReadCount comes first because BinaryReader.ReadBytes would return a shorter array at the end
    /// of the stream, not fail.
    /// </summary>
    static byte[] ReadBytes(BinaryReader reader) => reader.ReadBytes(BinaryForm.ReadCount(reader, bytesEach: 1));

    /// <summary>
    /// The count comes first even for types of fixed size, so a Vector3 takes 13 bytes: one for the
    /// 3 and four for each number.
    /// </summary>
    static void WriteFloats(BinaryWriter writer, float[] numbers)
    {
        writer.Write7BitEncodedInt(numbers.Length);
        foreach (float number in numbers)
            writer.Write(number);
    }

    static float[] ReadFloats(BinaryReader reader)
    {
        // The count is checked against four bytes per number before the array is made: with 10
        // bytes left, at most 2 are accepted.
        var numbers = new float[BinaryForm.ReadCount(reader, sizeof(float))];
        for (int i = 0; i < numbers.Length; i++)
            numbers[i] = reader.ReadSingle();
        return numbers;
    }
}
