using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>A panel of the portrait screens, found by type or name and moved on and off by its animation controller.</summary>
public class Window : Component, IEqualityComparer<Window>
{
    public string identifier = "";
    public bool showOnStart;
    public bool hideOnStart;
    public bool canShowBanner = true;
    public float animationDuration = 0.75f; // seconds, of the slide used when no controller is set
    public Ease easeIn = Ease.EaseOutBack;
    public Ease easeOut = Ease.EaseInBack;

    /// <summary>Where a window waits below the screen, in canvas units.</summary>
    protected static readonly Vector2 OffScreen = new(0, -2048);

    protected CanvasGroup? alphaGroup;
    protected AnimationController? animationController;

    public Signal<Window> WillShow { get; } = new();
    public Signal<Window> WillHide { get; } = new();
    public Signal<Window> Shown { get; } = new();
    public Signal<Window> Hidden { get; } = new();

    public AnimationController? AnimationController => animationController;

    sealed class Registry
    {
        public readonly List<Window> windows = [];
        public readonly List<Window> visible = [];
    }

    static Registry Windows_ => PerApp.Get<Registry>(static () => new());

    /// <summary>Every window that exists, in the order they were made.</summary>
    public static IReadOnlyList<Window> Windows => Windows_.windows;

    /// <summary>The windows that have finished showing and not yet finished hiding.</summary>
    public static IReadOnlyList<Window> VisibleWindows => Windows_.visible;

    protected override void OnCreated()
    {
        Initialize();
        Register();
    }

    protected override void OnFirstFrame()
    {
        if (showOnStart)
        {
            OnWillShow(this);
            ExecuteShow(false);
        }
        if (hideOnStart)
        {
            OnWillHide(this);
            ExecuteHide(false);
        }
    }

    protected override void OnDestroyed() => Unregister();

    protected virtual void Initialize()
    {
        alphaGroup = Get<CanvasGroup>();
        animationController = Get<AnimationController>();
    }

    public void Show() => Show(false);

    public void Show(bool immediate)
    {
        OnWillShow(this);
        ExecuteShow(immediate);
    }

    public void Hide() => Hide(false);

    public void Hide(bool immediate)
    {
        OnWillHide(this);
        ExecuteHide(immediate);
    }

    protected virtual void ExecuteShow(bool immediate)
    {
        if (animationController is not null)
            animationController.Show(immediate);
        else
            OnShown(this);
    }

    protected virtual void ExecuteHide(bool immediate)
    {
        if (animationController is not null)
            animationController.Hide(immediate);
        else
            OnHidden(this);
    }

    public void OnWillShow(Window window) => WillShow.Raise(window);

    public void OnWillHide(Window window) => WillHide.Raise(window);

    public void OnShown(Window window)
    {
        if (!Windows_.visible.Contains(this))
            Windows_.visible.Add(this);
        Shown.Raise(window);
    }

    public void OnHidden(Window window)
    {
        Windows_.visible.Remove(this);
        Hidden.Raise(window);
    }

    void HandleControllerShown() => OnShown(this);

    void HandleControllerHidden() => OnHidden(this);

    public void Register()
    {
        if (Windows_.windows.Contains(this))
            return;
        Windows_.windows.Add(this);
        animationController?.Shown.Add(HandleControllerShown);
        animationController?.Hidden.Add(HandleControllerHidden);
    }

    public void Unregister()
    {
        Windows_.windows.Remove(this);
        animationController?.Shown.Remove(HandleControllerShown);
        animationController?.Hidden.Remove(HandleControllerHidden);
        Windows_.visible.Remove(this);
    }

    /// <summary>The first window made that is of that type, or derives from it.</summary>
    public static T? GetWindow<T>()
        where T : Window
    {
        foreach (var window in Windows_.windows)
            if (window is T found)
                return found;
        return null;
    }

    public static Window? GetWindow(string identifier)
    {
        foreach (var window in Windows_.windows)
            if (string.Equals(window.identifier, identifier, StringComparison.Ordinal))
                return window;
        return null;
    }

    /// <summary>Whether every window on the screen lets a banner show beside it.</summary>
    public static bool CanShowBanner()
    {
        foreach (var window in Windows_.visible)
            if (!window.canShowBanner)
                return false;
        return true;
    }

    /// <summary>Slides and fades a window on when its scene gives it no controller; reports nothing.</summary>
    protected void FallbackShow(CanvasRect slid)
    {
        if (alphaGroup is not null)
            Start(AnimationHelpers.CanvasAlpha(1, animationDuration, alphaGroup, finished: null));
        Start(AnimationHelpers.AnchoredPosition(slid, Vector2.Zero, animationDuration, easeIn, 0, null));
    }

    /// <summary>Slides and fades it off; one not in the scene is put below the screen at once.</summary>
    protected void FallbackHide(CanvasRect slid, bool warnWhenInactive)
    {
        if (!SceneObject.IsActive)
        {
            if (warnWhenInactive)
                Log.Warning($"Window '{identifier}' is already hidden!");
            if (Get<CanvasRect>() is { } own)
                own.AnchoredPosition = OffScreen;
            return;
        }
        if (alphaGroup is not null)
            Start(AnimationHelpers.CanvasAlpha(0, animationDuration, alphaGroup, finished: null));
        Start(AnimationHelpers.AnchoredPosition(slid, OffScreen, animationDuration, easeOut, 0, null));
    }

    public bool Equals(Window? first, Window? second) =>
        first is not null
        && second is not null
        && string.Equals(first.identifier, second.identifier, StringComparison.Ordinal);

    public int GetHashCode(Window window) => window.identifier.GetHashCode(StringComparison.Ordinal);
}
