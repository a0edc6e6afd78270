using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>Fades a group in and out, and by default lets touches through it while it is invisible.</summary>
public sealed class CanvasAlpha : Animation
{
    public float showAlpha = 1;
    public float hideAlpha;
    public float duration = 0.3f; // seconds
    public bool overrideInteractable = true;
    public required CanvasGroup alphaGroup;

    public override IEnumerator<Wait> RunShow(bool immediate) =>
        AnimationHelpers.CanvasAlpha(
            showAlpha,
            immediate ? 0 : duration,
            alphaGroup,
            overrideInteractable,
            showFinishEvent
        );

    public override IEnumerator<Wait> RunHide(bool immediate) =>
        AnimationHelpers.CanvasAlpha(
            hideAlpha,
            immediate ? 0 : duration,
            alphaGroup,
            overrideInteractable,
            hideFinishEvent
        );
}
