namespace VaredadOrad.Engine;

// A body is drawn between two physics steps, a little behind where the rules have it, and its children with it.
public sealed partial class Transform
{
    Shift? drawnShift;

    public Vector3 DrawnPosition => NearestShift() is { } shift ? shift.Turn * Position + shift.Offset : Position;

    public Quaternion DrawnRotation => NearestShift() is { } shift ? shift.Turn * Rotation : Rotation;

    public Matrix4x4 DrawnMatrix =>
        NearestShift() is { } shift ? Matrix * Matrix4x4.FromPose(shift.Offset, shift.Turn, Vector3.One) : Matrix;

    /// <summary>Has it drawn at another world pose, until it next moves.</summary>
    internal void DrawAt(Vector3 position, Quaternion worldRotation)
    {
        var turn = (worldRotation * Rotation.Inverted).Normalized;
        drawnShift = new Shift(turn, position - turn * Position);
    }

    Shift? NearestShift() => drawnShift ?? parent?.NearestShift();

    readonly record struct Shift(Quaternion Turn, Vector3 Offset);
}
