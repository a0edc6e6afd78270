namespace VaredadOrad.UI;

/// <summary>A part of a window whose tween the window plays as it opens and closes; the base of every window.</summary>
public class MenuElement : Component
{
    /// <summary>The tween on the same object when not set.</summary>
    public SceneObjectAnimation? sceneObjectAnimation;

    /// <summary>Legacy elements are put on and off the screen by moving their transform.</summary>
    public bool isLegacyWindow = true;

    public bool IsAnimationPlayable => sceneObjectAnimation.Exists() && sceneObjectAnimation.IsDefined;

    protected override void OnCreated() => sceneObjectAnimation ??= Get<SceneObjectAnimation>();
}
