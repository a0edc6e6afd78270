using System.Collections;
using System.Collections.Frozen;
using System.Reflection;

namespace Stelvar;

/// <summary>
/// Describes a type as the JSON layer writes it, for the tools that edit configuration: each type reached from it by
/// its fields gets one definition. A field of an abstract kind may hold any registered kind that derives from it.
/// Maps and other sequences than lists and arrays are not described, and are named <see cref="UnknownType"/>.
/// </summary>
public static class JsonSchemaGenerator
{
    public const string UnknownType = "UNKNOWN TYPE";

    static readonly FrozenDictionary<Type, string> ShortNames = new Dictionary<Type, string>
    {
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
        [typeof(char)] = "char",
    }.ToFrozenDictionary();

    public static Schema Generate(Type type)
    {
        var schema = new Schema();
        schema.root = Describe(type, schema);
        return schema;
    }

    /// <summary>The type's name in a schema, with its definition added the first time it is met.</summary>
    static string Describe(Type type, Schema schema)
    {
        string name = NameOf(type);
        if (name == UnknownType || schema.definitions.ContainsKey(name))
            return name;
        var definition = new SchemaTypeDefinition { name = name, type = KindOf(type) };
        schema.definitions[name] = definition;
        switch (definition.type)
        {
            case SchemaTypes.Enum:
                definition.members = [.. Enum.GetNames(type)];
                break;
            case SchemaTypes.Array:
                definition.element = Describe(ReflectionUtility.GetArrayTypeElementType(type), schema);
                break;
            case SchemaTypes.Object:
                foreach (var field in JsonSerializer.GetSerializableFields(type))
                    definition.fields.Add(Field(field, schema));
                break;
        }
        return name;
    }

    static SchemaFieldDefinition Field(FieldInfo field, Schema schema)
    {
        Type declared = field.FieldType;
        List<Type> kinds = declared.IsAbstract || declared.IsInterface ? Registered(declared) : [declared];
        return new SchemaFieldDefinition
        {
            title = field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name,
            possibleTypes = [.. kinds.Select(kind => Describe(kind, schema))],
            isGeneric = field.GetCustomAttribute<GenericObjectAttribute>() is not null,
            isHidden = !field.IsPublic,
        };
    }

    // Only registered kinds can be read back from a type name, so only they are offered.
    static List<Type> Registered(Type declared) =>
        [
            .. ReflectionUtility
                .GetInheritingTypes(declared)
                .Where(kind => ReflectionUtility.GetType(kind.FullName ?? "") == kind),
        ];

    static string NameOf(Type type)
    {
        if (ShortNames.TryGetValue(type, out string? shortName))
            return shortName;
        if (type.IsArray)
            return type.GetArrayRank() == 1 && NameOf(type.GetElementType()!) is var element && element != UnknownType
                ? $"{element}[]"
                : UnknownType;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return NameOf(type.GetGenericArguments()[0]) is var item && item != UnknownType
                ? $"List<{item}>"
                : UnknownType;
        bool describable =
            type.IsEnum
            || type == typeof(DateTime)
            || (
                (type.IsClass || (type.IsValueType && !type.IsPrimitive))
                && !typeof(Delegate).IsAssignableFrom(type)
                && !typeof(IEnumerable).IsAssignableFrom(type)
                && !type.IsPointer
            );
        return describable ? type.FullName ?? type.Name : UnknownType;
    }

    static string KindOf(Type type) =>
        type.IsEnum ? SchemaTypes.Enum
        : type.IsArray || ReflectionUtility.IsListOrArray(type) ? SchemaTypes.Array
        : type == typeof(bool) ? SchemaTypes.Boolean
        : type == typeof(string) || type == typeof(char) || type == typeof(DateTime) ? SchemaTypes.String
        : type == typeof(float) || type == typeof(double) || type == typeof(decimal) ? SchemaTypes.Decimal
        : type.IsPrimitive ? SchemaTypes.Integer
        : SchemaTypes.Object;
}
