namespace VaredadOrad.Portrait.UI;

/// <summary>Takes the driving controls away while the end animation or a checkpoint scene plays, and gives them back.</summary>
public sealed class ControlDisable : Component
{
    public PointerHandler? pointerHandler;

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, Enable);
            Listen(manager.EndGameAnimationStarted, Disable);
        }
        Listen(CustomCheckpointAnimation.AnimationStateChanged, CutsceneStateChanged);
        Listen(CustomCheckpointVehicleAnimation.AnimationStateChanged, CutsceneStateChanged);
    }

    /// <summary>Lets touches reach the control again; whether its object shows is left as it is.</summary>
    public void Enable() => pointerHandler.OrNull()?.SetRaycastEnabled(true);

    public void Disable() => SetState(false);

    public void SetState(bool enabled)
    {
        pointerHandler.OrNull()?.SetRaycastEnabled(enabled);
        SceneObject.SetActive(enabled);
    }

    public void CutsceneStateChanged(bool running) => SetState(!running);
}
