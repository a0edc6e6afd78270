/*
 * Translates between runtime types and the names that documents store for them, and finds which
 * properties of a record are stored. NameOf builds a name recursively, and Resolve reverses it
 * with a small recursive parser whose methods share one span, each cutting off the front what it
 * has read. In both directions a plain name that is neither a scalar nor object must pass
 * IsRegistered, or a StoredDataException is thrown. Resolved types and property lists are kept in
 * two concurrent dictionaries.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VaredadOrad.Engine;

/// <summary>The types a document may hold, and their names: <c>Map(string,List(Name.Space.Record[]))</c>.</summary>
static class StoredTypes
{
    /// <summary>
    /// Bounds the parser's recursion: six "List(" around a plain name still parse, a seventh
    /// throws.
    /// </summary>
    const int MaxNesting = 6;

    static readonly ConcurrentDictionary<string, Type> Named = new();
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> Properties = new();

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The stored properties of a record type, a base class's first, each in declared order.</summary>
    public static PropertyInfo[] PropertiesOf(Type type) => Properties.GetOrAdd(type, FindProperties);

    public static string NameOf(Type type)
    {
        if (ScalarKind.For(type) is { } scalar)
            return scalar.Name;
        if (type == typeof(object))
            return "any";
        if (type.IsSZArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (IsList(type) || IsMap(type))
            return $"{(IsList(type) ? "List" : "Map")}({string.Join(',', type.GenericTypeArguments.Select(NameOf))})";
        // FullName carries the namespace and, after a '+', a nested type's own name, but no
        // assembly, so FindPlain has to search for it.
        return IsRegistered(type) ? type.FullName! : throw NotRegistered(type.Name);
    }

    public static Type Resolve(string name)
    {
        if (Named.TryGetValue(name, out var known))
            return known;
        var rest = name.AsSpan();
        var type = Parse(ref rest, nesting: 0);
        // A name is kept only when it is used up to its end: "List(any)x" parses as a list but
        // leaves "x", and is refused.
        return rest.IsEmpty ? Named[name] = type : throw NotRegistered(name);
    }

    static Type Parse(ref ReadOnlySpan<char> text, int nesting)
    {
        if (nesting > MaxNesting)
            throw new StoredDataException("A type's name is nested too deeply.");

        Type type;
        if (Take(ref text, "List("))
            type = typeof(List<>).MakeGenericType(ParseUpTo(")", ref text, nesting));
        else if (Take(ref text, "Map("))
            type = typeof(Dictionary<,>).MakeGenericType(
                ParseUpTo(",", ref text, nesting),
                ParseUpTo(")", ref text, nesting)
            );
        else
            type = FindPlain(TakeWord(ref text));

        // Array marks count against the same limit: at the outermost level seven "[]" are taken,
        // and an eighth stays in the text for the caller to refuse.
        while (nesting++ <= MaxNesting && Take(ref text, "[]"))
            type = type.MakeArrayType();
        return type;
    }

    static Type ParseUpTo(string mark, ref ReadOnlySpan<char> text, int nesting)
    {
        var type = Parse(ref text, nesting + 1);
        return Take(ref text, mark) ? type : throw new StoredDataException($"A type's name lacks '{mark}'.");
    }

    /// <summary>
    /// Leaves the text untouched on a mismatch, which lets Parse try one form after another.
    /// </summary>
    static bool Take(ref ReadOnlySpan<char> text, string start)
    {
        if (!text.StartsWith(start))
            return false;
        text = text[start.Length..];
        return true;
    }

    // Only a plain dotted name reaches the runtime's own look-up, whose richer grammar could load assemblies.
    static string TakeWord(ref ReadOnlySpan<char> text)
    {
        int length = 0;
        while (length < text.Length && (char.IsAsciiLetterOrDigit(text[length]) || text[length] is '.' or '_' or '+'))
            length++;
        string word = text[..length].ToString();
        text = text[length..];
        return word;
    }

    static Type FindPlain(string name)
    {
        if (name == "any")
            return typeof(object);
        if (ScalarKind.All.FirstOrDefault(kind => kind.Name == name) is { } scalar)
            return scalar.Type;
        return AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(IsOurs)
                .Select(assembly => assembly.GetType(name))
                .FirstOrDefault(type => type is not null && IsRegistered(type))
            ?? throw NotRegistered(name);
    }

    // Enumerations and abstract types run no code when they are named, so all of ours count as registered.
    static bool IsRegistered(Type type) =>
        !type.IsGenericType && (IsMarked(type) || ((type.IsEnum || type.IsAbstract) && IsOurs(type.Assembly)));

    static bool IsMarked(Type type) => type.IsDefined(typeof(StoredAttribute), inherit: false);

    static bool IsOurs(Assembly assembly) => assembly.FullName!.StartsWith("Kerbside.", StringComparison.Ordinal);

    /// <summary>
    /// The attribute must stand on the type itself, so an unmarked abstract type can be named but
    /// throws here. Reflection promises no order of properties, hence the explicit sort by the
    /// declaring class's depth and then by metadata token.
    /// </summary>
    static PropertyInfo[] FindProperties(Type type) =>
        IsMarked(type)
            ? type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
                .Where(property => property.GetIndexParameters().Length == 0)
                .OrderBy(property => Ancestors(property.DeclaringType!))
                .ThenBy(property => property.MetadataToken)
                .ToArray()
            : throw NotRegistered(type.Name);

    /// <summary>
    /// Gives 0 for object, 1 for a class directly below it and 2 for a class derived from that,
    /// which puts inherited properties first.
    /// </summary>
    static int Ancestors(Type type) => type.BaseType is { } parent ? Ancestors(parent) + 1 : 0;

    /// <summary>
    /// Clips the name to 120 characters, since it may come from the bytes being read and have any
    /// length.
    /// </summary>
    static StoredDataException NotRegistered(string name) =>
        new($"'{name[..Math.Min(name.Length, 120)]}' is not a [Stored] type.");
}
