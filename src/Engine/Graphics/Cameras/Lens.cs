/*
 * Builds row-vector matrices: callers multiply world-to-view first, then a projection, whose depth
 * is finally stretched by one shared step.
 */
namespace VaredadOrad.Engine;

/// <summary>Matrices that take a view along +Z, with +X right and +Y up, to −1..1 on every axis.</summary>
public static class Lens
{
    /// <summary>
    /// Takes .NET's depth of 0..1 to −1..1: 0 becomes −1, 0.5 becomes 0. The −1 scales with W, so
    /// it holds after the perspective divide.
    /// </summary>
    static readonly Matrix4x4 CentreDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        // .NET throws for angles outside 0 to 180 degrees, a near plane not above zero, or far not
        // beyond near.
        var angle = float.DegreesToRadians(Math.Clamp(fieldOfView, 0.01f, 179));
        near = Math.Max(near, 0.001f);
        return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, Math.Max(far, near + 0.01f))
            * CentreDepth;
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * aspect, 2 * halfHeight, near, far) * CentreDepth;

    /// <summary>
    /// Undoes the move, then the turn; the conjugate is the inverse only of a unit quaternion.
    /// </summary>
    public static Matrix4x4 WorldToView(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
}
