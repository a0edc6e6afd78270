using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>Finds the pieces that touch, or will within the step, and hands their contact points to the solver.</summary>
sealed class ContactFinder(PhysicsWorld world)
{
    /// <summary>A touch lasts until its pieces are this far apart, so that settling does not count as a new blow.</summary>
    const float PartingGap = 0.03f; // metres

    /// <summary>A step may end this deep in an obstacle; anything faster is stopped at the surface.</summary>
    const float HarmlessDepth = 0.02f; // metres

    /// <summary>An edge that stands out less than this, as at a seam in a wall, is slid past.</summary>
    const float SeamHeight = 0.03f; // metres

    readonly PairLog<Touching> touches = new();
    readonly List<Piece> nearby = [];

    public Dictionary<ulong, Touching> Touches => touches.Now;

    public void Find(float step)
    {
        touches.BeginStep();
        foreach (var body in world.Bodies)
            if (body.IsMoving)
                foreach (var collider in body.Colliders)
                    if (!collider.IsZone)
                        foreach (var piece in collider.Pieces)
                            LookAround(piece, step);
        foreach (var (key, touch) in touches.Before)
            if (!touches.Now.ContainsKey(key))
                KeepOrDrop(key, touch);
    }

    /// <summary>Makes the solver forget the points it holds for a collider, and wakes whatever leant on it.</summary>
    public void Release(Collider collider)
    {
        foreach (var touch in touches.Now.Values)
            if (touch.First.Collider == collider || touch.Second.Collider == collider)
                Release(touch);
    }

    void Release(in Touching touch)
    {
        if (touch.TryGetArbiter(world.Solver, out var arbiter))
            world.Solver.Remove(arbiter);
        touch.First.Collider.Carrier?.Wake();
        touch.Second.Collider.Carrier?.Wake();
    }

    void KeepOrDrop(ulong key, in Touching touch)
    {
        var (first, second) = (touch.First.Collider, touch.Second.Collider);
        var atRest = first.Carrier?.IsMoving != true && second.Carrier?.IsMoving != true;
        if (atRest && touch.First.Tree is not null && touch.Second.Tree is not null && CanPush(first, second))
            touches.Now.Add(key, touch with { IsAtRest = true });
        else if (touch.TryGetArbiter(world.Solver, out var arbiter))
            world.Solver.Remove(arbiter);
    }

    void LookAround(Piece piece, float step)
    {
        var region = Space.Grown(
            Space.Swept(piece.Placed.Enclosure(), piece.Collider.Carrier!.StepVelocity * step),
            PartingGap
        );
        nearby.Clear();
        Space.Gather(world.Space.Solids, region, nearby);
        foreach (var other in nearby)
        {
            // Two moving pieces find each other; the elder takes the pair.
            var leftToOther = other.Id < piece.Id && other.Collider.Carrier is { IsMoving: true };
            if (!leftToOther && CanPush(piece.Collider, other.Collider))
                Examine(
                    piece,
                    other,
                    other.Collider.Carrier is null ? other.Placed.CroppedTo(region) : other.Placed,
                    step
                );
        }
    }

    bool CanPush(Collider a, Collider b) =>
        world.CanMeet(a, b)
        && (a.Carrier is { IsKinematic: false } || b.Carrier is { IsKinematic: false })
        && a.Carrier?.IsExemptFrom(b.Carrier) != true;

    void Examine(Piece mover, Piece other, in Convex obstacle, float step)
    {
        var key = PairLog<Touching>.Key(mover.Id, other.Id);
        var wasTouching = touches.Before.TryGetValue(key, out var last) && last.IsReal;
        var (body, otherBody) = (mover.Collider.Carrier!, other.Collider.Carrier);
        var travel = (body.StepVelocity - (otherBody?.StepVelocity ?? Vector3.Zero)) * step;
        var approach = body.Velocity - (otherBody?.Velocity ?? Vector3.Zero);
        var lead = Vector3.Zero;

        var overlaps = mover.Placed.Penetrates(obstacle, out var meeting);
        var pushes =
            (overlaps || WillStrike(mover, other, obstacle, travel, out meeting, out lead))
            && !(obstacle.IsTriangle && Vector3.Dot(meeting.Normal, obstacle.Front) > 0.5f)
            && (wasTouching || !IsSeam(mover.Placed, obstacle, meeting, approach));
        var lingers = wasTouching && !overlaps && mover.Placed.DistanceTo(obstacle) < PartingGap;

        if (pushes)
        {
            var touch = new Touching(mover, other, meeting, -approach, IsReal: overlaps || lingers);
            Register(touch, obstacle, lead);
            touches.Now[key] = touch;
        }
        else if (lingers)
            touches.Now[key] = last with
            {
                IsAtRest = false,
                RelativeVelocity = last.First == mover ? -approach : approach,
            };
    }

    /// <summary>Looks one step ahead. The lead is the move that would bring the mover just into the obstacle.</summary>
    static bool WillStrike(
        Piece mover,
        Piece other,
        in Convex obstacle,
        Vector3 travel,
        out Meeting meeting,
        out Vector3 lead
    )
    {
        (meeting, lead) = (default, default);
        // Stopping short swallows the speed that a bounce is made of, so a bouncy pair is left to overlap.
        var depth =
            mover.Collider.Surface.BounceWith(other.Collider.Surface) > 0f ? Thinnest(mover.Placed) : HarmlessDepth;
        if (travel.Length() <= depth || !mover.Placed.RunsInto(obstacle, travel, out meeting, out var fraction))
            return false;
        lead = travel * fraction + meeting.Normal * (HarmlessDepth / 2f);
        return Vector3.Dot(travel, meeting.Normal) * (1f - fraction) > depth;
    }

    static float Thinnest(in Convex solid) => MathF.Min(solid.Extents.X, MathF.Min(solid.Extents.Y, solid.Extents.Z));

    /// <summary>Whether a face that opposes the motion would be missed by a slightly smaller mover.</summary>
    static bool IsSeam(in Convex mover, in Convex obstacle, in Meeting meeting, Vector3 approach)
    {
        const float Creeping = 0.02f; // metres a second
        const float Glancing = 0.3f; // share of the speed
        var closing = Vector3.Dot(approach, meeting.Normal);
        if (closing < Creeping || closing < Glancing * approach.Length())
            return false;
        var core = mover.ShrunkBy(SeamHeight);
        var onward = approach * ((MathF.Max(meeting.Gap, 0f) + 3f * SeamHeight) / closing);
        return !core.Overlaps(obstacle) && !core.RunsInto(obstacle, onward, out _, out _);
    }

    void Register(in Touching touch, in Convex obstacle, Vector3 lead)
    {
        var (mover, other, meeting) = (touch.First, touch.Second, touch.Meeting);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            mover.Placed,
            obstacle,
            mover.Placed.Rotation,
            obstacle.Rotation,
            mover.Placed.Position + lead,
            obstacle.Position,
            meeting.OnFirst + lead,
            meeting.OnSecond,
            meeting.Normal
        );

        // The solver wants a pair in the same order every step, whichever of the two found the other.
        var inOrder = mover.Id < other.Id;
        var (elder, younger) = inOrder ? (mover, other) : (other, mover);
        world.Solver.GetOrCreateArbiter(elder.Id, younger.Id, SolverBody(elder), SolverBody(younger), out var arbiter);
        arbiter.Handle.Data.Friction = mover.Collider.Surface.FrictionWith(other.Collider.Surface);
        arbiter.Handle.Data.Restitution = mover.Collider.Surface.BounceWith(other.Collider.Surface);
        for (var i = 0; i < manifold.Count; i++)
        {
            var (onMover, onOther) = (manifold.ManifoldA[i] - (JVector)lead, manifold.ManifoldB[i]);
            if (inOrder)
                world.Solver.RegisterContact(arbiter, onMover, onOther, meeting.Normal);
            else
                world.Solver.RegisterContact(arbiter, onOther, onMover, -meeting.Normal);
        }
    }

    RigidBody SolverBody(Piece piece) => piece.Collider.Carrier?.Solved ?? world.Solver.NullBody;
}
