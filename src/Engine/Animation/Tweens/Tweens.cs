namespace VaredadOrad.Engine;

/// <summary>Starts tweens that move, scale, turn, tint and fade things over time. Each starts from the value it finds.</summary>
/// <example><c>Tweens.Move(window, new Vector3(0, 0, 5), 0.4f).Eased(Ease.OutBack).Unscaled();</c></example>
public static class Tweens
{
    /// <summary>Moves it, in its parent's space, to a local position.</summary>
    public static Tween<Vector3> Move(Transform target, Vector3 to, float seconds) =>
        Start(
            target,
            seconds,
            () => target.LocalPosition,
            value => target.LocalPosition = value,
            to,
            Maths.LerpUnclamped
        );

    public static Tween<Vector3> MoveWorld(Transform target, Vector3 to, float seconds) =>
        Start(target, seconds, () => target.Position, value => target.Position = value, to, Maths.LerpUnclamped);

    public static Tween<Vector3> Scale(Transform target, Vector3 to, float seconds) =>
        Start(target, seconds, () => target.LocalScale, value => target.LocalScale = value, to, Maths.LerpUnclamped);

    /// <summary>Turns it through its local Euler angles, each on its own, so that it takes the long way when the numbers say so.</summary>
    public static Tween<Vector3> Rotate(Transform target, Vector3 toDegrees, float seconds) =>
        Start(
            target,
            seconds,
            () => target.LocalEuler,
            value => target.LocalEuler = value,
            toDegrees,
            Maths.LerpUnclamped
        );

    /// <summary>Turns it the short way to a local rotation.</summary>
    public static Tween<Quaternion> Turn(Transform target, Quaternion to, float seconds) =>
        Start(target, seconds, () => target.LocalRotation, value => target.LocalRotation = value, to, Quaternion.Slerp);

    public static Tween<Color> Tint(FlatRenderer target, Color to, float seconds) =>
        Start(target, seconds, () => target.Color, value => target.Color = value, to, Maths.LerpUnclamped);

    /// <summary>Changes its alpha alone; a label's top and foot alike.</summary>
    public static Tween<float> Fade(FlatRenderer target, float toAlpha, float seconds) =>
        Start(target, seconds, () => target.Alpha, value => SetAlpha(target, value), toAlpha, Maths.LerpUnclamped);

    /// <summary>Changes any number, for as long as its owner lasts.</summary>
    public static Tween<float> Value(IDestroyable? owner, float from, float to, float seconds, Action<float> apply)
    {
        var tween = Start(owner, seconds, () => from, apply, to, Maths.LerpUnclamped);
        return tween;
    }

    /// <summary>Stops every tween of that owner where it stands.</summary>
    public static void Stop(IDestroyable owner, bool complete = false)
    {
        foreach (var tween in All)
            if (tween.Owner == owner)
                tween.Stop(complete);
    }

    public static bool IsTweening(IDestroyable owner)
    {
        foreach (var tween in All)
            if (tween.Owner == owner && tween.IsRunning)
                return true;
        return false;
    }

    /// <summary>The running tweens, those started in this frame included.</summary>
    static IEnumerable<Tween> All => Animations.Current.AllTweens;

    static void SetAlpha(FlatRenderer target, float alpha)
    {
        target.Alpha = alpha;
        if (target is TextLabel label)
            label.BottomColor = label.BottomColor.WithAlpha(alpha);
    }

    static Tween<T> Start<T>(
        IDestroyable? owner,
        float seconds,
        Func<T> read,
        Action<T> write,
        T to,
        Func<T, T, float, T> mix
    )
    {
        var tween = new Tween<T>(owner, seconds, read, write, to, mix);
        Animations.Current.Start(tween);
        return tween;
    }
}
