/*
 * Drives a box car into static walls and checks what CarDamageBones does to its parts and its hit
 * points. A test opens a TestApp, has Car build and spawn the car already moving, places a Wall in
 * its way, runs half a second and then reads the component. Gravity is off, so the given velocity
 * is what carries the car to the wall. The walls stand 1 to 2.2 m from the car's box, which at 10
 * m/s leaves ample time for the contact.
 */
namespace VaredadOrad.Tests;

public sealed class CarDamageBonesTests
{
    const float Speed = 10; // m/s

    /// <summary>A box car with a panel over its nose, a loose bumper in front of it and an armoured plate on it.</summary>
    static CarDamageBones Car(Vector3 velocity, float maxDeform = 0.05f)
    {
        var root = new SceneObject("Car");
        root.Transform.Position = new Vector3(0, 2, 0);
        root.Add(new Body { UsesGravity = false, Mass = 1000 });
        root.Add(new BoxCollider { Size = new Vector3(1.6f, 1.2f, 4) });
        // The offset goes into the vertices and not into the child's transform. The pieces get no
        // collider here, so it is the car's box that meets the wall.
        static MeshRenderer Piece(SceneObject root, string name, Vector3 centre, Vector3 size) =>
            root.AddChild(name).Add(new MeshRenderer(new MeshBuilder().Box(centre, size).ToMesh(name)));
        var damage = root.Add(
            new CarDamageBones
            {
                maxDeform = maxDeform,
                deformNoise = 0,
                deformableParts =
                [
                    new DeformablePart
                    {
                        // The bumper holds 0.05 points, less than the tenth that a 10 m/s hit
                        // counts for, so one hit can use it up.
                        meshHolder = Piece(root, "Bumper", new(0, -0.4f, 2), new(1.6f, 0.2f, 0.1f)),
                        hitPoints = 0.05f,
                        detachable = true,
                    },
                    new DeformablePart
                    {
                        meshHolder = Piece(root, "Bonnet", new(0, 0.3f, 1.9f), new(1.4f, 0.1f, 0.4f)),
                        hitPoints = 10,
                    },
                    new DeformablePart
                    {
                        meshHolder = Piece(root, "Plate", new(0, 0, 2), new(1, 0.4f, 0.05f)),
                        hitPoints = 5,
                        critical = true,
                    },
                ],
            }
        );
        root.Spawn();
        root.Get<Body>()!.Velocity = velocity;
        return damage;
    }

    static void Wall(Vector3 centre, Vector3 size) =>
        SceneObject.Create("Wall").Add(new BoxCollider { Center = centre, Size = size });

    /// <summary>
    /// Pairs vertices by index, so originalMeshData must be filled and keep the order of the mesh.
    /// </summary>
    static float MostMoved(DeformablePart part) =>
        part.meshHolder!.Mesh.Vertices.Zip(part.originalMeshData!, Vector3.Distance).Max();

    [Fact]
    public void A_head_on_hit_dents_the_nose_within_its_bound_breaks_the_bumper_off_and_spares_the_critical_plate()
    {
        using var app = new TestApp();
        var car = Car(new Vector3(0, 0, Speed));
        // The parts are picked out before the crash, because the bumper leaves the list and the
        // indices behind it shift.
        var (bumper, bonnet, plate) = (car.deformableParts[0], car.deformableParts[1], car.deformableParts[2]);
        Wall(new Vector3(0, 2, 3.5f), new Vector3(6, 4, 1));

        app.RunFor(0.5f);

        Assert.DoesNotContain(bumper, car.deformableParts);
        var loose = bumper.partObject!;
        Assert.Equal(car.Transform.Root, loose.Transform.Parent);
        Assert.Equal(1, loose.Get<Body>()!.Mass);
        Assert.True(loose.Get<MeshCollider>()!.IsConvex);
        Assert.NotNull(loose.Get<DetachedPart>());
        Assert.InRange(MostMoved(bonnet), 0.001f, 0.05f + 1e-4f);
        Assert.True(bonnet.hitPoints < 10);
        Assert.Equal(5, plate.hitPoints);
    }

    /// <summary>
    /// A front hit leaves 100 - 0.1 * 1.1 = 99.89 points, a side hit 99.93 and one from behind
    /// 99.96. The tolerance of 0.005 keeps these apart.
    /// </summary>
    [Theory]
    [InlineData(0, Speed, 1.1f)]
    [InlineData(0, -Speed, 0.4f)]
    [InlineData(Speed, 0, 0.7f)]
    public void The_car_loses_most_to_a_hit_on_its_front_and_least_to_one_from_behind(float vx, float vz, float factor)
    {
        using var app = new TestApp();
        var car = Car(new Vector3(vx, 0, vz));
        var ahead = new Vector3(MathF.Sign(vx), 0, MathF.Sign(vz));
        // Taking 5 off the size along the direction of travel leaves a wall 1 m thick, with its
        // near face 3 m from the car's centre whichever way it goes.
        Wall(new Vector3(0, 2, 0) + ahead * 3.5f, new Vector3(6, 4, 6) - Vector3.Abs(ahead) * 5);

        app.RunFor(0.5f);

        // A hit of 10 m/s is a collision of a tenth.
        Assert.Equal(100 - 0.1f * factor, car.carHitPoints, 0.005f);
    }

    [Fact]
    public void Landing_on_its_wheels_dents_nothing()
    {
        using var app = new TestApp();
        var car = Car(new Vector3(0, -Speed, 0));
        Wall(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));

        app.RunFor(0.5f);

        Assert.Equal(100, car.carHitPoints);
        Assert.All(car.deformableParts, part => Assert.Equal(0, MostMoved(part)));
    }
}
