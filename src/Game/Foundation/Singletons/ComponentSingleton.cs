namespace VaredadOrad.Foundation;

/// <summary>A persistent component of which there is one: the one placed in a scene, or one on an object of its own.</summary>
/// <remarks>
/// Once destroyed, as happens while the game quits, it counts as none and is not made again, unless the class
/// says <see cref="IsRenewed"/>.
/// </remarks>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.m_Instance.Exists() && (!slot.wasInitialized || slot.m_Instance!.IsRenewed))
            {
                slot.m_Instance = Util.FindOrCreate<T>(typeof(T).Name);
                slot.m_Instance.SceneObject.MakePersistent();
                slot.wasInitialized = true;
            }
            return slot.m_Instance.OrNull();
        }
    }

    /// <summary>Whether a destroyed singleton is replaced the next time it is asked for.</summary>
    protected virtual bool IsRenewed => false;

    /// <summary>Something for start-up to call when all it wants is that the instance exists.</summary>
    public void Init() { }

    sealed class Slot
    {
        public T? m_Instance;
        public bool wasInitialized;
    }
}
