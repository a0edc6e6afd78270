using System.Runtime.InteropServices;

namespace VaredadOrad.Engine;

/// <summary>The live objects, and their components by type. Destroyed ones linger until the end of the frame.</summary>
sealed class SceneIndex
{
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly HashSet<ComponentKind> kindsDestroyed = [];
    readonly HashSet<Type> typesToSweep = [];

    public List<SceneObject> Objects { get; } = [];

    /// <summary>Every type of component that has been live in this game, destroyed ones too.</summary>
    public HashSet<Type> TypesMet { get; } = [];

    /// <summary>The few objects that have ever had a tag.</summary>
    public List<SceneObject> Tagged { get; } = [];

    public List<Component> OfType(Type type) => CollectionsMarshal.GetValueRefOrAddDefault(byType, type, out _) ??= [];

    public void Add(Component component)
    {
        TypesMet.Add(component.GetType());
        foreach (var type in component.Kind.FoundAs)
            OfType(type).Add(component);
    }

    public void NoteDestroyed(Component component) => kindsDestroyed.Add(component.Kind);

    public void DropDestroyed()
    {
        Objects.RemoveAll(static thing => thing.IsDestroyed);
        Tagged.RemoveAll(static thing => thing.IsDestroyed);
        // A type's list is swept once however many of the destroyed kinds share it.
        foreach (var kind in kindsDestroyed)
            typesToSweep.UnionWith(kind.FoundAs);
        foreach (var type in typesToSweep)
            OfType(type).RemoveAll(static component => component.IsDestroyed);
        typesToSweep.Clear();
        kindsDestroyed.Clear();
    }
}
