using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>One way of moving an element on and off the screen, run by the controller on its object.</summary>
public abstract class Animation : Component
{
    protected AnimationController? controller;

    /// <summary>Raised when a show reaches its end; the controller and the scene both listen.</summary>
    public readonly Signal showFinishEvent = new();

    /// <summary>Raised when a hide reaches its end.</summary>
    public readonly Signal hideFinishEvent = new();

    Routine? showing;
    Routine? hiding;

    protected override void OnCreated()
    {
        controller = Get<AnimationController>();
        controller?.Register(this);
    }

    protected override void OnDestroyed() => controller.OrNull()?.Unregister(this);

    /// <summary>Moves it on. A hide still moving is stopped, so the two never fight over one property.</summary>
    public void Show(bool immediate = false)
    {
        if (controller is null || !controller.SceneObject.IsActive)
            return;
        (controller.IsShowing, controller.IsHiding) = (true, false);
        Stop(hiding);
        showing = controller.Start(RunShow(immediate));
    }

    /// <summary>Moves it off, stopping a show still moving.</summary>
    public void Hide(bool immediate = false)
    {
        if (controller is null || !controller.SceneObject.IsActive)
            return;
        (controller.IsShowing, controller.IsHiding) = (false, true);
        Stop(showing);
        hiding = controller.Start(RunHide(immediate));
    }

    public abstract IEnumerator<Wait> RunShow(bool immediate);

    public abstract IEnumerator<Wait> RunHide(bool immediate);
}
