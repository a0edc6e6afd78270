namespace VaredadOrad.Tests;

public sealed class CarDamageTests
{
    const float Speed = 10; // m/s
    const float MaxDeform = 0.04f; // metres

    sealed record Fixture(CarDamage Damage, Mesh Nose, Vector3[] NoseBefore, Mesh Tail, Mesh Shape, MeshCollider Hull);

    /// <summary>
    /// A box car whose hull is a convex mesh collider, with a nose and a tail that are only seen, and a shape that
    /// carries a collider of its own and so is never taken for the body.
    /// </summary>
    static Fixture Car(Vector3 velocity)
    {
        var root = new SceneObject("Car");
        root.Transform.Position = new Vector3(0, 2, 0);
        root.Add(new Body { UsesGravity = false, Mass = 1000 });
        var hull = root.Add(
            new MeshCollider { Mesh = new MeshBuilder().Box(Vector3.Zero, new(1.6f, 1.2f, 4)).ToMesh("Hull") }
        );
        static MeshRenderer Piece(SceneObject root, string name, Vector3 centre, Vector3 size) =>
            root.AddChild(name).Add(new MeshRenderer(new MeshBuilder().Box(centre, size).ToMesh(name)));
        var nose = Piece(root, "Nose", new(0, 0, 1.9f), new(1.6f, 1.2f, 0.2f));
        var tail = Piece(root, "Tail", new(0, 0, -1.9f), new(1.6f, 1.2f, 0.2f));
        var shape = Piece(root, "Shape", new(0, 0, 1.9f), new(1.6f, 1.2f, 0.2f));
        shape.SceneObject.Add(new BoxCollider { Size = new(0.1f, 0.1f, 0.1f), IsZone = true });
        var damage = root.Add(
            new CarDamage
            {
                maxDeform = MaxDeform,
                deformNoise = 0,
                meshCollider = hull,
            }
        );
        root.Spawn();
        root.Get<Body>()!.Velocity = velocity;
        return new(damage, nose.Mesh, [.. nose.Mesh.Vertices], tail.Mesh, shape.Mesh, hull);
    }

    static void Wall(Vector3 centre, Vector3 size) =>
        SceneObject.Create("Wall").Add(new BoxCollider { Center = centre, Size = size });

    static float MostMoved(Vector3[] now, Vector3[] before) => now.Zip(before, Vector3.Distance).Max();

    [Fact]
    public void A_head_on_hit_dents_the_nose_and_the_hull_within_the_bound_and_a_repair_smooths_them_out()
    {
        using var app = new TestApp();
        var car = Car(new Vector3(0, 0, Speed));
        var (tailBefore, shapeBefore) = (car.Tail.Vertices.ToArray(), car.Shape.Vertices.ToArray());
        var hullBefore = car.Hull.Mesh!.Vertices.ToArray();
        Wall(new Vector3(0, 2, 3.5f), new Vector3(6, 4, 1));

        app.RunFor(0.5f);

        Assert.InRange(MostMoved(car.Nose.Vertices, car.NoseBefore), 0.001f, MaxDeform + 1e-4f);
        // A blow on the nose pushes it back, towards the car's middle.
        Assert.True(car.Nose.Vertices.Zip(car.NoseBefore, (now, then) => now.Z - then.Z).Min() < -0.001f);
        Assert.InRange(MostMoved(car.Hull.Mesh!.Vertices, hullBefore), 0.001f, MaxDeform + 1e-4f);
        Assert.Equal(0, MostMoved(car.Tail.Vertices, tailBefore));
        Assert.Equal(0, MostMoved(car.Shape.Vertices, shapeBefore));

        car.Damage.repair = true;
        app.RunFor(5);

        Assert.False(car.Damage.repair);
        Assert.InRange(MostMoved(car.Nose.Vertices, car.NoseBefore), 0, 0.002f);
        Assert.Equal(0, MostMoved(car.Hull.Mesh!.Vertices, hullBefore), 1e-5f);
    }

    [Theory]
    [InlineData(0, -Speed, 0)] // landing on its wheels: the blow along its up axis is damped away
    [InlineData(0, 0, 4)] // slower than the least speed that dents
    public void A_blow_from_below_or_too_soft_dents_nothing(float vx, float vy, float vz)
    {
        using var app = new TestApp();
        var car = Car(new Vector3(vx, vy, vz));
        Wall(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        Wall(new Vector3(0, 2, 3.5f), new Vector3(6, 4, 1));

        app.RunFor(1);

        Assert.Equal(0, MostMoved(car.Nose.Vertices, car.NoseBefore));
    }
}
