/*
 * Stores one sampled position and rotation of a pedestrian as plain numbers, in a slot that the
 * recorder overwrites and reuses.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>A pedestrian's pose at one play time.</summary>
public sealed class PedestrianStateRecord : IFrameRecord
{
    /// <summary>
    /// -1 marks a slot without a sample.
    /// </summary>
    public float FrameTime { get; set; } = -1;
    public float positionX,
        positionY,
        positionZ;
    public float rotationX,
        rotationY,
        rotationZ,
        rotationW;

    public Vector3 Position => new(positionX, positionY, positionZ);
    public Quaternion Rotation => new(rotationX, rotationY, rotationZ, rotationW);
}
