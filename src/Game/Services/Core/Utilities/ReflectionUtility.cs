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
        CacheTypes();
        return Types.byName.TryGetValue(fullName.Trim(), out type);
    }

    /// <summary>
    /// The modules whose types data may never name: the language run time, the engine and the published libraries.
    /// </summary>
    public static readonly string[] IgnoredAssemblies =
    [
        "System",
        "Microsoft",
        "mscorlib",
        "netstandard",
        "Kerbside.Engine",
        "SkiaSharp",
        "plist-cil",
        "xunit",
        "CsCheck",
    ];

    /// <summary>
    /// Registers, once, the types of the game's own loaded modules that are written with their type name: those that
    /// carry <see cref="EncodeInstanceTypeToJsonAttribute"/>, or a former name.
    /// </summary>
    public static void CacheTypes()
    {
        if (Types.cached)
            return;
        Types.cached = true;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (IsIgnored(assembly))
                continue;
            foreach (var type in LoadableTypes(assembly))
                if (
                    type.GetCustomAttribute<EncodeInstanceTypeToJsonAttribute>(inherit: true) is not null
                    || type.GetCustomAttribute<FormerlyKnownAsAttribute>() is not null
                )
                    Register(type);
        }
    }

    /// <summary>
    /// A registered type by its name or a former one, also as the element of an array ("[]") or as a registered
    /// generic type whose arguments are registered, each argument named with its module.
    /// </summary>
    public static Type? GetTypeIncludingFormerNames(string name)
    {
        string stripped = StripAssemblyFullyQualifiedTypeName(name).Trim();
        int open = stripped.IndexOf('[');
        if (open < 0)
            return GetType(stripped);
        string module = ModuleAfter(stripped);
        string typeName = module.Length > 0 ? stripped[..^(module.Length + 2)].TrimEnd() : stripped;
        if (typeName.EndsWith("[]", StringComparison.Ordinal))
            return GetTypeIncludingFormerNames(typeName[..^2])?.MakeArrayType();
        return GenericType(typeName, open);
    }

    static Type? GenericType(string name, int open)
    {
        if (!name.EndsWith(']') || !name.Contains('`'))
        {
            Log.ErrorFormat("'{0}' is not a valid generic arguments format.", name);
            return null;
        }
        string arguments = name[(open + 1)..^1];
        if (!TrySplitArguments(arguments, out var parts))
        {
            Log.ErrorFormat(
                "Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'",
                name,
                arguments
            );
            return null;
        }
        var resolved = new Type[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].Contains(','))
            {
                Exceptions.Throw(
                    new ArgumentException(
                        $"Invalid type name exception for type '{name}'. Generic types names are required to have assembly name specified"
                    )
                );
                return null;
            }
            if (GetTypeIncludingFormerNames(parts[i]) is not { } argument)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", parts[i]);
                return null;
            }
            resolved[i] = argument;
        }
        if (GetType(name[..open]) is not { IsGenericTypeDefinition: true } definition)
            return null;
        try
        {
            return definition.GetGenericArguments().Length == resolved.Length
                ? definition.MakeGenericType(resolved)
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // "[[A, m],[B, m]]" without its outer brackets gives "A, m" and "B, m".
    static bool TrySplitArguments(string arguments, out List<string> parts)
    {
        parts = [];
        int depth = 0,
            start = -1;
        for (var i = 0; i < arguments.Length; i++)
        {
            char letter = arguments[i];
            if (letter == '[' && depth++ == 0)
                start = i + 1;
            else if (letter == ']' && --depth == 0)
                parts.Add(arguments[start..i].Trim());
            else if (depth < 0 || (depth == 0 && letter is not (',' or ' ')))
                return false;
        }
        return depth == 0 && parts.Count > 0;
    }

    // The module after the last top-level comma, as in "List`1[[A, m]], m".
    static string ModuleAfter(string name)
    {
        int depth = 0;
        for (int i = name.Length - 1; i >= 0; i--)
        {
            if (name[i] == ']')
                depth++;
            else if (name[i] == '[')
                depth--;
            else if (name[i] == ',' && depth == 0)
                return name[(i + 1)..].Trim();
        }
        return "";
    }

    public static object? CreateInstance(string typeName, params object?[] arguments) =>
        GetTypeIncludingFormerNames(typeName) is { } type ? CreateInstance(type, arguments) : null;

    public static object? CreateInstance(Type type, params object?[] arguments) =>
        arguments.Length == 0 ? CreateInstance(type) : Activator.CreateInstance(type, arguments);

    public static Type GetArrayTypeElementType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : throw new ArgumentException("Give type is not an array type", nameof(type));

    /// <summary>The field that holds a value in each of the dictionary's entries.</summary>
    public static FieldInfo GetDictionaryValueFieldInfo(Type type)
    {
        if (!IsDictionary(type))
            throw new ArgumentException("Give type is not an dictionary type", nameof(type));
        var entry = typeof(KeyValuePair<,>).MakeGenericType(type.GetGenericArguments());
        return entry.GetField("value", BindingFlags.Instance | BindingFlags.NonPublic)!;
    }

    /// <summary>The types of the loaded modules that derive from or implement a base, in module order.</summary>
    public static List<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? onlyAssembly = null,
        Type[]? excludeDerivingFrom = null,
        bool includeBaseType = false
    )
    {
        var found = new List<Type>();
        Assembly[] assemblies = onlyAssembly is null ? AppDomain.CurrentDomain.GetAssemblies() : [onlyAssembly];
        foreach (var assembly in assemblies)
        {
            if (onlyAssembly is null && IsIgnored(assembly) && assembly != baseType.Assembly)
                continue;
            foreach (var type in LoadableTypes(assembly))
            {
                if (type == baseType ? !includeBaseType : !InheritsOrImplements(type, baseType))
                    continue;
                if (
                    (type.IsAbstract && !type.IsInterface && !includeAbstract)
                    || (type.IsInterface && !includeInterfaces)
                )
                    continue;
                if (excludeDerivingFrom?.Any(excluded => InheritsOrImplements(type, excluded)) == true)
                    continue;
                found.Add(type);
            }
        }
        return found;
    }

    static bool IsIgnored(Assembly assembly)
    {
        string name = assembly.GetName().Name ?? "";
        return IgnoredAssemblies.Any(ignored =>
            name == ignored || name.StartsWith(ignored + ".", StringComparison.Ordinal)
        );
    }

    static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return [.. partial.Types.OfType<Type>()];
        }
    }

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

    // Plain values, texts and the two collections may always be named; what they hold must be registered itself.
    sealed class Registry
    {
        public readonly Dictionary<string, Type> byName = [];
        public bool cached;

        public Registry()
        {
            Type[] plain =
            [
                typeof(bool),
                typeof(byte),
                typeof(sbyte),
                typeof(short),
                typeof(ushort),
                typeof(int),
                typeof(uint),
                typeof(long),
                typeof(ulong),
                typeof(float),
                typeof(double),
                typeof(decimal),
                typeof(char),
                typeof(string),
                typeof(List<>),
                typeof(Dictionary<,>),
            ];
            foreach (var type in plain)
                byName[type.FullName!] = type;
        }
    }
}
