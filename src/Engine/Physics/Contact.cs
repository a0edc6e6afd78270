using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace VaredadOrad.Engine;

/// <summary>One place where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, Collider Collider, Collider OtherCollider);

/// <summary>How two bodies touch, as one of them sees it. A plain value that may be kept for later.</summary>
public readonly struct Contact
{
    internal const int MaxPoints = 8;

    readonly PointArray points;
    readonly int count;

    public Contact(
        Collider collider,
        Collider otherCollider,
        Vector3 relativeVelocity,
        params ReadOnlySpan<ContactPoint> points
    )
    {
        (Collider, OtherCollider, RelativeVelocity) = (collider, otherCollider, relativeVelocity);
        count = Math.Min(points.Length, MaxPoints);
        points[..count].CopyTo(this.points);
    }

    public Collider Collider { get; }
    public Collider OtherCollider { get; }

    /// <summary>The other's velocity less this one's, as they were before they pushed each other.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>At least one while the contact lasts, and none at its end.</summary>
    [UnscopedRef]
    public ReadOnlySpan<ContactPoint> Points => ((ReadOnlySpan<ContactPoint>)points)[..count];

    public Body? OtherBody => OtherCollider.Body;

    /// <summary>The object of the other body, or of the other collider when that is static.</summary>
    public SceneObject Other => OtherCollider.Owner;

    internal Contact FromTheOtherSide()
    {
        var mirrored = new PointArray();
        for (var i = 0; i < count; i++)
            mirrored[i] = new(points[i].Position, -points[i].Normal, points[i].OtherCollider, points[i].Collider);
        return new(OtherCollider, Collider, -RelativeVelocity, mirrored[..count]);
    }

    [InlineArray(MaxPoints)]
    internal struct PointArray
    {
        ContactPoint first;
    }
}
