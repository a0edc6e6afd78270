namespace VaredadOrad.Vehicles;

/// <summary>
/// Dents every mesh of a car's body, and its mesh collider, around the points where it hits something hard enough;
/// set <see cref="repair"/> to bring the dents back out over time.
/// </summary>
/// <remarks>Nothing of the dents is kept: every level starts with a whole body.</remarks>
public sealed class CarDamage : Component
{
    public float deformNoise = 0.005f; // metres of jitter on each pushed vertex
    public float deformRadius = 0.5f; // metres a contact reaches
    public float bounceBackSleepCap = 0.002f; // metres from home at which a restored vertex counts as home
    public float bounceBackSpeed = 2; // share of the way home a second
    public float maxDeform = 0.5f; // metres a vertex may go from its place; 0 or less for no limit
    public float minForce = 5; // m/s of head-on closing speed that dents
    public float multiplier = 0.1f;

    /// <summary>How much a contact straight from below, as on landing, is weakened.</summary>
    public float YforceDamp = 1;

    /// <summary>Dented with the body, and given back to the physics after each dent.</summary>
    public MeshCollider? meshCollider;

    /// <summary>The meshes to dent; when none are given, every mesh of the car that has no collider of its own.</summary>
    public List<MeshRenderer>? meshHolders;

    /// <summary>Set to bring every dent back out over time; clears itself once all are home.</summary>
    public bool repair;

    MeshRenderer[] m_meshHolders = [];
    Vector3[]? colliderVerts;
    permaVertsColl[]? originalMeshData;
    bool sleep = true;
    Vector3 vec;
    Transform myTransform = null!;
    SceneObject? GObody;
    CarDynamics? carDynamics;
    Axles? axles;
    Body? body;
    float sign = 1;
    Quaternion rot = Quaternion.Identity;
    int wheelLayer;
    int carLayer;
    bool started;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        body = Get<Body>();
        m_meshHolders = meshHolders is { Count: > 0 } given ? [.. given] : BodyMeshes();
        if (meshCollider?.Mesh is { } colliderMesh)
            colliderVerts = [.. colliderMesh.Vertices];
        KeepOriginals();
        FindBody();
        carDynamics = Get<CarDynamics>();
        axles = Get<Axles>();
        carLayer = SceneObject.Layer;
        wheelLayer = axles?.allWheels is [{ } first, ..] ? first.SceneObject.Layer : carLayer;
        started = true;
    }

    /// <summary>The car's meshes that are only seen: a mesh with a collider on its object is a shape of the physics.</summary>
    MeshRenderer[] BodyMeshes()
    {
        var found = new List<MeshRenderer>();
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            if (renderer.SceneObject != SceneObject && renderer.Get<Collider>() is null)
                found.Add(renderer);
        return [.. found];
    }

    void KeepOriginals()
    {
        originalMeshData = new permaVertsColl[m_meshHolders.Length];
        for (var i = 0; i < m_meshHolders.Length; i++)
            originalMeshData[i] = new permaVertsColl { permaVerts = [.. m_meshHolders[i].Mesh.Vertices] };
    }

    /// <summary>A body model turned on the car is dented the same way round.</summary>
    void FindBody()
    {
        GObody = null;
        foreach (var child in myTransform.Children)
            if (child.SceneObject.Tag == "Body" || child.SceneObject.Name is "Body" or "body")
                GObody = child.SceneObject;
        if (GObody is null)
            return;
        var euler = GObody.Transform.LocalEuler;
        sign = MathF.Cos(euler.Y * MathF.PI / 180);
        if (euler.X != 0)
            rot = Quaternion.AroundAxis(Vector3.UnitX, euler.X * 3);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!started || contact.Points.Length == 0)
            return;
        var normal = contact.Points[0].Normal;
        var colRelVel = contact.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(myTransform.Up, normal)) * YforceDamp);
        var headOn = MathF.Abs(Vector3.Dot(normal, colRelVel.Normalized));
        if (colRelVel.Length() * headOn < minForce)
            return;
        sleep = false;
        vec = myTransform.ToLocalVector(colRelVel) * multiplier * 0.1f;
        if (originalMeshData is null || originalMeshData.Length != m_meshHolders.Length)
            KeepOriginals();
        for (var i = 0; i < m_meshHolders.Length; i++)
        {
            var holder = m_meshHolders[i];
            if (!holder.Exists() || holder.SceneObject.Layer == wheelLayer && wheelLayer != carLayer)
                continue;
            var mesh = holder.Mesh;
            mesh.Vertices = Dent(
                mesh.Vertices,
                originalMeshData![i].permaVerts,
                holder.Transform,
                contact,
                headOn,
                sign,
                rot
            );
            mesh.RecalculateNormals();
        }
        if (meshCollider.Exists() && meshCollider.Mesh is { } colliderMesh && colliderVerts is not null)
        {
            var dented = new Mesh(colliderMesh.Name)
            {
                Vertices = [.. colliderMesh.Vertices],
                Triangles = [.. colliderMesh.Triangles],
            };
            dented.Vertices = Dent(
                dented.Vertices,
                colliderVerts,
                meshCollider.Transform,
                contact,
                headOn,
                1,
                Quaternion.Identity
            );
            dented.RecalculateNormals();
            meshCollider.Mesh = dented;
        }
        PlaceCentreOfMass();
    }

    /// <summary>Pushes each vertex near a contact point along the blow, never farther than the limit from its place.</summary>
    Vector3[] Dent(
        Vector3[] vertices,
        Vector3[] original,
        Transform space,
        Contact contact,
        float factor,
        float side,
        Quaternion turn
    )
    {
        var radiusSquared = deformRadius * deformRadius;
        var limitSquared = maxDeform * maxDeform;
        var count = Math.Min(vertices.Length, original.Length);
        foreach (var contactPoint in contact.Points)
        {
            var point = space.ToLocalPoint(contactPoint.Position);
            for (var v = 0; v < count; v++)
            {
                var distanceSquared = Vector3.DistanceSquared(vertices[v], point);
                if (distanceSquared >= radiusSquared)
                    continue;
                var reach = (deformRadius - MathF.Sqrt(distanceSquared)) / deformRadius;
                vertices[v] += turn * (vec * reach * factor + Dice.InUnitSphere * deformNoise) * side;
                var offset = vertices[v] - original[v];
                if (maxDeform > 0 && offset.LengthSquared() > limitSquared)
                    vertices[v] = original[v] + offset.Normalized * maxDeform;
            }
        }
        return vertices;
    }

    /// <summary>A new collider shape moves the body's balance point, which the car's own centre of mass overrides.</summary>
    void PlaceCentreOfMass()
    {
        if (body is not null && carDynamics?.centerOfMass is { } centre && centre.Exists())
            body.CenterOfMass = centre.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (repair && !sleep && bounceBackSpeed > 0)
            BounceBack();
    }

    /// <summary>Brings every vertex a share of the way home each frame, until all are home.</summary>
    void BounceBack()
    {
        sleep = true;
        var step = Clock.FrameTime * bounceBackSpeed;
        var capSquared = bounceBackSleepCap * bounceBackSleepCap;
        for (var i = 0; i < m_meshHolders.Length && originalMeshData is not null && i < originalMeshData.Length; i++)
        {
            if (!m_meshHolders[i].Exists())
                continue;
            var mesh = m_meshHolders[i].Mesh;
            var (vertices, original) = (mesh.Vertices, originalMeshData[i].permaVerts);
            for (var v = 0; v < vertices.Length && v < original.Length; v++)
            {
                vertices[v] += (original[v] - vertices[v]) * step;
                if (Vector3.DistanceSquared(vertices[v], original[v]) >= capSquared)
                    sleep = false;
            }
            mesh.Vertices = vertices;
            mesh.RecalculateNormals();
        }
        if (meshCollider.Exists() && meshCollider.Mesh is { } colliderMesh && colliderVerts is not null)
        {
            var whole = new Mesh(colliderMesh.Name)
            {
                Vertices = [.. colliderVerts],
                Triangles = [.. colliderMesh.Triangles],
            };
            whole.RecalculateNormals();
            meshCollider.Mesh = whole;
            PlaceCentreOfMass();
        }
        if (sleep)
            repair = false;
    }
}

/// <summary>The vertices of one mesh as they were before any dent.</summary>
public sealed class permaVertsColl
{
    public Vector3[] permaVerts = [];
}
