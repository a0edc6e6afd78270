namespace VaredadOrad.Tests;

/// <summary>A slide list of square pages under an interface camera, dragged by a real finger.</summary>
sealed class ListStage : IDisposable
{
    public const float UnitsPerPixel = 130f / 720;

    public readonly TestApp app = new();
    public readonly List<string> Focused = [];

    public ListStage()
    {
        var root = SceneObject.Create("Interface");
        var camera = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
        root.Add(new DragObserver { Cam = camera });
    }

    public SlideList List { get; private set; } = null!;

    /// <summary>A list 40 units wide with pages of its width; the list object sits at the screen's centre.</summary>
    public SlideList Build(int pages, Action<SlideList>? setUp = null)
    {
        var holder = new SceneObject("List") { Layer = Layers.GUI };
        holder.Transform.Position = new Vector3(0, 0, 10);
        holder.Add(new PickBox());
        holder.Add(new ObserverCollider());
        var list = holder.Add(new SlideList { visibleArea = new Vector2(40, 30) });
        setUp?.Invoke(list);
        holder.Spawn();
        List = list;
        list.FocusChange.Add(element => Focused.Add(element.SceneObject.Name));
        var elements = new List<ListElement>();
        for (var i = 0; i < pages; i++)
        {
            var page = SceneObject.Create($"page{i}");
            page.Add(
                new BoundsObject
                {
                    boundsMode = BoundsCalculation.BoundsRelative,
                    bounds = new Bounds(Vector3.Zero, new Vector3(40, 30, 0)),
                }
            );
            elements.Add(page.Add(new ListElement()));
        }
        list.AddElementRange(elements);
        app.Run();
        Focused.Clear();
        return list;
    }

    public static Vector2 Screen(float x, float y) => new(640 + x / UnitsPerPixel, 360 + y / UnitsPerPixel);

    /// <summary>Puts a finger down, moves it to each point in one frame apiece, and lifts it.</summary>
    public void Drag(params float[] xs)
    {
        InputFeed.Current.PutFinger(Screen(xs[0], 0), 0);
        app.Run();
        foreach (var x in xs.Skip(1))
        {
            InputFeed.Current.PutFinger(Screen(x, 0), 0);
            app.Run();
        }
        InputFeed.Current.LiftFinger(0);
        app.Run();
    }

    /// <summary>The page nearest the centre once the list has settled.</summary>
    public int Settle()
    {
        app.RunFor(2);
        return Math.Abs(List.CalculateCurrentElement());
    }

    public void Dispose() => app.Dispose();
}
