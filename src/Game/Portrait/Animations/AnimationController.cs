using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>Runs every animation on its object in one direction and says once when all of them have finished.</summary>
public sealed class AnimationController : Component
{
    // A hide still running when a show starts must never bring its count to zero, and the other way about.
    const int neverDone = int.MaxValue;

    public bool showOnStart;
    public bool hideOnStart;

    public bool IsVisible { get; set; }
    public bool IsShowing { get; set; }
    public bool IsHiding { get; set; }

    readonly List<Animation> animations = [];
    int showCommandsCount;
    int hideCommandsCount;

    public Signal Shown { get; } = new();
    public Signal Hidden { get; } = new();

    public bool IsAnimating => IsShowing || IsHiding;

    public IReadOnlyList<Animation> Animations => animations;

    public void Register(Animation animation)
    {
        if (animations.Contains(animation))
            return;
        animations.Add(animation);
        animation.showFinishEvent.Add(ShowFinished);
        animation.hideFinishEvent.Add(HideFinished);
    }

    public void Unregister(Animation animation)
    {
        if (!animations.Remove(animation))
            return;
        animation.showFinishEvent.Remove(ShowFinished);
        animation.hideFinishEvent.Remove(HideFinished);
    }

    public void Show(bool immediate = false)
    {
        hideCommandsCount = neverDone;
        if (animations.Count == 0)
        {
            showCommandsCount = 1;
            ShowFinished();
            return;
        }
        showCommandsCount = 0;
        // Counted before each start, so one that ends inside its own start cannot end the whole show early.
        foreach (var animation in animations.ToArray())
        {
            showCommandsCount++;
            animation.Show(immediate);
        }
    }

    public void Hide(bool immediate = false)
    {
        showCommandsCount = neverDone;
        if (animations.Count == 0)
        {
            hideCommandsCount = 1;
            HideFinished();
            return;
        }
        hideCommandsCount = 0;
        foreach (var animation in animations.ToArray())
        {
            hideCommandsCount++;
            animation.Hide(immediate);
        }
    }

    public void ShowStarted() => (IsShowing, IsHiding) = (true, false);

    public void HideStarted() => (IsShowing, IsHiding) = (false, true);

    public void ShowFinished()
    {
        (IsVisible, IsShowing, IsHiding) = (true, false, false);
        if (showCommandsCount-- == 1)
            Shown.Raise();
    }

    public void HideFinished()
    {
        (IsVisible, IsShowing, IsHiding) = (false, false, false);
        if (hideCommandsCount-- == 1)
            Hidden.Raise();
    }

    protected override void OnFirstFrame()
    {
        if (showOnStart)
            Show(true);
        if (hideOnStart)
            Hide(true);
    }
}
