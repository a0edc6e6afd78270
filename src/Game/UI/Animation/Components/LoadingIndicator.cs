namespace VaredadOrad.UI;

/// <summary>
/// The scene's activity indicator, shown while part of a level loads in the background: its visibility tween plays
/// forwards to show it and back to hide it, turning round from where it stands when asked midway.
/// </summary>
public sealed class LoadingIndicator : Component
{
    public required SceneObjectAnimation visibilityAnimation;
    public SceneObjectAnimation[] indicatorAnimations = [];
    public SceneObject[] graphicsObjects = [];
    public bool isVisible;

    public static LoadingIndicator? Instance => Find.Cached<LoadingIndicator>();

    public static void ShowActivityView() => Instance.OrNull()?.ShowView();

    public static void HideActivityView() => Instance.OrNull()?.HideView();

    protected override void OnFirstFrame() => SetActiveGraphics(false);

    public void SetActiveGraphics(bool state)
    {
        foreach (var graphic in graphicsObjects)
            graphic.OrNull()?.SetActive(state);
    }

    void ShowView()
    {
        if (isVisible)
            return;
        isVisible = true;
        var startTime = 0f;
        if (visibilityAnimation.IsPlaying)
            startTime = TurnRound();
        else
            SetActiveGraphics(true);
        visibilityAnimation.Play(startTime);
        foreach (var indicator in indicatorAnimations)
            indicator.Play(indicator.CurrentTime);
    }

    void HideView()
    {
        if (!isVisible)
            return;
        isVisible = false;
        var startTime = visibilityAnimation.IsPlaying ? TurnRound() : 0;
        visibilityAnimation.PlayReverse(startTime);
        Listen(visibilityAnimation.AnimationFinished, HandleHideAnimationFinished);
    }

    /// <summary>Stops the tween where it stands, drops a pending hide, and gives the time it had reached.</summary>
    float TurnRound()
    {
        visibilityAnimation.Stop();
        Ignore(visibilityAnimation.AnimationFinished, HandleHideAnimationFinished);
        return visibilityAnimation.CurrentTime;
    }

    void HandleHideAnimationFinished(SceneObjectAnimation animation)
    {
        Ignore(visibilityAnimation.AnimationFinished, HandleHideAnimationFinished);
        foreach (var indicator in indicatorAnimations)
            indicator.Stop();
        SetActiveGraphics(false);
    }
}
