namespace VaredadOrad.Engine;

// Changes are only noted when they are made, and take effect before the next cast or step.
public abstract partial class Collider
{
    const float Unchanged = 1e-3f; // metres, or of a scale: what rounding may do to a teleported body's parts

    private protected readonly PhysicsWorld world = PerApp.Get<PhysicsWorld>();

    Vector3? shapedScale;
    Vector3 placeOnCarrier;
    bool isStale;

    /// <summary>New each time it is switched on, and 0 while it is off.</summary>
    internal uint Id { get; private set; }

    /// <summary>Its body as the simulation has it.</summary>
    internal Body? Carrier { get; private set; }

    internal List<Piece> Pieces { get; } = [];

    internal SceneObject Owner => Carrier?.SceneObject ?? SceneObject;
    internal uint OwnerId => Carrier?.Id ?? Id;

    protected sealed override void OnCreated() => Transform.Moved += HandleMoved;

    protected sealed override void OnEnabled()
    {
        Id = world.NextId();
        Reshape();
    }

    protected sealed override void OnDisabled()
    {
        Id = 0;
        world.Contacts.Release(this);
        Pieces.ForEach(Space.Remove);
        PassTo(null);
    }

    protected sealed override void OnDestroyed() => Transform.Moved -= HandleMoved;

    internal void MarkStale()
    {
        if (isStale || !IsRunning)
            return;
        isStale = true;
        world.StaleColliders.Add(this);
    }

    internal void CatchUp()
    {
        isStale = false;
        if (!IsRunning || !Transform.Position.AllFinite)
            return;
        world.Contacts.Release(this);
        PassTo(Body is { IsRunning: true } body ? body : null);
        if (shapedScale is not { } scale || Vector3.Distance(scale, Transform.Scale) > Unchanged)
            Rebuild();
        else
            Follow();
        if (IsZone)
            return;
        NoticeShiftOnCarrier();
        world.WakeAround(this);
    }

    /// <summary>Brings its pieces to where its transform is.</summary>
    internal void Follow()
    {
        foreach (var piece in Pieces)
        {
            Place(piece);
            Space.Follow(piece);
        }
    }

    void HandleMoved()
    {
        // A body that the solver has moved brings its colliders along itself.
        if (world.Posing is null)
            MarkStale();
    }

    void PassTo(Body? carrier)
    {
        if (carrier == Carrier)
            return;
        Carrier?.Colliders.Remove(this);
        Carrier?.Reweigh();
        (Carrier, shapedScale) = (carrier, null);
        Carrier?.Colliders.Add(this);
    }

    void Rebuild()
    {
        shapedScale = Transform.Scale;
        var solids = DescribeNow(Transform.Scale);
        Pieces.ForEach(Space.Remove);
        if (Pieces.Count > solids.Count)
            Pieces.RemoveRange(solids.Count, Pieces.Count - solids.Count);
        for (var i = 0; i < solids.Count; i++)
        {
            if (i == Pieces.Count)
                Pieces.Add(new Piece(this, world.NextId()));
            Pieces[i].Local = solids[i];
            Place(Pieces[i]);
            world.Space.Add(Pieces[i], IsZone);
        }
        Carrier?.Reweigh();
    }

    void Place(Piece piece) => piece.Placed = piece.Local.Within(Transform.Position, Transform.Rotation);

    void NoticeShiftOnCarrier()
    {
        if (Carrier?.Transform.ToLocalPoint(Transform.Position) is not { } place)
            return;
        if (Vector3.Distance(place, placeOnCarrier) <= Unchanged)
            return;
        placeOnCarrier = place;
        Carrier.Reweigh();
    }
}
