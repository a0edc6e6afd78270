namespace VaredadOrad.Engine;

/// <summary>How a push on a body is measured.</summary>
public enum Push
{
    /// <summary>Newtons, or newton-metres, over the whole of the next step.</summary>
    Force,

    /// <summary>The same, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, delivered by the next step.</summary>
    Impulse,
}

public sealed partial class Body
{
    Vector3 force;
    Vector3 torque;

    public void AddForce(Vector3 amount, Push push = Push.Force) => Accumulate(AsForce(amount, push), Vector3.Zero);

    public void AddLocalForce(Vector3 amount, Push push = Push.Force) => AddForce(Transform.Rotation * amount, push);

    public void AddForceAt(Vector3 amount, Vector3 worldPoint, Push push = Push.Force)
    {
        amount = AsForce(amount, push);
        Accumulate(amount, Vector3.Cross(worldPoint - WorldCenterOfMass, amount));
    }

    public void AddTorque(Vector3 amount, Push push = Push.Force)
    {
        var rotation = Transform.Rotation;
        Accumulate(
            Vector3.Zero,
            push == Push.Acceleration ? rotation * (rotation.Inverted * amount * Inertia) : AsForce(amount, push)
        );
    }

    public void AddLocalTorque(Vector3 amount, Push push = Push.Force) => AddTorque(Transform.Rotation * amount, push);

    /// <summary>Pushes it away from a blast, less with distance and not at all beyond the radius.</summary>
    /// <param name="uplift">How many metres below its centre the blast seems to come from.</param>
    public void AddExplosion(float strength, Vector3 center, float radius, float uplift = 0f, Push push = Push.Force)
    {
        var nearest = NearestPointTo(center);
        var share = radius > 0f ? 1f - Vector3.Distance(nearest, center) / radius : 1f;
        if (share <= 0f)
            return;
        var origin = center + Vector3.Down * uplift;
        var away = (nearest.Near(origin) ? WorldCenterOfMass : nearest) - origin;
        AddForceAt(away.Normalized * strength * share, nearest, push);
    }

    /// <summary>Adds a force that does not keep the body from falling asleep, as of a wheel that merely carries it.</summary>
    internal void Support(Vector3 amount, Vector3 worldPoint)
    {
        var wasRoused = isRoused;
        AddForceAt(amount, worldPoint);
        isRoused = wasRoused;
    }

    Vector3 AsForce(Vector3 amount, Push push) =>
        push switch
        {
            Push.Acceleration => amount * Mass,
            Push.Impulse => amount / Clock.PhysicsStep,
            _ => amount,
        };

    void Accumulate(Vector3 addedForce, Vector3 addedTorque)
    {
        if (IsKinematic || !addedForce.AllFinite || !addedTorque.AllFinite)
            return;
        force += addedForce;
        torque += addedTorque;
        if (addedForce != Vector3.Zero || addedTorque != Vector3.Zero)
            Wake();
    }

    Vector3 NearestPointTo(Vector3 point)
    {
        var nearest = WorldCenterOfMass;
        foreach (var collider in Colliders)
        {
            var candidate = collider.Bounds.ClosestPoint(point);
            if (!collider.IsZone && Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
