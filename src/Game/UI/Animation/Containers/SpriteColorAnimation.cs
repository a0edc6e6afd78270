/*
 * Eases a sprite's whole colour at once, so alpha follows the same curve as the other channels.
 */
using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>Changes a sprite's colour, alpha included.</summary>
public sealed class SpriteColorAnimation(FlatRenderer sprite, Color from, Color to, float animationTime, Ease ease)
    : AnimationContainer(sprite.Transform, animationTime, ease)
{
    readonly Color change = to - from;

    protected override void SetEased(float elapsedTime) => sprite.Color = Eased(elapsedTime, from, change);

    /// <summary>
    /// Writes a plain end value, without evaluating the curve.
    /// </summary>
    protected override void SetEnd(bool atEnd) => sprite.Color = atEnd ? from + change : from;
}
