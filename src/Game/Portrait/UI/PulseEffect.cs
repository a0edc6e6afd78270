using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Makes an element beat to a curve, as strongly as its factor says.</summary>
public sealed class PulseEffect : Component
{
    public Curve animationCurve = new(new CurveKey(0, 1), new CurveKey(0.5f, 1.12f), new CurveKey(1, 1))
    {
        Loops = true,
    };
    public Vector3 baseScale = Vector3.One;
    public float cycleDuration = 1; // seconds
    public float effectFactor = 1; // 0 still, 1 full beat

    protected override void OnFrame()
    {
        var pulse = baseScale * animationCurve.Evaluate(Clock.RealTime / cycleDuration);
        Transform.LocalScale = Maths.Lerp(baseScale, pulse, effectFactor);
    }

    /// <summary>Eases the beat to a new strength; with no duration it changes before the first frame.</summary>
    public IEnumerator<Wait> SetFactor(float value, float duration)
    {
        if (duration <= 0)
        {
            effectFactor = value;
            yield break;
        }
        var (begun, from) = (Clock.UnscaledTime, effectFactor);
        while (Clock.UnscaledTime < begun + duration)
        {
            effectFactor = Maths.Lerp(from, value, (Clock.UnscaledTime - begun) / duration);
            yield return Wait.NextFrame;
        }
        effectFactor = value;
    }
}
