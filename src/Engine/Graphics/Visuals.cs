namespace VaredadOrad.Engine;

/// <summary>All that one game has switched on to be drawn, to draw or to give light.</summary>
sealed class Visuals
{
    readonly List<Renderer> watchedNow = [];
    int serial;

    public static Visuals Current => PerApp.Get<Visuals>();

    public List<Renderer> Renderers { get; } = [];
    public List<Renderer> Watched { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public Atmosphere ClearDay { get; } = new();

    /// <summary>Shown by whatever was given no material.</summary>
    public Material Plain { get; } = new("Plain");

    public void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Serial) = (Renderers.Count, serial++);
        Renderers.Add(renderer);
        if (renderer.IsWatched)
            Watched.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        if (renderer.IsWatched)
            Watched.Remove(renderer);
    }

    /// <summary>Tells the objects whose renderers came into view or left it since the last frame.</summary>
    public void ReportVisibility()
    {
        watchedNow.Clear();
        watchedNow.AddRange(Watched);
        foreach (var renderer in watchedNow)
            renderer.ReportVisibility(renderer.IsVisible);
    }
}
