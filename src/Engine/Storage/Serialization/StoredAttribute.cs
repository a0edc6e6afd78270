namespace VaredadOrad.Engine;

/// <summary>Marks a type that the <see cref="ObjectSerializer"/> may write and create.</summary>
/// <remarks>
/// It needs a public constructor without arguments. Its full name and the names of its public read-write properties
/// become part of the saved format.
/// </remarks>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAttribute : Attribute;
