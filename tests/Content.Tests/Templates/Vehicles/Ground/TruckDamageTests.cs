namespace VaredadOrad.Tests;

public sealed class TruckDamageTests
{
    [Fact]
    public void The_truck_driven_into_a_wall_buckles_its_nose_but_not_its_tail()
    {
        using var yard = new TruckYard();
        var panels = yard
            .Root.GetAllInChildren<MeshRenderer>()
            .First(renderer => renderer.SceneObject.Name == "Panels" && renderer.GetInParents<Car>() is not null);
        var built = panels.Mesh.Vertices.ToArray();
        // Far enough that the truck meets it at its top speed in the yard, clear of the speed that dents.
        SceneObject
            .Create("Wall")
            .Add(new BoxCollider { Center = new Vector3(0, 1.5f, 20), Size = new Vector3(12, 3, 1) });

        yard.Settle().Drive(6, throttle: 1);

        var moved = panels.Mesh.Vertices.Zip(built, (now, then) => (then.Z, Distance: Vector3.Distance(now, then)));
        Assert.InRange(moved.Max(vertex => vertex.Distance), 0.01f, 0.2f + 1e-4f);
        Assert.All(moved.Where(vertex => vertex.Z < 0), vertex => Assert.Equal(0, vertex.Distance));
    }
}
