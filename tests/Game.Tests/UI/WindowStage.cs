/*
 * Sets up a scene for window tests: a camera, a touch observer and handlers that write the window
 * manager's four events to Heard in the order they come. Tests make windows with Window, add
 * growing children with Child from its setUp, and step time with Run. The app is created before
 * the constructor's body uses the scene or the manager, and disposing the stage ends it.
 */
namespace VaredadOrad.Tests;

/// <summary>An interface camera with windows under it, and a record of the window manager's events.</summary>
sealed class WindowStage : IDisposable
{
    public readonly TestApp app = new();

    public WindowStage()
    {
        var root = SceneObject.Create("Interface");
        var camera = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
        root.Add(new DragObserver { Cam = camera });
        var manager = MenuManager.Instance;
        manager.MenuOpen.Add(window => Heard.Add($"{window.Name} open"));
        manager.MenuOpened.Add(window => Heard.Add($"{window.Name} opened"));
        manager.MenuClose.Add(window => Heard.Add($"{window.Name} close"));
        manager.MenuClosed.Add(window => Heard.Add($"{window.Name} closed"));
    }

    public List<string> Heard { get; } = [];

    public MenuManager Manager => MenuManager.Instance;

    /// <summary>A window whose own tween slides it up from below the screen in a given time, or none.</summary>
    public MenuWindow Window(
        string name,
        float slide = 0,
        MenuWindowType type = MenuWindowType.NormalWindow,
        Action<MenuWindow>? setUp = null
    )
    {
        var draft = new SceneObject(name);
        // A window without a slide gets no tween, box or bounds of its own.
        if (slide > 0)
        {
            draft.Add(new PickBox());
            var bounds = draft.Add(
                new BoundsObject
                {
                    boundsMode = BoundsCalculation.BoundsRelative,
                    bounds = new Bounds(Vector3.Zero, new Vector3(231.11f, 130, 0)),
                }
            );
            draft.Add(Slide(slide)).boundsObject = bounds;
        }
        var window = draft.Add(new MenuWindow { windowType = type });
        // Children and handlers added here are in place before the window spawns.
        setUp?.Invoke(window);
        draft.Spawn();
        return window;
    }

    /// <summary>A child whose tween grows it over a given time.</summary>
    public static SceneObjectAnimation Child(MenuWindow window, string name, float grow)
    {
        var child = window.SceneObject.AddChild(name);
        var tween = child.Add(
            new SceneObjectAnimation
            {
                animationTime = grow,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.Zero,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        child.Add<MenuElement>();
        return tween;
    }

    /// <summary>
    /// The tween needs its boundsObject set by the caller, as Window does, to know how far outside
    /// the edge to start.
    /// </summary>
    public static SceneObjectAnimation Slide(float seconds) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    positionFromType = AnimationData.PositionType.ScreenEdgeOutside,
                    positionFromEdge = ScreenEdgePosition.Bottom,
                    positionToType = AnimationData.PositionType.LocalPosition,
                    ease = Ease.Linear,
                }
            ),
        };

    /// <summary>
    /// Returning the stage lets calls be chained.
    /// </summary>
    public WindowStage Run(int frames = 1)
    {
        app.Run(frames);
        return this;
    }

    public void Dispose() => app.Dispose();
}
