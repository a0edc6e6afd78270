/*
 * Rebuilds the object's local rotation from Euler angles, each taken either from the anchor or
 * from the object itself.
 */
namespace VaredadOrad.World;

/// <summary>Copies another object's local turn about the chosen axes, after each frame.</summary>
public sealed class FolowObjectRotation : Component
{
    public Transform? anchor;
    public bool axisX;
    public bool axisY;
    public bool axisZ;
    public Vector3 rotation; // degrees

    protected override void OnAfterFrame()
    {
        if (anchor is null)
            return;
        // Axes not chosen keep the object's own angles: with only axisX set, (10, 20, 30) and an
        // anchor at (40, 50, 60) give (40, 20, 30).
        rotation = Transform.LocalRotation.Euler;
        var copied = anchor.LocalRotation.Euler;
        if (axisX)
            rotation.X = copied.X;
        if (axisY)
            rotation.Y = copied.Y;
        if (axisZ)
            rotation.Z = copied.Z;
        Transform.LocalRotation = Quaternion.FromEuler(rotation);
    }
}
