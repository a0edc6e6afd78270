namespace VaredadOrad.Engine;

/// <summary>Finds which colliders are in which zones after a step, and tells them what changed.</summary>
sealed class ZoneWatch(PhysicsWorld world)
{
    readonly PairLog<Visit> visits = new();
    readonly List<Piece> nearby = [];

    /// <summary>Only a pair with a body in it counts, but that body may be kinematic or asleep.</summary>
    public void Survey()
    {
        visits.BeginStep();
        foreach (var body in world.Bodies)
        foreach (var collider in body.Colliders)
        foreach (var piece in collider.Pieces)
            LookAround(piece);
    }

    public void Report()
    {
        foreach (var (key, visit) in visits.Before)
            if (!visits.Now.ContainsKey(key))
                Tell(visit, Callbacks.ZoneExited);
        foreach (var (key, visit) in visits.Now)
            Tell(visit, visits.Before.ContainsKey(key) ? Callbacks.ZoneStay : Callbacks.ZoneEntered);
    }

    void LookAround(Piece piece)
    {
        var own = piece.Collider;
        nearby.Clear();
        Space.Gather(world.Space.Zones, piece.WorldBoundingBox, nearby);
        if (own.IsZone)
            Space.Gather(world.Space.Solids, piece.WorldBoundingBox, nearby);
        foreach (var candidate in nearby)
        {
            var other = candidate.Collider;
            var key = PairLog<Visit>.Key(own.Id, other.Id);
            if (
                world.CanMeet(own, other)
                && !visits.Now.ContainsKey(key)
                && piece.Placed.Overlaps(candidate.Placed.CroppedTo(piece.WorldBoundingBox))
            )
                visits.Now.Add(key, new(own, own.Id, other, other.Id));
        }
    }

    static void Tell(in Visit visit, Callbacks callback)
    {
        TellOneSide(visit, visit.Second, visit.First, callback);
        TellOneSide(visit, visit.First, visit.Second, callback);
    }

    static void TellOneSide(in Visit visit, Collider own, Collider other, Callbacks callback)
    {
        if (visit.StillStands)
            Component.Tell(own.SceneObject, callback, other);
        if (visit.StillStands && own.Owner != own.SceneObject)
            Component.Tell(own.Owner, callback, other);
    }

    readonly record struct Visit(Collider First, uint FirstId, Collider Second, uint SecondId)
    {
        /// <summary>False once either collider has been switched off or destroyed, of which nobody is told.</summary>
        public bool StillStands => First.Id == FirstId && Second.Id == SecondId;
    }
}
