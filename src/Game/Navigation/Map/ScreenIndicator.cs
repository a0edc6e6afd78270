namespace VaredadOrad.Portrait.UI;

/// <summary>The HUD's markers of points of the level, addressed by id; they show only while play runs.</summary>
public sealed class ScreenIndicator : Component
{
    /// <summary>Pixels: a point this near the screen's edge already counts as off it.</summary>
    public float margin;

    public bool canShow;
    public List<ItemIndicator> indicators = [];

    public static ScreenIndicator? Instance => PerApp.Get<Slot>().instance.OrNull();

    /// <summary>Raised when a screen indicator becomes the instance.</summary>
    public static Signal InstanceInitialized => PerApp.Get<Slot>().initialized;

    public Vector2 CorrectionScale
    {
        get
        {
            var size = Display.Size;
            return new Vector2((size.X + 2 * margin) / size.X, (size.Y + 2 * margin) / size.Y);
        }
    }

    protected override void OnCreated()
    {
        if (indicators.Count == 0)
            indicators = [.. GetAllInChildren<ItemIndicator>(includeInactive: true)];
        var slot = PerApp.Get<Slot>();
        if (slot.instance.Exists())
            return;
        slot.instance = this;
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.EndGameAnimationStarted, Deactivate);
            Listen(manager.GameRestart, Deactivate);
            Listen(manager.GameStarted, Activate);
        }
        InstanceInitialized.Raise();
    }

    protected override void OnDestroyed()
    {
        var slot = PerApp.Get<Slot>();
        if (slot.instance == this)
            slot.instance = null;
    }

    protected override void OnFrame()
    {
        foreach (var indicator in indicators)
            if (indicator.isVisible)
                indicator.RunUpdate();
    }

    /// <summary>Binds every marker of the id to a target seen by a camera, shown or hidden at once.</summary>
    public void InitializeTarget(string id, Transform target, Camera? camera, bool defaultState)
    {
        foreach (var indicator in indicators)
        {
            if (indicator.id != id)
                continue;
            indicator.InitializeTarget(target, camera, CorrectionScale);
            indicator.SetState(defaultState);
        }
    }

    public void SetTarget(string id, Transform target)
    {
        foreach (var indicator in indicators)
            if (indicator.id == id)
                indicator.SetTarget(target);
    }

    /// <summary>Shows or hides the markers of the id; nothing before play starts.</summary>
    public void SetEnable(string id, bool state)
    {
        if (!canShow)
            return;
        foreach (var indicator in indicators)
            if (indicator.id == id)
                indicator.SetState(state);
    }

    public void Activate() => canShow = true;

    public void Deactivate()
    {
        canShow = false;
        foreach (var indicator in indicators)
            indicator.Hide();
    }

    sealed class Slot
    {
        public ScreenIndicator? instance;
        public readonly Signal initialized = new();
    }
}
