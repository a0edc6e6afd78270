namespace VaredadOrad.Foundation.Versioning;

/// <summary>A persistent component that, unlike the game's other singletons, is made anew once destroyed.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    public static T Instance =>
        Registered.m_Instance = Registered.m_Instance.OrNull() ?? Util.FindOrCreate<T>(typeof(T).Name);

    static Slot Registered => PerApp.Get<Slot>();

    /// <summary>Something for start-up to call when all it wants is that the instance exists.</summary>
    public void Init() { }

    protected override void OnCreated()
    {
        if (Registered.m_Instance.Exists())
            return;
        Registered.m_Instance = (T)this;
        SceneObject.MakePersistent();
    }

    sealed class Slot
    {
        public T? m_Instance;
    }
}
