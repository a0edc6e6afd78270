using VaredadOrad.Screens;

namespace VaredadOrad.UI;

/// <summary>The arrow over the key to be found next, which pops up over it and bobs while it is shown.</summary>
public sealed class KeyPointer : WorldToScreenPointer<KeyPointer>
{
    /// <summary>Brings the arrow in when played forwards and takes it away when reversed.</summary>
    public required SceneObjectAnimation anim;
    public required SceneObjectAnimation animIcon;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        anim.Rewind();
    }

    protected override void OnArrowStateChanged(bool shown)
    {
        anim.Stop();
        if (shown)
        {
            anim.Play();
            animIcon.Play();
        }
        else
        {
            animIcon.Stop();
            animIcon.Rewind();
            anim.PlayReverse();
        }
    }

    protected override void GameManager_Instance_EndGameAnimationStarted() => EnableArrow = false;

    protected override void MenuManager_Instance_MenuClose(MenuWindow window) { }
}
