namespace Stelvar;

/// <summary>Content kept apart from a configuration node of a kind, and added to it on request.</summary>
public abstract class ConfigNodeExtension
{
    public abstract Type ExtendedType { get; }

    /// <summary>Adds this content to a node of <see cref="ExtendedType"/>.</summary>
    public abstract void MergeTo(ConfigNode node);
}
