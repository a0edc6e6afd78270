namespace VaredadOrad.UI;

/// <summary>Evaluates an <see cref="Ease"/>: the classic equations of elapsed time, start, change and duration.</summary>
public static class Easing
{
    const float backOvershoot = 1.70158f;
    const float backOvershootInOut = backOvershoot * 1.525f; // the in-out back swings further on each side
    const float elasticPeriod = 0.3f; // of the duration
    const float elasticPeriodInOut = 0.45f;

    /// <summary>The eased value after <paramref name="time"/> of <paramref name="duration"/> seconds.</summary>
    public static float Evaluate(Ease ease, float time, float start, float change, float duration) =>
        start + change * Unit(ease, duration > 0 ? time / duration : 1);

    public static Vector3 Evaluate(Ease ease, float time, Vector3 start, Vector3 change, float duration) =>
        start + change * Unit(ease, duration > 0 ? time / duration : 1);

    public static Color Evaluate(Ease ease, float time, Color start, Color change, float duration) =>
        start + change * Unit(ease, duration > 0 ? time / duration : 1);

    /// <summary>The curve over a share of the duration: 0 at 0 and 1 at 1, and anywhere between or beyond them.</summary>
    public static float Unit(Ease ease, float x)
    {
        if (ease == Ease.Linear)
            return x;
        if (ease is Ease.EaseInOutElastic)
            return InOutElastic(x);
        if (ease is Ease.EaseInOutBack)
            return x < 0.5f ? Back(2 * x, backOvershootInOut) / 2 : 1 - Back(2 - 2 * x, backOvershootInOut) / 2;
        var curve = (int)(ease - 1) / 4;
        return ((int)(ease - 1) % 4) switch
        {
            0 => In(curve, x),
            1 => 1 - In(curve, 1 - x),
            2 => x < 0.5f ? In(curve, 2 * x) / 2 : 1 - In(curve, 2 - 2 * x) / 2,
            _ => x < 0.5f ? (1 - In(curve, 1 - 2 * x)) / 2 : 0.5f + In(curve, 2 * x - 1) / 2,
        };
    }

    /// <summary>A curve as a function of the share of the duration, for the engine's tweens.</summary>
    public static Func<float, float> Function(Ease ease) => x => Unit(ease, x);

    // The ease-in form of each curve, in the order of the enumeration; the other forms mirror it.
    static float In(int curve, float x) =>
        curve switch
        {
            0 => x * x,
            1 => x * x * x,
            2 => x * x * x * x,
            3 => x * x * x * x * x,
            4 => 1 - MathF.Cos(x * MathF.PI / 2),
            5 => x == 0 ? 0 : MathF.Pow(2, 10 * (x - 1)),
            6 => 1 - MathF.Sqrt(1 - x * x),
            7 => InElastic(x),
            8 => Back(x, backOvershoot),
            _ => 1 - OutBounce(1 - x),
        };

    static float Back(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    static float InElastic(float x)
    {
        if (x == 0 || x == 1)
            return x;
        const float shift = elasticPeriod / 4;
        return -(MathF.Pow(2, 10 * (x - 1)) * MathF.Sin((x - 1 - shift) * 2 * MathF.PI / elasticPeriod));
    }

    // The in-out elastic has a longer period of its own, so it is not made of two halves of the ease-in.
    static float InOutElastic(float x)
    {
        if (x == 0 || x == 1)
            return x;
        const float shift = elasticPeriodInOut / 4;
        var t = 2 * x - 1;
        var wave = MathF.Sin((t - shift) * 2 * MathF.PI / elasticPeriodInOut);
        return t < 0 ? -0.5f * MathF.Pow(2, 10 * t) * wave : MathF.Pow(2, -10 * t) * wave * 0.5f + 1;
    }

    static float OutBounce(float x)
    {
        const float k = 7.5625f;
        if (x < 1 / 2.75f)
            return k * x * x;
        if (x < 2 / 2.75f)
            return k * (x -= 1.5f / 2.75f) * x + 0.75f;
        if (x < 2.5f / 2.75f)
            return k * (x -= 2.25f / 2.75f) * x + 0.9375f;
        return k * (x -= 2.625f / 2.75f) * x + 0.984375f;
    }
}
