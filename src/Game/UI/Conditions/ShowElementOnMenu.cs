/*
 * Turns MenuManager's open and close signals into show-or-hide decisions that Apply carries out.
 * The first decision is made on the first frame if the placement camera is there, otherwise when
 * it loads. With a tween, shown holds the last direction asked for, so a repeated request does not
 * restart it; without one the object is simply switched on or off.
 */
namespace VaredadOrad.UI;

/// <summary>Shows its object while one of the named windows is the one on top, by its tween when it has one.</summary>
public sealed class ShowElementOnMenu : Component
{
    public string[] menuNames = [];
    public SceneObjectAnimation? sceneObjectAnimation;
    public bool ignorePopUpMenus = true;
    public bool shown;

    static MenuManager Menus => MenuManager.Instance;

    protected override void OnFirstFrame()
    {
        sceneObjectAnimation ??= Get<SceneObjectAnimation>();
        Listen(Menus.MenuOpen, HandleMenuOpen);
        Listen(Menus.MenuClose, HandleMenuClose);
        if (PlacementManager.Instance.Cam is not null)
            HandleCameraLoaded();
        else
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
    }

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        var value = Menus.CurrentMenu is { } current && Array.IndexOf(menuNames, current.Name) >= 0;
        // Set to the opposite of what is wanted, or Apply could take the first request as already
        // met and skip the tween.
        shown = !value;
        Apply(value);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (!ignorePopUpMenus || window.windowType == MenuWindowType.NormalWindow)
            Apply(Array.IndexOf(menuNames, window.Name) >= 0);
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.windowType == MenuWindowType.NormalWindow)
            Apply(false);
        else if (window.windowType == MenuWindowType.PopupWindow && !ignorePopUpMenus)
        {
            Apply(false);
            // The window left on top decides: a popup while any is still open, otherwise the
            // current window.
            var top = Menus.OpenPopups > 0 ? Menus.CurrentPopupMenu : Menus.CurrentMenu;
            Apply(top is not null && Array.IndexOf(menuNames, top.Name) >= 0);
        }
    }

    /// <summary>Shows or hides; a tween half-way through the other way turns round from where it is.</summary>
    void Apply(bool value)
    {
        if (sceneObjectAnimation is not { } tween)
        {
            SceneObject.SetActive(value);
            return;
        }
        if (value == shown)
            return;
        shown = value;
        if (!tween.IsPlaying)
        {
            if (value)
                tween.Play();
            else
                tween.PlayReverse();
            return;
        }
        // The time left becomes the starting time for the other direction: 0.3 into a tween of
        // length 1 restarts at 0.7.
        var from = Math.Abs(tween.CurrentTime - tween.animationTime);
        tween.Stop();
        if (value)
            tween.Play(from);
        else
            tween.PlayReverse(from);
    }
}
