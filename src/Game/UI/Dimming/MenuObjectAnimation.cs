/*
 * Ties two optional animations to the window whose name is menuName. The flag playOnMenuOpend
 * picks which of the two signals starts them, MenuOpen or MenuOpened, so one opening does not play
 * them through both. Closing rewinds them, ready for the next opening.
 */
namespace VaredadOrad.UI;

/// <summary>
/// Plays an object's tween, and a border's animation, when a window opens or once it has opened, and rewinds them when
/// the window closes.
/// </summary>
public sealed class MenuObjectAnimation : Component
{
    public SceneObjectAnimation? anim;
    public BorderAnimation? borderAnim;
    public string menuName = "";
    public bool forceOnStart;
    public bool playOnMenuOpend;

    protected override void OnFirstFrame()
    {
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpen, HandleMenuOpen);
        Listen(menus.MenuClose, HandleMenuClose);
        Listen(menus.MenuOpened, HandleMenuOpened);
        if (forceOnStart)
            Play();
    }

    protected override void OnEnabled()
    {
        // Catches an object switched on while its window is already the current one, when the
        // opening signals may have passed. It plays whichever signal the flag picks.
        if (IsRunning && MenuManager.Instance.CurrentMenu?.Name == menuName)
            Play();
    }

    void Play()
    {
        // Each animation is checked on its own, so a missing or inactive one does not keep the
        // other from playing.
        if (anim.Exists() && anim.SceneObject.IsActive)
            anim.Play();
        if (borderAnim.Exists() && borderAnim.SceneObject.IsActive)
            borderAnim.Play();
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (!playOnMenuOpend && window.Name == menuName && SceneObject.IsActive)
            Play();
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (playOnMenuOpend && window.Name == menuName && SceneObject.IsActive)
            Play();
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name != menuName)
            return;
        if (anim.Exists())
        {
            // The tween is stopped even on an inactive object, but rewound only on an active one.
            anim.Stop();
            if (anim.SceneObject.IsActive)
                anim.Rewind();
        }
        if (borderAnim.Exists() && borderAnim.SceneObject.IsActive)
            borderAnim.Rewind();
    }
}
