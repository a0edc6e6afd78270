namespace VaredadOrad.Engine;

/// <summary>Arithmetic as a game wants it: factors are clamped, angles are degrees, and nothing throws.</summary>
public static partial class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>-1 for a negative value; +1 for anything else, 0 included.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The minimum is tested first, and may lie above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Rounds a half to the even neighbour.</summary>
    public static float Round(float value) => MathF.Round(value, MidpointRounding.ToEven);

    public static int RoundToInt(float value) => (int)Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Whether two values differ by no more than rounding.</summary>
    public static bool Near(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) =>
        length == 0 ? 0 : Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Runs from 0 up to the length and back, over and over.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxStep) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxStep);

    /// <summary>One frame of a critically damped spring that takes about the smoothing time and never overshoots.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? frameTime = null
    )
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(
            new Vector3(current, 0, 0),
            new(target, 0, 0),
            ref speed,
            smoothTime,
            maxSpeed,
            frameTime
        );
        velocity = speed.X;
        return next.X;
    }

    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? frameTime = null
    ) => SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, frameTime);
}
