using VaredadOrad.UI;

namespace VaredadOrad.AnimationContainers;

/// <summary>
/// One-shot routines that move, scale or turn an object, or fade a sprite or a mesh, for code that has no tween
/// component to hand. The caller starts a routine on a component of its own, which hosts it; nothing is kept here.
/// </summary>
/// <remarks>
/// Every routine applies its start value in its first frame, then each frame the value for the time measured at the
/// end of the frame before, and the exact target in the first frame whose measured time has reached the duration. A
/// duration of 0 or less gives the target in the first frame. Moves, scales and turns that end in RealTime, and all
/// the colour routines, run on real time; the others stand still while the game is paused.
/// </remarks>
public static class Animator
{
    public delegate IEnumerator<Wait> AnimationDelegate(
        Transform transform,
        Vector3 valueFrom,
        Vector3 valueTo,
        float time
    );

    public static IEnumerator<Wait> MoveTo(Transform transform, Vector3 position, float waitTime) =>
        Vectors(Game, () => transform.LocalPosition, position, waitTime, null, v => transform.LocalPosition = v);

    public static IEnumerator<Wait> MoveTo(
        Transform transform,
        Vector3 startPosition,
        Vector3 position,
        float waitTime
    ) => Vectors(Game, () => startPosition, position, waitTime, null, v => transform.LocalPosition = v);

    public static IEnumerator<Wait> MoveTo(Transform transform, Vector3 position, float waitTime, Ease ease) =>
        Vectors(Game, () => transform.LocalPosition, position, waitTime, ease, v => transform.LocalPosition = v);

    public static IEnumerator<Wait> MoveTo(
        Transform transform,
        Vector3 startPosition,
        Vector3 position,
        float waitTime,
        Ease ease
    ) => Vectors(Game, () => startPosition, position, waitTime, ease, v => transform.LocalPosition = v);

    public static IEnumerator<Wait> MoveToRealTime(
        Transform transform,
        Vector3 destinationPosition,
        float animationTime
    ) =>
        Vectors(
            Real,
            () => transform.LocalPosition,
            destinationPosition,
            animationTime,
            null,
            v => transform.LocalPosition = v
        );

    public static IEnumerator<Wait> MoveToRealTime(
        Transform transform,
        Vector3 destinationPosition,
        float animationTime,
        Ease ease
    ) =>
        Vectors(
            Real,
            () => transform.LocalPosition,
            destinationPosition,
            animationTime,
            ease,
            v => transform.LocalPosition = v
        );

    public static IEnumerator<Wait> MoveRealTime(
        Transform transform,
        Vector3 moveFrom,
        Vector3 moveTo,
        float animationTime,
        Ease ease
    ) => Vectors(Real, () => moveFrom, moveTo, animationTime, ease, v => transform.LocalPosition = v);

    public static IEnumerator<Wait> ScaleTo(Transform transform, Vector3 scale, float animationTime) =>
        Vectors(Game, () => transform.LocalScale, scale, animationTime, null, v => transform.LocalScale = v);

    public static IEnumerator<Wait> ScaleTo(
        Transform transform,
        Vector3 startScale,
        Vector3 scale,
        float animationTime
    ) => Vectors(Game, () => startScale, scale, animationTime, null, v => transform.LocalScale = v);

    public static IEnumerator<Wait> ScaleTo(Transform transform, Vector3 scale, float animationTime, Ease ease) =>
        Vectors(Game, () => transform.LocalScale, scale, animationTime, ease, v => transform.LocalScale = v);

    public static IEnumerator<Wait> ScaleToRealTime(Transform transform, Vector3 scale, float animationTime) =>
        Vectors(Real, () => transform.LocalScale, scale, animationTime, null, v => transform.LocalScale = v);

    public static IEnumerator<Wait> ScaleToRealTime(
        Transform transform,
        Vector3 scale,
        float animationTime,
        Ease ease
    ) => Vectors(Real, () => transform.LocalScale, scale, animationTime, ease, v => transform.LocalScale = v);

    public static IEnumerator<Wait> ScaleRealTime(
        Transform transform,
        Vector3 scaleFrom,
        Vector3 scaleTo,
        float animationTime,
        Ease ease
    ) => Vectors(Real, () => scaleFrom, scaleTo, animationTime, ease, v => transform.LocalScale = v);

    /// <summary>Turns the short way round between the two orientations.</summary>
    public static IEnumerator<Wait> RotateTo(Transform transform, Vector3 rotation, float animationTime)
    {
        var target = Quaternion.FromEuler(rotation);
        var start = Quaternion.Identity;
        return Run(
            Game,
            () => start = transform.LocalRotation,
            animationTime,
            t => transform.LocalRotation = Maths.Lerp(start, target, t / animationTime),
            () => transform.LocalRotation = target
        );
    }

    public static IEnumerator<Wait> RotateTo(
        Transform transform,
        Vector3 startRotation,
        Vector3 rotation,
        float animationTime
    )
    {
        var start = Quaternion.FromEuler(startRotation);
        var target = Quaternion.FromEuler(rotation);
        return Run(
            Game,
            () => transform.LocalRotation = start,
            animationTime,
            t => transform.LocalRotation = Maths.Lerp(start, target, t / animationTime),
            () => transform.LocalRotation = target
        );
    }

    /// <summary>Eases each Euler angle on its own, so from 350 to 10 degrees it turns 340 degrees back.</summary>
    public static IEnumerator<Wait> RotateTo(Transform transform, Vector3 rotation, float animationTime, Ease ease) =>
        Vectors(Game, () => transform.LocalEuler, rotation, animationTime, ease, v => transform.LocalEuler = v);

    public static IEnumerator<Wait> RotateTo(
        Transform transform,
        Vector3 startRotation,
        Vector3 rotation,
        float animationTime,
        Ease ease
    ) => Turn(Game, transform, startRotation, rotation, animationTime, ease);

    public static IEnumerator<Wait> RotateRealTime(
        Transform transform,
        Vector3 rotateFrom,
        Vector3 rotateTo,
        float animationTime,
        Ease ease
    ) => Turn(Real, transform, rotateFrom, rotateTo, animationTime, ease);

    /// <summary>
    /// Each frame the colour goes the share of the elapsed time of the way from where it stands to the target, so it
    /// closes in faster than a straight fade.
    /// </summary>
    public static IEnumerator<Wait> LerpSpriteToColor(FlatRenderer sprite, Color color, float animationTime) =>
        Run(
            Real,
            static () => { },
            animationTime,
            t => sprite.Color = Maths.Lerp(sprite.Color, color, t / animationTime),
            () => sprite.Color = color
        );

    public static IEnumerator<Wait> LerpMeshColorRealTime(FlatRenderer sprite, Color color, float animationTime) =>
        LerpSpriteToColor(sprite, color, animationTime);

    public static IEnumerator<Wait> LerpSpriteColorRealTime(
        FlatRenderer sprite,
        Color colorFrom,
        Color colorTo,
        float animationTime
    ) => Colors(colorFrom, colorTo, animationTime, null, c => sprite.Color = c);

    public static IEnumerator<Wait> LerpSpriteColorRealTime(
        FlatRenderer sprite,
        Color colorFrom,
        Color colorTo,
        float animationTime,
        Ease ease
    ) => Colors(colorFrom, colorTo, animationTime, ease, c => sprite.Color = c);

    public static IEnumerator<Wait> LerpMeshColorRealTime(
        Mesh mesh,
        Color colorFrom,
        Color colorTo,
        float animationTime
    ) => Colors(colorFrom, colorTo, animationTime, null, c => Util.SetMeshColors(mesh, c));

    /// <summary>
    /// Plays legs back and forth for ever on <paramref name="caller"/>: first from the second value to the first,
    /// then each leg the reverse of the one before. Stopping it leaves a running leg to finish.
    /// </summary>
    public static IEnumerator<Wait> PingPongAnimation(
        AnimationDelegate animation,
        Transform transform,
        Vector3 targetValue1,
        Vector3 targetValue2,
        float time,
        Component caller
    )
    {
        var (from, to) = (targetValue2, targetValue1);
        while (true)
        {
            yield return caller.Start(animation(transform, from, to, time));
            (from, to) = (to, from);
        }
    }

    static float Game() => Clock.Time;

    static float Real() => Clock.RealTime;

    static IEnumerator<Wait> Vectors(
        Func<float> clock,
        Func<Vector3> start,
        Vector3 target,
        float duration,
        Ease? ease,
        Action<Vector3> apply
    )
    {
        var from = Vector3.Zero;
        return Run(
            clock,
            () => from = start(),
            duration,
            t =>
                apply(
                    ease is { } curve
                        ? Easing.Evaluate(curve, t, from, target - from, duration)
                        : Maths.Lerp(from, target, t / duration)
                ),
            () => apply(target)
        );
    }

    static IEnumerator<Wait> Turn(
        Func<float> clock,
        Transform transform,
        Vector3 from,
        Vector3 to,
        float duration,
        Ease ease
    ) =>
        Run(
            clock,
            () => transform.LocalRotation = Quaternion.FromEuler(from),
            duration,
            t => transform.LocalRotation = Quaternion.FromEuler(Easing.Evaluate(ease, t, from, to - from, duration)),
            () => transform.LocalRotation = Quaternion.FromEuler(to)
        );

    static IEnumerator<Wait> Colors(Color from, Color to, float duration, Ease? ease, Action<Color> apply) =>
        Run(
            Real,
            static () => { },
            duration,
            t =>
                apply(
                    ease is { } curve
                        ? Easing.Evaluate(curve, t, from, to - from, duration)
                        : Maths.Lerp(from, to, t / duration)
                ),
            () => apply(to)
        );

    /// <summary>The common steps: begin, then the value for the time measured a frame before, then the exact end.</summary>
    static IEnumerator<Wait> Run(Func<float> clock, Action begin, float duration, Action<float> apply, Action end)
    {
        var startTime = clock();
        begin();
        for (var elapsed = 0f; elapsed < duration; elapsed = clock() - startTime)
        {
            apply(elapsed);
            yield return Wait.NextFrame;
        }
        end();
    }
}
