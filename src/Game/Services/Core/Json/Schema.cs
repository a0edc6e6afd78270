namespace Stelvar;

/// <summary>The words that say what kind of JSON value a type is written as.</summary>
public static class SchemaTypes
{
    public const string Object = "object";
    public const string Array = "array";
    public const string Enum = "enum";
    public const string String = "string";
    public const string Decimal = "decimal";
    public const string Boolean = "boolean";
    public const string Integer = "integer";
}

/// <summary>What a type is written as, for the tools that edit configuration: its definitions by type name.</summary>
public sealed class Schema
{
    public string root = "";
    public Dictionary<string, SchemaTypeDefinition> definitions = [];
}

/// <summary>One type: its kind, its fields for an object, its members for an enumeration, its element for a list.</summary>
public sealed class SchemaTypeDefinition
{
    public string name = "";
    public string type = SchemaTypes.Object;
    public List<SchemaFieldDefinition> fields = [];
    public List<string> members = [];
    public string? element;
}

/// <summary>One field: its member name, the type names its value may have, and how a tool treats it.</summary>
public sealed class SchemaFieldDefinition
{
    public string title = "";
    public List<string> possibleTypes = [];
    public bool isGeneric;
    public bool isHidden;
}
