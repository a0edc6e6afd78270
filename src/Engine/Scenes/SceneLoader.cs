namespace VaredadOrad.Engine;

/// <summary>Knows how to build each scene, and loads the ones asked for, in order, before the next frame.</summary>
public static class SceneLoader
{
    /// <summary>The scene that was last loaded singly; an added scene never becomes the active one.</summary>
    public static string ActiveName => State.ActiveName;

    /// <summary>The active scene, then those added to it.</summary>
    public static IReadOnlyList<string> LoadedNames => State.LoadedNames;

    public static IEnumerable<string> Names => State.Builders.Keys;

    /// <summary>How many times a scene has replaced everything before it, so that a renderer can let go of the old.</summary>
    public static int Replacements => State.Replacements;

    /// <summary>Raised with each scene's name once its components are created, before their first frame.</summary>
    public static Signal<string> Loaded => State.Loaded;

    /// <summary>
    /// Raised as the scenes asked for begin to load, after the frame that asked for them has been drawn: building them
    /// may take a while, and that frame, often a loading screen, is the one to show meanwhile.
    /// </summary>
    public static Signal Loading => State.Loading;

    static LoaderState State => PerApp.Get<LoaderState>();

    public static void Register(string name, Action<Scene> build) => State.Builders[name] = build;

    public static bool Has(string name) => State.Builders.ContainsKey(name);

    /// <summary>Replaces everything but the persistent objects with a scene.</summary>
    public static void Load(string name) => Enqueue(name, isAdded: false);

    public static void LoadAdded(string name) => Enqueue(name, isAdded: true);

    /// <summary>
    /// Destroys, at the end of the frame, what a loaded scene brought (each time it was added) that still stands and was
    /// not made persistent; the other scenes stay. Gives the objects it condemned, none when no scene of that name is loaded.
    /// </summary>
    public static IReadOnlyList<SceneObject> Unload(string name)
    {
        if (!State.Roots.Remove(name, out var roots))
            return [];
        State.LoadedNames.RemoveAll(loaded => loaded == name);
        List<SceneObject> condemned = [.. roots.Where(root => root.Exists() && !root.IsPersistent)];
        foreach (var root in condemned)
            root.Destroy();
        return condemned;
    }

    internal static void RunQueuedLoads()
    {
        var queue = State.Queue;
        if (queue.Count > 0)
            State.Loading.Raise();
        // A load that these scenes ask for while they are created waits for the next frame.
        for (var left = queue.Count; left > 0; )
        {
            if (queue.Peek() is { IsAdded: false } single)
            {
                Unload();
                // What the scene before left free goes back before the next is built, and is not stacked under it.
                Memory.Settle();
                State.ActiveName = single.Name;
            }
            List<Scene> batch = [];
            do batch.Add(Build(queue.Dequeue().Name));
            while (--left > 0 && queue.Peek().IsAdded);
            BringToLife(batch);
        }
    }

    static void Enqueue(string name, bool isAdded)
    {
        if (Has(name))
            State.Queue.Enqueue((name, isAdded));
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    static void Unload()
    {
        var app = App.Current;
        app.Stage.Clear(keepPersistent: true);
        app.Timeline.SceneStartTime = app.Timeline.GameTime;
        State.LoadedNames.Clear();
        State.Roots.Clear();
        State.Replacements++;
    }

    static Scene Build(string name)
    {
        var scene = new Scene(name);
        State.LoadedNames.Add(name);
        Guard.Run(scene, State.Builders[name]);
        return scene;
    }

    static void BringToLife(List<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            if (!State.Roots.TryGetValue(scene.Name, out var roots))
                State.Roots[scene.Name] = roots = [];
            roots.AddRange(scene.Roots.Where(root => root.Parent is null));
        }
        App.Current.Stage.Admit([.. scenes.SelectMany(scene => scene.Roots).Where(root => root.Parent is null)]);
        foreach (var scene in scenes)
            Guard.Run(scene.Name, Loaded.Raise);
    }

    sealed class LoaderState
    {
        public OrderedDictionary<string, Action<Scene>> Builders { get; } = [];
        public Queue<(string Name, bool IsAdded)> Queue { get; } = [];
        public List<string> LoadedNames { get; } = [];
        public Dictionary<string, List<SceneObject>> Roots { get; } = [];
        public string ActiveName { get; set; } = "";
        public int Replacements { get; set; }
        public Signal<string> Loaded { get; } = new();
        public Signal Loading { get; } = new();
    }
}
