using Jitter2;

namespace VaredadOrad.Engine;

/// <summary>One game's bodies, colliders and joints, and the step that moves them.</summary>
/// <remarks>
/// The library's world holds no shapes. Contacts are found here and handed to it, so that layers, surfaces and the
/// order of pairs are the game's own.
/// </remarks>
sealed class PhysicsWorld : IDisposable
{
    readonly ContactWatch contactWatch;
    readonly ZoneWatch zoneWatch;
    readonly List<Piece> nearby = [];
    uint idsTaken;

    public PhysicsWorld() => (Contacts, Casts, contactWatch, zoneWatch) = (new(this), new(this), new(this), new(this));

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public World Solver { get; } =
        new()
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (solver: 10, relaxation: 4),
            CcdRelaxationFactor = 1f,
        };

    public Space Space { get; } = new();
    public LayerMatrix Layers { get; } = new();
    public ContactFinder Contacts { get; }
    public Casts Casts { get; }

    public List<Body> Bodies { get; } = [];
    public List<Joint> Joints { get; } = [];
    public List<Collider> StaleColliders { get; } = [];
    public List<Convex> ScratchSolids { get; } = [];

    /// <summary>The body whose transform is being written by the simulation and not by the game.</summary>
    public Body? Posing { get; set; }

    /// <summary>Bodies whose transforms were dragged along by a posed parent, and must be put back.</summary>
    public List<Body> Displaced { get; } = [];

    public uint NextId() => ++idsTaken;

    public bool CanMeet(Collider a, Collider b) =>
        a.Carrier != b.Carrier
        && Layers.Collide(a.Layer, b.Layer)
        && a.Carrier?.Collides != false
        && b.Carrier?.Collides != false;

    /// <summary>Applies what the game has done to colliders since the last cast or step.</summary>
    public void CatchUp()
    {
        for (var i = 0; i < StaleColliders.Count; i++)
            StaleColliders[i].CatchUp();
        StaleColliders.Clear();
    }

    /// <summary>Wakes the sleepers that a moved collider may have been pushed into.</summary>
    public void WakeAround(Collider collider)
    {
        if (Bodies.Count == 0)
            return;
        foreach (var piece in collider.Pieces)
        {
            nearby.Clear();
            Space.Gather(Space.Solids, piece.Placed.Enclosure(), nearby);
            foreach (var other in nearby)
                if (
                    other.Collider.Carrier is { IsSleeping: true, IsKinematic: false } body
                    && CanMeet(collider, other.Collider)
                )
                    body.Wake();
        }
    }

    public void Step(float step)
    {
        CatchUp();
        foreach (var body in Bodies)
            body.BeginStep(step);
        foreach (var joint in Joints)
            joint.BeginStep();
        Contacts.Find(step);
        Solver.Step(step, multiThread: false);
        foreach (var joint in Joints)
            joint.EndStep();
        PoseBodies();

        contactWatch.Survey(Contacts.Touches);
        zoneWatch.Survey();
        zoneWatch.Report();
        contactWatch.Report();
    }

    public void DrawBetweenSteps(float fraction)
    {
        foreach (var body in Bodies)
            body.DrawBetweenSteps(fraction);
    }

    public void Dispose() => Solver.Dispose();

    void PoseBodies()
    {
        foreach (var body in Bodies)
            body.EndStep();
        for (var i = 0; i < Displaced.Count; i++)
            Displaced[i].TakePose();
        Displaced.Clear();
        foreach (var body in Bodies)
            body.BringColliders();
    }
}
