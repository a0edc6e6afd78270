using VaredadOrad.Portrait.Animations;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>
/// The one-time lesson on health: over the drive at the car's first damage, which it pauses, and once more on the
/// start screen when the car comes back from a drive hurt.
/// </summary>
public sealed class HealthTutorialPopup : Component
{
    const float pauseDelay = 0.33f; // game seconds after the first damage, so that the bump is seen

    public AnimationController? animationController;
    public Vector2 gameplayPosition;
    public Vector2 menuPosition;
    public SceneObject? showOnFinishAnimation;
    public CanvasRect? layoutRect;
    public Window? startScreen;
    public bool gamePaused;

    protected override void OnCreated()
    {
        layoutRect = Get<CanvasRect>();
        animationController ??= Get<AnimationController>();
        Listen(HealthTutorial.ShowTrigger, Triggered);
        if (animationController is not null)
        {
            Listen(animationController.Hidden, FullyHidden);
            Listen(animationController.Shown, FullyShown);
        }
        if (startScreen is not null)
            Listen(startScreen.Shown, TryShow);
    }

    public void Triggered()
    {
        Activate();
        CallAfter(pauseDelay, ShowOverTheDrive);
    }

    void ShowOverTheDrive()
    {
        if (GameManager.Instance is { } manager)
        {
            manager.PauseLevel(true, true);
            gamePaused = true;
        }
        layoutRect?.AnchoredPosition = gameplayPosition;
        animationController?.Show(false);
    }

    /// <summary>On the start screen, once the lesson of the drive is over and only while the car is hurt.</summary>
    public void TryShow(Window window)
    {
        if (HealthTutorial.Enabled || HealthTutorial.Showed)
            return;
        var car = GameProgress.Vehicle;
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        if (store.GetVehicleCurrentHealth(car) == store.GetVehicleDefaultHealth(car))
            return;
        layoutRect?.AnchoredPosition = menuPosition;
        Activate();
        animationController?.Show(false);
        HealthTutorial.Showed = true;
    }

    void Activate()
    {
        if (!SceneObject.IsActiveSelf)
            SceneObject.SetActive(true);
        if (showOnFinishAnimation is { IsActiveSelf: true })
            showOnFinishAnimation.SetActive(false);
    }

    /// <summary>Its button: puts the lesson away, and lets a drive it paused go on in slow motion.</summary>
    public void Hide()
    {
        animationController?.Hide(false);
        if (gamePaused && GameManager.Instance is { } manager)
            manager.UnpauseBulletTime();
    }

    public void FullyShown() => showOnFinishAnimation?.SetActive(true);

    public void FullyHidden() => SceneObject.SetActive(false);
}
