/*
 * Eases two colours of one label over a single elapsed time. The base class calls SetEased inside
 * the duration and SetEnd outside it, and both write through Paint, so top and bottom stay in
 * step.
 */
using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>Changes a label's top and bottom colours together.</summary>
public sealed class FontColorAnimation(
    TextLabel label,
    (Color Top, Color Bottom) from,
    (Color Top, Color Bottom) to,
    float animationTime,
    Ease ease
) : AnimationContainer(label.Transform, animationTime, ease)
{
    /// <summary>
    /// Worked out once at construction, because the easing takes a start and a change, not two
    /// ends.
    /// </summary>
    readonly Color topChange = to.Top - from.Top;
    readonly Color bottomChange = to.Bottom - from.Bottom;

    protected override void SetEased(float elapsedTime) =>
        Paint(Eased(elapsedTime, from.Top, topChange), Eased(elapsedTime, from.Bottom, bottomChange));

    protected override void SetEnd(bool atEnd) =>
        Paint(atEnd ? from.Top + topChange : from.Top, atEnd ? from.Bottom + bottomChange : from.Bottom);

    void Paint(Color top, Color bottom)
    {
        label.TextColor = top;
        label.BottomColor = bottom;
    }
}
