namespace VaredadOrad.Engine;

public static partial class Maths
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>Blends two rotations the short way round; cheaper than <c>Slerp</c>, at a slightly uneven speed.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>Swings one vector towards another, while its length goes straight from one to the other.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Near(Vector3.Zero) || to.Near(Vector3.Zero))
            return Lerp(from, to, t);
        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        MoveTowards(current.WithZ(0), target.WithZ(0), maxStep).XY;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
        Angle(current, target) is > 0 and var angle ? Slerp(current, target, maxDegrees / angle) : target;

    /// <summary>The angle between two directions, 0 to 180; 0 if either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;

    public static float Angle(Vector2 a, Vector2 b) => Angle(a.WithZ(0), b.WithZ(0));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverted * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadiansToDegrees;
    }

    /// <summary>The angle between two directions, positive where a positive turn about the axis leads to the second.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>The angle between two directions, positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        SignedAngle(from.WithZ(0), to.WithZ(0), Vector3.Forward);

    /// <summary>The part of a vector that lies along a direction.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 direction) =>
        direction.Normalized * Vector3.Dot(vector, direction.Normalized);

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>One frame of a critically damped spring that takes about the smoothing time and never overshoots.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? frameTime = null
    )
    {
        var seconds = frameTime ?? Clock.FrameTime;
        if (seconds <= 0)
            return current;
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var lag = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * lag) * seconds;
        var next = current - lag + (lag + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;
        velocity = Vector3.Zero;
        return target;
    }
}
