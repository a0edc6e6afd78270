namespace VaredadOrad.Foundation;

/// <summary>A position, an Euler rotation in degrees and a scale, in a form that documents can hold.</summary>
[Stored]
public sealed class TransformValue : IEquatable<TransformValue>
{
    float[] position = [0, 0, 0];
    float[] rotation = [0, 0, 0];
    float[] scale = [1, 1, 1];

    public TransformValue() { }

    /// <summary>Takes the world position, but the local rotation and scale.</summary>
    public TransformValue(Transform transform)
        : this(transform.Position, transform.LocalRotation, transform.LocalScale) { }

    public TransformValue(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation.Euler;
        Scale = scale;
    }

    public Vector3 Position
    {
        get => new(position);
        set => value.CopyTo(position);
    }

    public Vector3 Rotation
    {
        get => new(rotation);
        set => value.CopyTo(rotation);
    }

    public Vector3 Scale
    {
        get => new(scale);
        set => value.CopyTo(scale);
    }

    public float[] PositionValue
    {
        get => position;
        set => position = Checked(value);
    }

    public float[] RotationValue
    {
        get => rotation;
        set => rotation = Checked(value);
    }

    public float[] ScaleValue
    {
        get => scale;
        set => scale = Checked(value);
    }

    public static bool operator ==(TransformValue? a, TransformValue? b) => Equals(a, b);

    public static bool operator !=(TransformValue? a, TransformValue? b) => !Equals(a, b);

    public bool Equals(TransformValue? other) =>
        other is not null
        && position.SequenceEqual(other.position)
        && rotation.SequenceEqual(other.rotation)
        && scale.SequenceEqual(other.scale);

    public override bool Equals(object? other) => Equals(other as TransformValue);

    /// <summary>A document with another count of numbers is refused while it is read, and so is none.</summary>
    static float[] Checked(float[] values) =>
        values is { Length: 3 }
            ? values
            : throw new ArgumentException("A position, rotation or scale has three numbers.");

    public override int GetHashCode() => position[0].GetHashCode() ^ rotation[0].GetHashCode() ^ scale[0].GetHashCode();
}
