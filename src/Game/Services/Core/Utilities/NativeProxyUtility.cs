/*
 * Keeps named proxy objects as children of one persistent parent, which is created on first need,
 * even by a mere lookup or removal. A proxy is found by its name and then by the component asked
 * of it.
 */
namespace Stelvar;

/// <summary>Named objects that the phone's plug-ins address their answers to, under one kept parent.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    public static SceneObject NativeProxyParent
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            // Checked on each read, so a parent that is gone gets replaced.
            if (!slot.parent.Exists())
            {
                slot.parent = SceneObject.Create(NativeProxyParentName);
                slot.parent.MakePersistent();
            }
            return slot.parent!;
        }
    }

    /// <summary>
    /// An existing child without the component is reused and given it. The initialise action runs
    /// only when the component is added, and after that.
    /// </summary>
    public static T GetOrAddNativeProxy<T>(string name, Action<SceneObject>? initialise = null)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(name) is { } found)
            return found;
        var proxy = NativeProxyParent.Child(name) ?? NativeProxyParent.AddChild(name).Spawn();
        var component = proxy.Add<T>();
        initialise?.Invoke(proxy);
        return component;
    }

    public static T? GetNativeProxy<T>(string name)
        where T : class => NativeProxyParent.Child(name)?.Get<T>();

    /// <summary>
    /// Destroys the whole child with all its components; false means no child had that name.
    /// </summary>
    public static bool RemoveNativeProxy(string name)
    {
        if (NativeProxyParent.Child(name) is not { } proxy)
            return false;
        proxy.Destroy();
        return true;
    }

    sealed class Slot
    {
        public SceneObject? parent;
    }
}
