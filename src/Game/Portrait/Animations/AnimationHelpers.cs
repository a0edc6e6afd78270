using VaredadOrad.UI;

namespace VaredadOrad.Portrait.Animations;

/// <summary>The routines behind the portrait screens' movements, all in real time so they run on through a pause.</summary>
public static class AnimationHelpers
{
    /// <summary>Fades a group, then calls back.</summary>
    public static IEnumerator<Wait> CanvasAlpha(float alpha, float duration, CanvasGroup group, Action? finished)
    {
        if (!group.Exists())
            yield break;
        var (start, offset, begun) = (group.Alpha, alpha - group.Alpha, Clock.UnscaledTime);
        while (Clock.UnscaledTime < begun + duration)
        {
            group.Alpha = Easing.Evaluate(Ease.EaseInOutQuart, Clock.UnscaledTime - begun, start, offset, duration);
            yield return Wait.NextFrame;
            if (!group.Exists())
                yield break;
        }
        group.Alpha = alpha;
        finished?.Invoke();
    }

    /// <summary>Fades a group; when told to, it answers touches only while it can be seen.</summary>
    public static IEnumerator<Wait> CanvasAlpha(
        float alpha,
        float duration,
        CanvasGroup group,
        bool overrideInteractable,
        Signal? finished
    ) =>
        CanvasAlpha(
            alpha,
            duration,
            group,
            () =>
            {
                if (overrideInteractable)
                    group.Interactable = group.BlocksRaycasts = alpha > 0;
                finished?.Raise();
            }
        );

    /// <summary>Slides a rectangle. It reads where it starts one frame on, so even an instant move lands a frame later.</summary>
    public static IEnumerator<Wait> AnchoredPosition(
        CanvasRect rect,
        Vector2 position,
        float duration,
        Ease ease,
        float delay,
        Signal? finished
    )
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        if (!rect.Exists())
            yield break;
        var start = rect.AnchoredPosition;
        var offset = position - start;
        yield return Wait.NextFrame;
        var begun = Clock.UnscaledTime;
        while (Clock.UnscaledTime < begun + duration)
        {
            var time = Clock.UnscaledTime - begun;
            if (rect.Exists())
                rect.AnchoredPosition = new Vector2(
                    Easing.Evaluate(ease, time, start.X, offset.X, duration),
                    Easing.Evaluate(ease, time, start.Y, offset.Y, duration)
                );
            yield return Wait.NextFrame;
        }
        if (rect.Exists())
            rect.AnchoredPosition = position;
        finished?.Raise();
    }

    /// <summary>Scales an object, landing a frame later at the earliest.</summary>
    public static IEnumerator<Wait> LocalScale(
        Transform transform,
        Vector3 scale,
        float duration,
        Ease ease,
        Signal? finished
    )
    {
        if (!transform.SceneObject.Exists())
            yield break;
        var start = transform.LocalScale;
        var offset = scale - start;
        yield return Wait.NextFrame;
        var begun = Clock.UnscaledTime;
        while (Clock.UnscaledTime < begun + duration)
        {
            if (transform.SceneObject.Exists())
                transform.LocalScale = Easing.Evaluate(ease, Clock.UnscaledTime - begun, start, offset, duration);
            yield return Wait.NextFrame;
        }
        if (transform.SceneObject.Exists())
            transform.LocalScale = scale;
        finished?.Raise();
    }
}
