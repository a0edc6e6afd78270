using System.Runtime.CompilerServices;

namespace VaredadOrad.Engine;

/// <summary>The part of the world that a view takes in, as six planes that face inward.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="worldToClip">Takes what is in view to −1..1 on every axis.</param>
    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>False only for a box that is surely out of view.</summary>
    public bool Touches(Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), box.Extents);
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
