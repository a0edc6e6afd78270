namespace VaredadOrad.Foundation;

/// <summary>A component of which there is one for the whole run: found or created once, and never again.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    /// <summary>The one component; none once it has been destroyed, as happens while the game quits.</summary>
    public static T? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.wasInitialized)
            {
                slot.m_Instance = Util.FindOrCreate<T>(typeof(T).Name);
                slot.m_Instance.SceneObject.MakePersistent();
                slot.wasInitialized = true;
            }
            return slot.m_Instance.OrNull();
        }
    }

    sealed class Slot
    {
        public T? m_Instance;
        public bool wasInitialized;
    }
}
