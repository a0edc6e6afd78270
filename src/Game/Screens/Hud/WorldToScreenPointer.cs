using VaredadOrad.Navigation;

namespace VaredadOrad.Screens;

/// <summary>
/// An arrow of the HUD that stands over a point of the level, one of each kind in a scene. It starts hidden; the
/// kind says how it comes and goes, and what it does when the level ends or a window closes.
/// </summary>
public abstract class WorldToScreenPointer<T> : Component
    where T : WorldToScreenPointer<T>
{
    public required TranslatePosition guiArrow;
    public bool enableArrow = true;

    public static T? Instance => Find.Cached<T>();

    public bool EnableArrow
    {
        set
        {
            if (value == enableArrow)
                return;
            enableArrow = value;
            guiArrow.Enabled = value;
            OnArrowStateChanged(value);
        }
    }

    public Transform? SetArrowTarget
    {
        set => guiArrow.worldTarget = value;
    }

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(
            this,
            manager => Listen(manager.EndGameAnimationStarted, GameManager_Instance_EndGameAnimationStarted)
        );
        Listen(MenuManager.Instance.MenuClose, MenuManager_Instance_MenuClose);
        EnableArrow = false;
    }

    protected abstract void OnArrowStateChanged(bool shown);

    protected abstract void MenuManager_Instance_MenuClose(MenuWindow window);

    protected abstract void GameManager_Instance_EndGameAnimationStarted();
}
