namespace VaredadOrad.Engine;

/// <summary>Where a scene object stands: its pose relative to its parent, and the world pose that follows.</summary>
public sealed partial class Transform : IDestroyable
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    bool isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Goes up whenever the world pose may have changed, for those who cache what follows from it.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Normalized);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along its own axes in world units; inexact when it is skewed by a stretched parent.</summary>
    public Vector3 Scale =>
        new(
            Vector3.Dot(ToWorldVector(Vector3.Right), Right),
            Vector3.Dot(ToWorldVector(Vector3.Up), Up),
            Vector3.Dot(ToWorldVector(Vector3.Forward), Forward)
        );

    /// <summary>From local to world space, for row vectors as System.Numerics has them.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return matrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>Raised when its world pose changes, by its own or a parent's doing.</summary>
    internal event Action? Moved;

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        if (parent is null)
            SetLocalPose(position, worldRotation.Normalized);
        else
            SetLocalPose(parent.ToLocalPoint(position), (parent.Rotation.Inverted * worldRotation).Normalized);
    }

    /// <summary>Moves it along its own axes.</summary>
    public void Translate(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns it about its own axes, by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.FromEuler(degrees);

    /// <summary>Swings it about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AroundAxis(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Turns its forward axis to a point. It stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (!target.Near(Position))
            Rotation = Quaternion.Facing(target - Position, up);
    }

    public Vector3 ToWorldPoint(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 ToWorldVector(Vector3 vector) => Vector3.TransformNormal(vector, Matrix);

    /// <summary>Turns a local direction into a world one; unlike a vector, it keeps its length.</summary>
    public Vector3 ToWorldDirection(Vector3 direction) => Rotation * direction;

    public Vector3 ToLocalPoint(Vector3 point) =>
        FromParentSpace((parent?.ToLocalPoint(point) ?? point) - localPosition);

    public Vector3 ToLocalVector(Vector3 vector) => FromParentSpace(parent?.ToLocalVector(vector) ?? vector);

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    public override string ToString() => Name;

    // An axis that is scaled to nothing has no inverse; everything on it comes out as 0.
    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    Vector3 FromParentSpace(Vector3 vector) => Unscale(localRotation.Inverted * vector, localScale);

    void SetLocalPose(Vector3 position, Quaternion unitRotation)
    {
        if (position == localPosition && unitRotation == localRotation)
            return;
        (localPosition, localRotation) = (position, unitRotation);
        Invalidate();
    }

    // The whole tree is marked before anyone hears of it, so a listener may read any pose in it.
    void Invalidate()
    {
        if (MarkStale())
            Announce();
    }

    bool MarkStale()
    {
        isStale = true;
        drawnShift = null;
        Version++;
        var isWatched = Moved is not null;
        foreach (var child in children)
            isWatched |= child.MarkStale();
        return isWatched;
    }

    void Announce()
    {
        Moved?.Invoke();
        foreach (var child in children)
            child.Announce();
    }

    void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        matrix = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (parent is null)
            return;
        matrix *= parent.Matrix;
        rotation = parent.rotation * rotation;
    }
}
