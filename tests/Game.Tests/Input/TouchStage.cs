namespace VaredadOrad.Tests;

/// <summary>A dispatcher under an interface camera, with targets to put fingers on, that records what each hears.</summary>
sealed class TouchStage : IDisposable
{
    public const float UnitsPerPixel = 130f / 720; // the camera is 130 units high on a 720-pixel screen

    readonly TestApp app = new();

    public TouchStage()
    {
        var root = SceneObject.Create("Interface");
        var camera = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
        Dispatcher = root.Add(new DragObserver { Cam = camera });
        Dispatcher.NCTouchDown.Add(touch => Heard.Add($"none down {touch.touchId}"));
        Dispatcher.NCTouchUp.Add(touch => Heard.Add($"none up {touch.touchId}"));
    }

    public DragObserver Dispatcher { get; }

    public List<string> Heard { get; } = [];

    public InputFeed Feed => InputFeed.Current;

    /// <summary>A square target of 10 units about a world point; smaller z is nearer the camera.</summary>
    public T Target<T>(string name, float x, float y, float z = 10, Action<T>? setUp = null)
        where T : ObserverCollider, new()
    {
        var box = SceneObject.Create(name);
        box.Layer = Layers.GUI;
        box.Transform.Position = new Vector3(x, y, z);
        box.Add(new PickBox { Size = new Vector3(10, 10, 0) });
        var target = new T();
        setUp?.Invoke(target);
        box.Add(target);
        target.TouchDown.Add(touch => Heard.Add($"{name} down {touch.touchId}"));
        target.TouchUp.Add(touch => Heard.Add($"{name} up {touch.touchId}"));
        target.TouchCancel.Add(touch => Heard.Add($"{name} cancel {touch.touchId}"));
        target.BeginMove.Add(touch => Heard.Add($"{name} begin {touch.touchId}"));
        target.Moving.Add(touch => Heard.Add($"{name} moving {touch.touchId}"));
        target.EndMove.Add(touch => Heard.Add($"{name} end {touch.touchId}"));
        return target;
    }

    public ObserverCollider Target(
        string name,
        float x,
        float y,
        float z = 10,
        Action<ObserverCollider>? setUp = null
    ) => Target<ObserverCollider>(name, x, y, z, setUp);

    /// <summary>The screen pixel that the camera shows at a world x and y.</summary>
    public static Vector2 Screen(float x, float y) => new(640 + x / UnitsPerPixel, 360 + y / UnitsPerPixel);

    public TouchStage Put(float x, float y, int finger = 0)
    {
        Feed.PutFinger(Screen(x, y), finger);
        return this;
    }

    public TouchStage Lift(int finger = 0)
    {
        Feed.LiftFinger(finger);
        return this;
    }

    public TouchStage Run(int frames = 1)
    {
        app.Run(frames);
        return this;
    }

    public void Dispose() => app.Dispose();
}
