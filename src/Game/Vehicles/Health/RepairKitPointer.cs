using VaredadOrad.Screens;

namespace VaredadOrad.VehicleHealth;

/// <summary>
/// The arrow over a repair kit close by, which pops up over it and bobs while shown; on its first showing to a player
/// whom the game means to tell about kits, the level stands while a window explains them.
/// </summary>
public sealed class RepairKitPointer : WorldToScreenPointer<RepairKitPointer>
{
    public const string PopupName = "RepairKitPopup";
    public const string PopupKey = "RepairKitPopup"; // 5 while the explanation is due, else 3
    const int Due = 5;
    const int Done = 3;
    const float LeastPlayTime = 3; // seconds of play before the explanation may stop the level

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
        if (!shown)
        {
            animIcon.Stop();
            animIcon.Rewind();
            anim.PlayReverse();
            return;
        }
        anim.Play();
        animIcon.Play();
        // A player who has never been shown a kit is told about them the first time one is.
        if (!Preferences.Has(PopupKey))
            Preferences.SetInt(PopupKey, Due);
        if (
            Preferences.GetInt(PopupKey, Done) == Due
            && GameManager.Instance is { IsGameStarted: true, ElapsedTime: > LeastPlayTime } manager
        )
        {
            Preferences.SetInt(PopupKey, Done);
            manager.PauseLevel(true);
            MenuManager.Instance.OpenMenu(PopupName, true);
        }
    }

    protected override void GameManager_Instance_EndGameAnimationStarted() => EnableArrow = false;

    protected override void MenuManager_Instance_MenuClose(MenuWindow window)
    {
        if (window.Name == PopupName)
            GameManager.Instance?.PauseLevel(false);
    }
}
