namespace Stelvar;

/// <summary>A non-public field that is written and read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;

/// <summary>A field that is never written or read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;

/// <summary>The member's name in JSON, in place of the field's.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}

/// <summary>The value is written as a quoted text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;

/// <summary>A text field that holds JSON, written as that JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;

/// <summary>The concrete type of the value is always written, for a field or for every object of a type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Interface, Inherited = true)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;

/// <summary>A type's earlier full name, still accepted when a stored type name is read.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName { get; } = previousName;
}

/// <summary>The field holds generic data: its value's concrete type is always written.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GenericObjectAttribute : Attribute;
