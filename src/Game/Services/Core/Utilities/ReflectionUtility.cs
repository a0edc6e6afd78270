using System.Reflection;
using System.Text.RegularExpressions;

namespace Stelvar;

/// <summary>Types by name, from a registry of the types that configuration and JSON may name.</summary>
/// <remarks>
/// Only registered types are found: a type name that arrives in data can never make the game create an arbitrary
/// type of the platform. Earlier names given by <see cref="FormerlyKnownAsAttribute"/> are found too.
/// </remarks>
public static partial class ReflectionUtility
{
    static Registry Types => PerApp.Get<Registry>();

    public static void Register(Type type)
    {
        Types.byName.TryAdd(type.FullName ?? type.Name, type);
        if (type.GetCustomAttribute<FormerlyKnownAsAttribute>() is { } former)
            Types.byName.TryAdd(former.PreviousName, type);
    }

    public static void Register<T>() => Register(typeof(T));

    public static void AddFormerTypeName(string formerName, Type type) => Types.byName.TryAdd(formerName, type);

    public static Type? GetType(string name) => TryGetType(name, out var type) ? type : null;

    public static bool TryGetType(string name, out Type? type)
    {
        string fullName = StripAssemblyFullyQualifiedTypeName(name);
        int comma = fullName.IndexOf(',');
        if (comma >= 0)
            fullName = fullName[..comma];
        return Types.byName.TryGetValue(fullName.Trim(), out type);
    }

    public static Type? GetTypeIncludingFormerNames(string name) => GetType(name);

    /// <summary>The full name, a comma, a space and the module, without version, culture and key token.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string name) => AssemblyDetails().Replace(name, "");

    /// <summary>The name that <see cref="GetType(string)"/> reads back.</summary>
    public static string QualifiedName(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    public static object? CreateInstance(Type type) =>
        type.IsValueType ? Activator.CreateInstance(type) : type.GetConstructor(Type.EmptyTypes)?.Invoke(null);

    public static object? GetDefaultValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    public static bool IsListOrArray(Type type) =>
        type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    public static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static bool InheritsOrImplements(Type type, Type baseType) => baseType.IsAssignableFrom(type);

    /// <summary>The fields of the type and of its bases, the base's first.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type type)
    {
        Stack<Type> chain = [];
        for (Type? at = type; at is not null && at != typeof(object); at = at.BaseType)
            chain.Push(at);
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return chain.SelectMany(at => at.GetFields(own));
    }

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex AssemblyDetails();

    sealed class Registry
    {
        public readonly Dictionary<string, Type> byName = [];
    }
}
