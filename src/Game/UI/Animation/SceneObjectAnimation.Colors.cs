/*
 * Captures the starting colours of the sprites and labels and builds their colour and alpha
 * tweens, one per sprite or label for each kind in use. InitStartColors fills arrays that run
 * parallel to the two lists, and AddColorAnimations reads them back by index when InitAnimations
 * rebuilds the tweens. Ends are swapped for a reversed playback just as for the pose.
 */
using VaredadOrad.AnimationContainers;
using static VaredadOrad.UI.AnimationData;

namespace VaredadOrad.UI;

public sealed partial class SceneObjectAnimation
{
    /// <summary>What the sprite kinds colour and fade.</summary>
    public List<FlatRenderer> sprites = [];

    /// <summary>What the label kinds colour and fade, top and bottom; it holds no missing entries.</summary>
    public List<TextLabel> spriteFonts = [];

    /// <summary>
    /// Entry i belongs to sprites[i], and likewise for the labels, so after entries are removed or
    /// reordered the colours have to be captured again to stay matched.
    /// </summary>
    public Color[] startColor = [];
    public Color[] startFontColorTop = [];
    public Color[] startFontColorBot = [];

    void InitStartColors()
    {
        // Must come before the capture: it shortens the list, and colours taken earlier would sit
        // at the wrong indexes.
        CleanUpNullElements();
        startColor = [.. sprites.Select(static sprite => sprite.Color)];
        startFontColorTop = [.. spriteFonts.Select(static label => label.TextColor)];
        startFontColorBot = [.. spriteFonts.Select(static label => label.BottomColor)];
    }

    /// <summary>Drops the sprites that are gone, keeping the others in order.</summary>
    public void CleanUpNullElements() => sprites = [.. sprites.Where(static sprite => sprite.Exists())];

    // Applied in this order, an alpha tween overwrites a colour tween of the same sprite or label in every frame.
    void AddColorAnimations()
    {
        // When both ends are the current colour, the tween holds the captured colour throughout.
        if (GetDataOfType(AnimationType.SpriteColor) is { } color)
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                var (from, to) = Oriented(
                    color.colorFromType == ColorType.CurrentColor ? StartColor(i) : color.colorFrom,
                    color.colorToType == ColorType.CurrentColor ? StartColor(i) : color.colorTo
                );
                animations.Add(Timed(new SpriteColorAnimation(sprites[i], from, to, animationTime, color.ease)));
            }
        }
        if (GetDataOfType(AnimationType.SpriteAlpha) is { } alpha)
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                // Both ends keep the captured red, green and blue and differ in alpha alone. With
                // a captured alpha of 1, a stated start of 0 and a current end, the sprite fades
                // from 0 to 1, or from 1 to 0 when reversed.
                var captured = StartColor(i);
                var (from, to) = Oriented(
                    alpha.alphaFromType == AlphaType.CurrentAlpha ? captured : captured.WithAlpha(alpha.alphaFrom),
                    alpha.alphaToType == AlphaType.CurrentAlpha ? captured : captured.WithAlpha(alpha.alphaTo)
                );
                animations.Add(Timed(new SpriteColorAnimation(sprites[i], from, to, animationTime, alpha.ease)));
            }
        }
        if (GetDataOfType(AnimationType.SpriteFontColor) is { } fontColor)
        {
            for (var i = 0; i < spriteFonts.Count; i++)
            {
                // A label's top and bottom colours travel as one pair, so reversing swaps start
                // with end and never top with bottom.
                var captured = StartFontColors(i);
                var (from, to) = Oriented(
                    fontColor.fontColorFromType == ColorType.CurrentColor
                        ? captured
                        : (fontColor.fontColorFromTop, fontColor.fontColorFromBot),
                    fontColor.fontColorToType == ColorType.CurrentColor
                        ? captured
                        : (fontColor.fontColorToTop, fontColor.fontColorToBot)
                );
                animations.Add(Timed(new FontColorAnimation(spriteFonts[i], from, to, animationTime, fontColor.ease)));
            }
        }
        if (GetDataOfType(AnimationType.SpriteFontAlpha) is { } fontAlpha)
        {
            for (var i = 0; i < spriteFonts.Count; i++)
            {
                // Top and bottom have alphas of their own, so one half can fade while the other
                // stays: a top going from 0 to 1 beside a bottom stated as 1 at both ends.
                var (top, bottom) = StartFontColors(i);
                var (from, to) = Oriented(
                    fontAlpha.fontAlphaFromType == AlphaType.CurrentAlpha
                        ? (top, bottom)
                        : (top.WithAlpha(fontAlpha.fontAlphaFromTop), bottom.WithAlpha(fontAlpha.fontAlphaFromBot)),
                    fontAlpha.fontAlphaToType == AlphaType.CurrentAlpha
                        ? (top, bottom)
                        : (top.WithAlpha(fontAlpha.fontAlphaToTop), bottom.WithAlpha(fontAlpha.fontAlphaToBot))
                );
                // Uses the same container as the label colour tween, so it writes both halves of
                // the label even if only one of them changes.
                animations.Add(Timed(new FontColorAnimation(spriteFonts[i], from, to, animationTime, fontAlpha.ease)));
            }
        }
    }

    // A sprite added after the capture starts from its colour of the moment.
    Color StartColor(int index) => index < startColor.Length ? startColor[index] : sprites[index].Color;

    (Color, Color) StartFontColors(int index) =>
        index < startFontColorTop.Length
            ? (startFontColorTop[index], startFontColorBot[index])
            : (spriteFonts[index].TextColor, spriteFonts[index].BottomColor);
}
