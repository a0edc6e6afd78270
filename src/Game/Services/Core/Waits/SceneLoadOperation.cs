namespace Stelvar;

/// <summary>A scene load asked of the engine, done once the scene has come to life at a later frame.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    readonly string name;

    SceneLoadOperation(string name, bool additive)
    {
        this.name = name;
        if (!SceneLoader.Has(name))
        {
            // The engine reports the unknown name; there is nothing to wait for.
            IsDone = true;
            SceneLoader.Load(name);
            return;
        }
        SceneLoader.Loaded.Add(HandleLoaded);
        if (additive)
            SceneLoader.LoadAdded(name);
        else
            SceneLoader.Load(name);
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public static SceneLoadOperation Start(string name, bool additive = false) => new(name, additive);

    void HandleLoaded(string loaded)
    {
        if (loaded != name)
            return;
        IsDone = true;
        SceneLoader.Loaded.Remove(HandleLoaded);
    }
}
