/*
 * Turns the step's piece touches into one record per pair of owners, then calls back both sides as
 * contact begins, stays or ends. Survey has to run after the solve, since it reads the impulses
 * and solved points, and Report compares its pairs with those of the previous step.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace VaredadOrad.Engine;

/// <summary>Gathers the touching pieces into pairs of bodies after the solve, and tells them what changed.</summary>
sealed class ContactWatch(PhysicsWorld world)
{
    readonly PairLog<Pair> pairs = new();

    public void Survey(Dictionary<ulong, Touching> touches)
    {
        pairs.BeginStep();
        foreach (var key in touches.Keys)
        {
            // The reference writes into the finder's own dictionary, so a touch marked real here
            // counts as touching in the finder's next step.
            ref var touch = ref CollectionsMarshal.GetValueRefOrNullRef(touches, key);
            touch.TryGetArbiter(world.Solver, out var arbiter);
            if (!touch.IsReal && arbiter is not null && WasPushed(ref arbiter.Handle.Data))
                touch = touch with { IsReal = true };
            // A touch that was only foreseen, and where no point pushed, is not reported.
            if (touch.IsReal)
                Note(touch, arbiter);
        }
    }

    public void Report()
    {
        foreach (var (key, pair) in pairs.Before)
            if (!pairs.Now.ContainsKey(key))
                Tell(pair with { Count = 0 }, Callbacks.ContactEnd);
        foreach (var (key, pair) in pairs.Now)
            if (!pairs.Before.ContainsKey(key))
                Tell(pair, Callbacks.ContactBegin);
            else if (pair.IsAwake)
                Tell(pair, Callbacks.ContactStay);
    }

    static Span<ContactData.Contact> PointsOf(ref ContactData data) => MemoryMarshal.CreateSpan(ref data.Contact0, 4);

    /// <summary>
    /// Bits 4 to 7 stand for points 0 to 3, so point 2 tests 0x40.
    /// </summary>
    static bool WasSolved(in ContactData data, int point) => (data.UsageMask & (0x10 << point)) != 0;

    static bool WasPushed(ref ContactData data)
    {
        for (var i = 0; i < 4; i++)
            if (WasSolved(data, i) && PointsOf(ref data)[i].Impulse > 0f)
                return true;
        return false;
    }

    void Note(in Touching touch, Arbiter? arbiter)
    {
        var (own, other) = (touch.First.Collider, touch.Second.Collider);
        var (normal, velocity) = (-touch.Meeting.Normal, touch.RelativeVelocity);
        // The lower owner id goes first whichever piece found the other; swapping sides reverses
        // both normal and velocity.
        if (own.OwnerId > other.OwnerId)
            (own, other, normal, velocity) = (other, own, -normal, -velocity);

        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(
            pairs.Now,
            PairLog<Pair>.Key(own.OwnerId, other.OwnerId),
            out var known
        );
        // Several touches may share a pair; the first one fixes its colliders and velocity, later
        // ones only add points.
        if (!known)
            pair = new(own, own.Id, other, other.Id, velocity);
        pair.IsAwake |= !touch.IsAtRest;

        var countBefore = pair.Count;
        if (arbiter is not null)
        {
            ref var data = ref arbiter.Handle.Data;
            for (var i = 0; i < 4; i++)
                if (WasSolved(data, i))
                    pair.Add(new(Locate(arbiter, PointsOf(ref data)[i]), normal, own, other));
        }
        // Without a solved point the meeting point stands in. If the pair was already full, Add
        // ignores it.
        if (pair.Count == countBefore)
            pair.Add(new(touch.Meeting.OnSecond, normal, own, other));
    }

    /// <summary>A static side's offsets are from the world's origin, and so the more exact.</summary>
    Vector3 Locate(Arbiter arbiter, in ContactData.Contact point) =>
        arbiter.Body2 == world.Solver.NullBody
            ? point.RelativePosition2
            : arbiter.Body1.Position + point.RelativePosition1;

    static void Tell(Pair pair, Callbacks callback)
    {
        var contact = new Contact(pair.First, pair.Second, pair.RelativeVelocity, pair.Points[..pair.Count]);
        if (pair.StillStands)
            Component.Tell(pair.First.Owner, callback, pair.Second, contact);
        // Checked again because the first owner's callback may have changed a collider's id.
        if (pair.StillStands)
            Component.Tell(pair.Second.Owner, callback, pair.First, contact.FromTheOtherSide());
    }

    record struct Pair(Collider First, uint FirstId, Collider Second, uint SecondId, Vector3 RelativeVelocity)
    {
        public Contact.PointArray Points;
        public int Count;
        public bool IsAwake;

        public readonly bool StillStands => First.Id == FirstId && Second.Id == SecondId;

        /// <summary>
        /// Points beyond MaxPoints are dropped.
        /// </summary>
        public void Add(in ContactPoint point)
        {
            if (Count < Contact.MaxPoints)
                Points[Count++] = point;
        }
    }
}
