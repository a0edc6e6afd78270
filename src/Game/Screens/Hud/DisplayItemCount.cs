using System.Globalization;

namespace VaredadOrad.Screens;

/// <summary>A number on the HUD that beats and rolls to its new value when it changes.</summary>
public sealed class DisplayItemCount : Component
{
    const float RiseTime = 0.15f; // seconds of the beat's swell

    public Label? label;
    public bool animate = true;
    public float baseAnimationtime = 0.5f; // seconds of real time
    public float scaleFactor = 1.25f;

    /// <summary>A format with one "{0}"; empty shows the bare number.</summary>
    public string displayFormat = "";

    public Vector3 baseTextScale;
    public int count;

    public int Count
    {
        get => count;
        set
        {
            if (Enabled && animate && SceneObject.IsActive)
            {
                var factor = count >= value ? 1 / scaleFactor : scaleFactor;
                Stop(nameof(Beat));
                Stop(nameof(Roll));
                Start(Beat(baseTextScale * new Vector3(factor, factor, 1)), nameof(Beat));
                Start(Roll(count, value), nameof(Roll));
            }
            else
                Show(value);
            count = value;
        }
    }

    protected override void OnCreated()
    {
        label ??= Get<Label>();
        baseTextScale = label?.Transform.LocalScale ?? Vector3.One;
    }

    void Show(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        label?.SetText(
            displayFormat.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, displayFormat, text)
        );
    }

    IEnumerator<Wait> Beat(Vector3 target)
    {
        if (label is null)
            yield break;
        var start = Clock.RealTime;
        float elapsed;
        while ((elapsed = Clock.RealTime - start) < RiseTime)
        {
            label.Transform.LocalScale = Maths.Lerp(label.Transform.LocalScale, target, elapsed / RiseTime);
            yield return Wait.NextFrame;
        }
        yield return Wait.RealSeconds(MathF.Max(0, baseAnimationtime - RiseTime));
        label.Transform.LocalScale = baseTextScale;
    }

    IEnumerator<Wait> Roll(int from, int to)
    {
        var start = Clock.RealTime;
        float shown = from;
        float elapsed;
        while ((elapsed = Clock.RealTime - start) < baseAnimationtime)
        {
            shown = Maths.Lerp(shown, to, elapsed / baseAnimationtime);
            Show((int)shown);
            yield return Wait.NextFrame;
        }
        Show(to);
    }
}
