namespace VaredadOrad.UI;

/// <summary>
/// A row of adjacent controls under one touch target, so that one finger slides from one to the next, pressing
/// whichever it is over. The members' own boxes are switched off: only the group hears the finger.
/// </summary>
public abstract class SeamlessGroup<T> : GUIMember
    where T : Component
{
    public T[] controlls = [];

    /// <summary>One per member, in order: x, y, width and height in world units.</summary>
    public Rect[] buttonAreas = [];
    public int currentIndex = -1;

    public void InitButtonAreas()
    {
        buttonAreas = new Rect[controlls.Length];
        for (var i = 0; i < controlls.Length; i++)
        {
            if (controlls[i].Get<PickBox>() is not { } box)
                continue;
            buttonAreas[i] = WorldArea(box);
            box.Enabled = false;
        }
    }

    /// <summary>Measures the areas again, once the container that holds the group has laid it out.</summary>
    public override void Initialize() => InitButtonAreas();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitButtonAreas();
    }

    /// <summary>The first area that holds the point, its lower edges in and its upper ones out; -1 for none.</summary>
    public int GetAreaIndex(Vector2 position)
    {
        for (var i = 0; i < buttonAreas.Length; i++)
        {
            var area = buttonAreas[i];
            if (
                position.X >= area.X
                && position.X < area.X + area.Width
                && position.Y >= area.Y
                && position.Y < area.Y + area.Height
            )
                return i;
        }
        return -1;
    }

    public void PressCurrent(ObserverTouch touch)
    {
        if (currentIndex >= 0 && currentIndex < controlls.Length)
            Press(controlls[currentIndex], touch);
    }

    public void ReleasePrevious(ObserverTouch touch)
    {
        if (currentIndex >= 0 && currentIndex < controlls.Length)
            Release(controlls[currentIndex], touch);
    }

    protected abstract void Press(T member, ObserverTouch touch);

    protected abstract void Release(T member, ObserverTouch touch);

    protected override void HandleColliderTouchDown(ObserverTouch touch)
    {
        // Measured again at each touch: the HUD may have moved aside and back since the areas were last taken.
        InitButtonAreas();
        currentIndex = GetAreaIndex(touch.worldPosition);
        PressCurrent(touch);
    }

    // The first move of a finger comes as the beginning of its move.
    protected override void HandleColliderBeginMove(ObserverTouch touch) => HandleColliderMoving(touch);

    protected override void HandleColliderMoving(ObserverTouch touch)
    {
        var index = GetAreaIndex(touch.worldPosition);
        if (index == currentIndex)
            return;
        ReleasePrevious(touch);
        currentIndex = index;
        PressCurrent(touch);
    }

    protected override void HandleColliderTouchUp(ObserverTouch touch) => ReleasePrevious(touch);

    protected override void HandleColliderTouchCancel(ObserverTouch touch) => ReleasePrevious(touch);

    static Rect WorldArea(PickBox box)
    {
        var local = box.Box;
        var matrix = box.Transform.Matrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? local.Min.X : local.Max.X,
                (corner & 2) == 0 ? local.Min.Y : local.Max.Y,
                local.Center.Z
            );
            var world = Vector3.Transform(point, matrix);
            min = Vector2.Min(min, new Vector2(world.X, world.Y));
            max = Vector2.Max(max, new Vector2(world.X, world.Y));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
