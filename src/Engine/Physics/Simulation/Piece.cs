using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>One convex solid of a collider, as filed in the world's search trees. Only a triangle mesh has several.</summary>
sealed class Piece(Collider collider, uint id) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider { get; } = collider;
    public uint Id { get; } = id;

    /// <summary>The solid in its collider's scaled axes.</summary>
    public Convex Local { get; set; }

    /// <summary>The solid where it is now. A field, since it is passed by reference.</summary>
    public Convex Placed;

    /// <summary>Encloses the solid, with room to spare if it moves.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    /// <summary>The tree it is filed in; none once its collider has given it up.</summary>
    public DynamicTree? Tree { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = Placed.StopsRay(origin, direction, out var outward, out lambda);
        normal = outward;
        return hit;
    }
}
