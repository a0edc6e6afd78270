namespace Stelvar;

/// <summary>A plain JSON value in a property tree: its text, without quotes, and what kind of value it was.</summary>
public sealed class JsonProperty(string value, JsonObjectType objectType) : SmartProperty<string>(value)
{
    public JsonObjectType ObjectType { get; } = objectType;

    /// <summary>Texts are written in quotes; numbers, true, false and null as they stand.</summary>
    public bool EnquoteValue => ObjectType == JsonObjectType.String;
}
