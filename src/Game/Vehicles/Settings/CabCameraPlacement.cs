/*
 * Supplies default offsets for the cab camera and two of the mirrors, which the stored settings
 * can replace.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Where the cab camera and the mirrors sit in the vehicle.</summary>
[Stored]
public sealed class CabCameraPlacement
{
    public TransformValue CabSensorOffset { get; set; } =
        new(new Vector3(0, 0.8f, 3), Quaternion.Identity, Vector3.One);

    public TransformValue MirrorPlacement { get; set; } = Mirror();

    public TransformValue MirrorPlacementMiddle { get; set; } = Mirror();

    /// <summary>
    /// Null by default, so code that reads it must handle a missing placement.
    /// </summary>
    public TransformValue? MirrorPlacementLeft { get; set; }

    static TransformValue Mirror() => new(new Vector3(1.5f, 0.5f, 2), Quaternion.FromEuler(15, 180, 0), Vector3.One);
}
