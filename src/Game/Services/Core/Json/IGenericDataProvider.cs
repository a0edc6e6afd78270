namespace Stelvar;

/// <summary>Something that keeps its values in a tree of generic data, written back to its text when asked.</summary>
public interface IGenericDataProvider
{
    PropertyTree GenericData { get; }

    void MarkDirty();

    void UpdateIfDirty();

    /// <summary>The sub-tree at a '/'-separated path; none when a step is missing.</summary>
    PropertyTree? GetGenericData(string path);

    /// <summary>The sub-tree at a '/'-separated path, made on the way where missing.</summary>
    PropertyTree GetOrCreateGenericData(string path);
}
