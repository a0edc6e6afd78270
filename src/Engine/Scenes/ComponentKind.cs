/*
 * Reflects over a component type once, to learn which engine callbacks it overrides and under
 * which types SceneIndex files it; its instances share the cached result.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VaredadOrad.Engine;

/// <summary>What is true of every component of one type, worked out once.</summary>
sealed class ComponentKind
{
    static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    ComponentKind(Type type)
    {
        // An override inherited from a class between this type and Component counts too.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component));
        foreach (var method in overridden)
        {
            // OnFrame is looked up as Frame; a name that Callbacks lacks is skipped.
            if (method.Name.StartsWith("On") && Enum.TryParse(method.Name[2..], out Callbacks callback))
                Overrides |= callback;
        }

        List<Type> types = [.. type.GetInterfaces()];
        for (var ancestor = type; ancestor != typeof(object); ancestor = ancestor.BaseType!)
            types.Add(ancestor);
        // Every component has this interface, so SceneIndex files none under it and Find gets no
        // match by it.
        types.Remove(typeof(IDestroyable));
        FoundAs = [.. types];
    }

    public Callbacks Overrides { get; }

    /// <summary>The type itself, its base types and its interfaces.</summary>
    public Type[] FoundAs { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));
}
