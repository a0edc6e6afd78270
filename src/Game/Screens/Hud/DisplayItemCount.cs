/*
 * Setting Count either writes the number at once or starts two coroutines on the real clock, Beat
 * for the label's scale and Roll for its digits. The count field takes the new value immediately,
 * so a reader gets the target while the label is still rolling. Each coroutine runs under its own
 * name, so a new change replaces the one in progress.
 */
using System.Globalization;

namespace VaredadOrad.Screens;

/// <summary>A number on a label that rolls to each new value and beats as it changes, in real time.</summary>
public sealed class DisplayItemCount : Component
{
    public Label? label;
    public bool animate = true;
    public float baseAnimationtime = 0.5f; // seconds
    public float scaleFactor = 1.25f;

    /// <summary>A format with one "{0}" for the number; empty shows the number alone.</summary>
    public string displayFormat = "";
    public Vector3 baseTextScale;
    public int count;

    const float RiseTime = 0.15f; // seconds

    protected override void OnCreated()
    {
        label ??= Get<Label>();
        // Beats return to this resting size, so one cut short by the next cannot make the label
        // drift.
        baseTextScale = label?.Transform.LocalScale ?? Vector3.One;
    }

    public int Count
    {
        get => count;
        set
        {
            if (Enabled && animate && SceneObject.IsActive && label is not null)
            {
                // With the default factor a rise swells the text to 1.25 times its size; a fall or
                // an unchanged value shrinks it to 0.8.
                var factor = count >= value ? 1 / scaleFactor : scaleFactor;
                Stop(nameof(Beat));
                Stop(nameof(Roll));
                Start(Beat(factor), nameof(Beat));
                Start(Roll(count, value), nameof(Roll));
            }
            else
                Show(value);
            count = value;
        }
    }

    IEnumerator<Wait> Beat(float factor)
    {
        var target = baseTextScale * new Vector3(factor, factor, 1);
        var start = Clock.RealTime;
        while (Clock.RealTime - start < RiseTime)
        {
            label!.Transform.LocalScale = Maths.Lerp(
                label.Transform.LocalScale,
                target,
                (Clock.RealTime - start) / RiseTime
            );
            yield return Wait.NextFrame;
        }
        yield return Wait.RealSeconds(Math.Max(0, baseAnimationtime - RiseTime));
        label!.Transform.LocalScale = baseTextScale;
    }

    IEnumerator<Wait> Roll(int from, int to)
    {
        var start = Clock.RealTime;
        float shown = from;
        while (Clock.RealTime - start < baseAnimationtime)
        {
            // Lerping from the number last shown makes the roll run ahead of linear, and the cast
            // drops fractions, so the final Show is what guarantees the exact value.
            shown = (int)Maths.Lerp(shown, to, (Clock.RealTime - start) / baseAnimationtime);
            Show((int)shown);
            yield return Wait.NextFrame;
        }
        Show(to);
    }

    void Show(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        label?.SetText(
            displayFormat.Length > 0 ? string.Format(CultureInfo.InvariantCulture, displayFormat, text) : text
        );
    }
}
