namespace VaredadOrad.Engine;

/// <summary>Keyframed curves that pose a tree of objects for any time: moves, turns, scales, colours and switches.</summary>
/// <remarks>Tracks name their object by its path below the animated one, "" for that object itself.</remarks>
public sealed class AnimationClip(string name)
{
    readonly List<(string Path, ClipProperty Property, Curve Curve)> tracks = [];
    readonly List<(float Time, Action<SceneObject> Call)> events = [];
    float? length;

    public string Name => name;

    /// <summary>In seconds: the time of its last key unless it is set.</summary>
    public float Length
    {
        get => length ?? tracks.Aggregate(0f, static (end, track) => Math.Max(end, track.Curve.EndTime));
        set => length = value;
    }

    public ClipWrap Wrap { get; set; }

    public IEnumerable<(string Path, ClipProperty Property, Curve Curve)> Tracks => tracks;

    public AnimationClip Animate(string path, ClipProperty property, Curve curve)
    {
        tracks.Add((path, property, curve));
        return this;
    }

    /// <summary>Moves the object at the path through local positions, in straight lines between keys.</summary>
    public AnimationClip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        Animate3(path, ClipProperty.PositionX, keys);

    public AnimationClip Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        Animate3(path, ClipProperty.ScaleX, keys);

    /// <summary>Turns it through local Euler angles in degrees.</summary>
    public AnimationClip Rotate(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Animate3(path, ClipProperty.RotationX, keys);

    public AnimationClip Tint(string path, params (float Time, Color Color)[] keys)
    {
        Animate(path, ClipProperty.ColorR, Curve.Linear([.. keys.Select(key => (key.Time, key.Color.R))]));
        Animate(path, ClipProperty.ColorG, Curve.Linear([.. keys.Select(key => (key.Time, key.Color.G))]));
        Animate(path, ClipProperty.ColorB, Curve.Linear([.. keys.Select(key => (key.Time, key.Color.B))]));
        return Animate(path, ClipProperty.ColorA, Curve.Linear([.. keys.Select(key => (key.Time, key.Color.A))]));
    }

    public AnimationClip Show(string path, params (float Time, bool IsActive)[] keys) =>
        Animate(
            path,
            ClipProperty.Active,
            new Curve([.. keys.Select(key => new CurveKey(key.Time, key.IsActive ? 1 : 0))])
        );

    /// <summary>Calls back, with the animated object, whenever a player passes that time of the clip.</summary>
    public AnimationClip On(float time, Action<SceneObject> call)
    {
        events.Add((time, call));
        events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Makes the calls of the events passed on the way from one time since the start to a later one.</summary>
    /// <remarks>A looping clip calls each event once a lap; a clip that goes back and forth, on its way out.</remarks>
    /// <param name="wrap">How the player wraps the clip, when it is not the clip's own way.</param>
    public void CallEvents(SceneObject root, float from, float to, ClipWrap? wrap = null)
    {
        if (events.Count == 0 || to < from)
            return;
        var lap = (wrap ?? Wrap) switch
        {
            ClipWrap.Loop => Length,
            ClipWrap.PingPong => 2 * Length,
            _ => float.PositiveInfinity,
        };
        var firstLap = float.IsFinite(lap) && lap > 0 ? MathF.Floor(from / lap) : 0;
        var lastLap = float.IsFinite(lap) && lap > 0 ? MathF.Floor(to / lap) : 0;
        for (var n = firstLap; n <= lastLap; n++)
            foreach (var (time, call) in events)
            {
                var at = float.IsFinite(lap) ? time + n * lap : time;
                if (at > from && at <= to || at == 0 && from == 0 && to == 0)
                    Guard.Run((call, root), static pending => pending.call(pending.root));
            }
    }

    /// <summary>The clip's own time for a time since it started, by its wrap.</summary>
    public float LocalTime(float time) =>
        Wrap switch
        {
            ClipWrap.Loop => Maths.Repeat(time, Length),
            ClipWrap.PingPong => Maths.PingPong(time, Length),
            _ => Math.Clamp(time, 0, Length),
        };

    /// <summary>Poses the tree at a time since the clip started.</summary>
    public void Sample(SceneObject root, float time)
    {
        var at = LocalTime(time);
        SceneObject? target = null;
        string? targetPath = null;
        var (position, scale, euler, color) = (
            default(Vector3?),
            default(Vector3?),
            default(Vector3?),
            default(Color?)
        );
        foreach (var (path, property, curve) in tracks)
        {
            if (path != targetPath)
            {
                Write(target, position, scale, euler, color);
                (target, targetPath) = (path == "" ? root : root.Child(path), path);
                (position, scale, euler, color) = (null, null, null, null);
            }
            if (target is null)
                continue;
            var value = property == ClipProperty.Active ? Step(curve, at) : curve.Evaluate(at);
            var transform = target.Transform;
            switch (property)
            {
                case <= ClipProperty.PositionZ:
                    position = With(position ?? transform.LocalPosition, property - ClipProperty.PositionX, value);
                    break;
                case <= ClipProperty.ScaleZ:
                    scale = With(scale ?? transform.LocalScale, property - ClipProperty.ScaleX, value);
                    break;
                case <= ClipProperty.RotationZ:
                    euler = With(euler ?? transform.LocalEuler, property - ClipProperty.RotationX, value);
                    break;
                case ClipProperty.Active:
                    target.SetActive(value > 0.5f);
                    break;
                default:
                    color = With(color ?? ColorOf(target), property - ClipProperty.ColorR, value);
                    break;
            }
        }
        Write(target, position, scale, euler, color);
    }

    AnimationClip Animate3(string path, ClipProperty first, (float Time, Vector3 Value)[] keys)
    {
        for (var axis = 0; axis < 3; axis++)
            Animate(path, first + axis, Curve.Linear([.. keys.Select(key => (key.Time, key.Value[axis]))]));
        return this;
    }

    static float Step(Curve curve, float time)
    {
        var value = curve.Keys.Count > 0 ? curve.Keys[0].Value : 0;
        foreach (var key in curve.Keys)
            if (key.Time <= time)
                value = key.Value;
        return value;
    }

    static Vector3 With(Vector3 vector, int axis, float value) =>
        axis switch
        {
            0 => vector with { X = value },
            1 => vector with { Y = value },
            _ => vector with { Z = value },
        };

    static Color With(Color color, int channel, float value) =>
        channel switch
        {
            0 => color with { R = value },
            1 => color with { G = value },
            2 => color with { B = value },
            _ => color with { A = value },
        };

    static Color ColorOf(SceneObject target) =>
        target.Get<FlatRenderer>()?.Color ?? target.Get<Renderer>()?.Tint ?? target.Get<Light>()?.Color ?? Color.White;

    static void Write(SceneObject? target, Vector3? position, Vector3? scale, Vector3? euler, Color? color)
    {
        if (target is null)
            return;
        var transform = target.Transform;
        if (position is { } p)
            transform.LocalPosition = p;
        if (scale is { } s)
            transform.LocalScale = s;
        if (euler is { } e)
            transform.LocalEuler = e;
        if (color is not { } c)
            return;
        if (target.Get<TextLabel>() is { } label)
            label.TextColor = c;
        else if (target.Get<FlatRenderer>() is { } flat)
            flat.Color = c;
        else if (target.Get<Renderer>() is { } renderer)
            renderer.Tint = c;
        else if (target.Get<Light>() is { } light)
            light.Color = c;
    }
}

/// <summary>What a clip does past its end.</summary>
public enum ClipWrap
{
    /// <summary>Holds its last pose, and ends a player's run.</summary>
    Once,
    Loop,
    PingPong,
}
