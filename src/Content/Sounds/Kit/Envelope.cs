namespace VaredadOrad.Content;

/// <summary>Shapes over time, in seconds, for a layer's level or pitch.</summary>
static class Envelope
{
    /// <summary>Rises to about 1 and dies away; 0 before time 0.</summary>
    public static float Strike(float time, float attack, float decay) =>
        time < 0 ? 0 : Maths.SmoothStep(0, 1, time / attack) * MathF.Exp(-MathF.Max(0, time - attack) / decay);

    /// <summary>1 between two times, with soft edges just inside them.</summary>
    public static float Gate(float time, float from, float to, float rise = 0.01f, float fall = 0.02f) =>
        Maths.SmoothStep(0, 1, (time - from) / rise) * Maths.SmoothStep(0, 1, (to - time) / fall);

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public static float Rise(float time, float from, float to) => Maths.SmoothStep(0, 1, (time - from) / (to - from));

    /// <summary>Swings around 1. On a loop, choose a rate that fits it a whole number of times.</summary>
    public static float Waver(float time, float rate, float depth) => 1 + depth * MathF.Sin(MathF.Tau * rate * time);

    /// <summary>A train of bumps from 0 to 1, narrower the sharper.</summary>
    public static float Throb(float time, float rate, float sharpness) =>
        MathF.Pow(0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time), sharpness);
}
