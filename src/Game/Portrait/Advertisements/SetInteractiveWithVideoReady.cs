using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Portrait.Advertisements;

/// <summary>Lets its button be pressed only while a rewarded video of its placement is ready, or only while none is.</summary>
public sealed class SetInteractiveWithVideoReady : Component
{
    public string placement = "";
    public bool stateWithCondition = true;
    public required CanvasButton button;
    public Window? window;

    protected override void OnCreated()
    {
        if (window is not null)
            Listen(window.WillShow, _ => Init());
        Init();
    }

    protected override void OnEnabled() => Init();

    /// <summary>Looks at the video's readiness now.</summary>
    public void Init() => button.Interactable = VideoManager.VideoReady(placement) == stateWithCondition;
}
