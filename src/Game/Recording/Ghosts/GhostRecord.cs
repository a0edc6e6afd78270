namespace VaredadOrad.VarnisGhost;

/// <summary>One sample of a run: the body's world pose and the local rotations of two of its wheels.</summary>
/// <remarks>The property names and their order are the track file's format.</remarks>
[Stored]
public sealed class GhostRecord
{
    public GhostRecord() { }

    /// <param name="firstWheel">The vehicle's first wheel; <paramref name="secondWheel"/> is its third.</param>
    public GhostRecord(
        float x,
        float y,
        float z,
        float rotationX,
        float rotationY,
        float rotationZ,
        float rotationW,
        Quaternion firstWheel,
        Quaternion secondWheel,
        float frameTime
    )
    {
        (BodyPosition_x, BodyPosition_y, BodyPosition_z) = (x, y, z);
        (BodyRotation_x, BodyRotation_y, BodyRotation_z, BodyRotation_w) = (rotationX, rotationY, rotationZ, rotationW);
        WheelsRotations_x = [firstWheel.X, secondWheel.X];
        WheelsRotations_y = [firstWheel.Y, secondWheel.Y];
        WheelsRotations_z = [firstWheel.Z, secondWheel.Z];
        WheelsRotations_w = [firstWheel.W, secondWheel.W];
        FrameTime = frameTime;
    }

    public float BodyPosition_x { get; set; } // metres
    public float BodyPosition_y { get; set; }
    public float BodyPosition_z { get; set; }
    public float BodyRotation_x { get; set; }
    public float BodyRotation_y { get; set; }
    public float BodyRotation_z { get; set; }
    public float BodyRotation_w { get; set; }
    public float[] WheelsRotations_x { get; set; } = [0];
    public float[] WheelsRotations_y { get; set; } = [0];
    public float[] WheelsRotations_z { get; set; } = [0];
    public float[] WheelsRotations_w { get; set; } = [0];

    /// <summary>The play time at which the sample was taken, in seconds.</summary>
    public float FrameTime { get; set; }

    public Vector3 BodyPosition => new(BodyPosition_x, BodyPosition_y, BodyPosition_z);

    public Quaternion BodyRotation => new(BodyRotation_x, BodyRotation_y, BodyRotation_z, BodyRotation_w);

    /// <summary>Whether the record holds what a ghost needs: two wheels and finite numbers.</summary>
    public bool IsWhole =>
        WheelsRotations_x is { Length: 2 }
        && WheelsRotations_y is { Length: 2 }
        && WheelsRotations_z is { Length: 2 }
        && WheelsRotations_w is { Length: 2 }
        && float.IsFinite(BodyPosition_x + BodyPosition_y + BodyPosition_z + FrameTime)
        && float.IsFinite(BodyRotation_x + BodyRotation_y + BodyRotation_z + BodyRotation_w);

    /// <summary>The rotation of the first (0) or second (1) recorded wheel.</summary>
    public Quaternion Wheel(int index) =>
        new(WheelsRotations_x[index], WheelsRotations_y[index], WheelsRotations_z[index], WheelsRotations_w[index]);
}
