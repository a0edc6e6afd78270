namespace VaredadOrad.Engine;

/// <summary>A scene while it is being built: the drafts that will come to life together.</summary>
public sealed class Scene(string name)
{
    readonly List<SceneObject> roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject Add(SceneObject draft)
    {
        roots.Add(draft);
        return draft;
    }

    public SceneObject Add(string objectName) => Add(new SceneObject(objectName));
}
