namespace VaredadOrad.Content;

/// <summary>The frame of every screen: the sprite camera with the touch dispatcher, and windows under it.</summary>
static class ScreenFrame
{
    /// <summary>Behind the driving controls, which stand in the plane z = 0, so that every window covers them.</summary>
    public static readonly Vector3 Place = new(0, 0, -100);

    /// <summary>The sprite camera that draws and is touched through the interface, with the scene's dispatcher.</summary>
    public static SceneObject Root(string name = "Interface")
    {
        var root = SpriteCamera.Build(LayerMask.Of(Layers.GUI), name);
        root.Transform.Position = Place;
        root.Add(new DragObserver { Cam = root.Get<Camera>() });
        return root;
    }

    /// <summary>
    /// A window named for its object, at a world depth in front of the camera: its back catches the touches meant for
    /// what lies under it, and its parts play together as it opens and closes.
    /// </summary>
    public static (SceneObject Object, MenuWindow Window) Window(
        SceneObject root,
        string name,
        float depth,
        MenuWindowType type = MenuWindowType.NormalWindow,
        bool isDefault = false,
        bool catchesTouches = true
    )
    {
        // Out of sight from the first, as it will wait while closed, so that nothing sees it before it is set up.
        var holder = root.AddChild(name, new Vector3(0, -2 * SpriteCamera.Height, depth - Place.Z));
        // The box is the window's size, by which it waits beyond the screen's edge; only a target catches touches.
        holder.Add(new PickBox());
        if (catchesTouches)
            holder.Add(new ObserverCollider());
        var window = holder.Add(
            new MenuWindow
            {
                windowType = type,
                isDefault = isDefault,
                guiZPosition = depth,
                animationMode = MenuWindow.MenuAnimationMode.ChildrenSimultaneous,
                // Veils and covers spill past the screen's edge; they wait far enough below it.
                defaultPlacementData = new MenuWindow.WindowPlacementData { defaultOffscreenMargin = Ui.Px(0, 64) },
            }
        );
        return (holder, window);
    }

    /// <summary>A dark veil over the whole screen that fades in as its window opens.</summary>
    public static void Veil(SceneObject window, float alpha)
    {
        var holder = window.AddChild("Veil", new Vector3(0, 0, 1));
        var veil = holder.Add(new BorderedSprite { Color = Ui.NavyDeep.WithAlpha(alpha), Order = Widgets.Back });
        // Sized to the screen as it starts, spilling past each edge so that none shows as the window moves.
        holder.Add(new StretchBorderToScreen { boxCollider = veil, margin = -Ui.Px(32, 32) });
        veil.SceneObject.Add(Widgets.FadeIn(veil, alpha));
        veil.SceneObject.Add<MenuElement>();
    }

    /// <summary>A group that slides in from an edge to the centre as its window opens.</summary>
    public static SceneObject SlidingGroup(SceneObject window, string name, ScreenEdgePosition from, Vector3 restingAt)
    {
        var group = window.AddChild(name, restingAt);
        var bounds = group.Add(new BoundsObject());
        group.Add(Widgets.SlideFrom(from, restingAt, bounds));
        group.Add<MenuElement>();
        return group;
    }

    /// <summary>Raises everything drawn under an object to a layer of its own, above what lies beneath.</summary>
    public static void DrawAbove(SceneObject root, int layer)
    {
        foreach (var renderer in root.GetAllInChildren<FlatRenderer>(includeInactive: true))
            renderer.Order += layer;
    }
}
