/*
 * Keeps one sampled pose of a traffic car as plain numbers, which the recorder writes into a ring
 * slot and reads back as vectors and quaternions to blend two samples.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>A traffic car's pose at one play time: velocities, position, rotation and its four wheels' turn.</summary>
public sealed class NewTrafficCarStateRecord : IFrameRecord
{
    public const int WheelCount = 4;

    /// <summary>
    /// -1 marks a slot without a sample.
    /// </summary>
    public float FrameTime { get; set; } = -1;
    public float velocityX,
        velocityY,
        velocityZ;
    public float angularVelocityX,
        angularVelocityY,
        angularVelocityZ;
    public float carPositionX,
        carPositionY,
        carPositionZ;
    public float carRotationX,
        carRotationY,
        carRotationZ,
        carRotationW;
    /// <summary>
    /// One array for each quaternion component, indexed by wheel; they are made with the record and
    /// refilled in place.
    /// </summary>
    public readonly float[] wheelsRotationsX = new float[WheelCount];
    public readonly float[] wheelsRotationsY = new float[WheelCount];
    public readonly float[] wheelsRotationsZ = new float[WheelCount];
    public readonly float[] wheelsRotationsW = new float[WheelCount];

    public Vector3 Position => new(carPositionX, carPositionY, carPositionZ);
    public Quaternion Rotation => new(carRotationX, carRotationY, carRotationZ, carRotationW);

    /// <summary>
    /// The index must lie between 0 and 3, or the array access throws.
    /// </summary>
    public Quaternion Wheel(int i) =>
        new(wheelsRotationsX[i], wheelsRotationsY[i], wheelsRotationsZ[i], wheelsRotationsW[i]);
}
