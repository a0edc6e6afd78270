/*
 * Checks which zone calls a moving body and a zone deliver to the components of both objects. Each
 * test builds its objects in a fresh TestApp and lets PhysicsCallRecorder components write entries
 * such as "bay.entered(Car)" into the shared journal. The journal is cleared between phases, so
 * later assertions see only the calls made since then.
 */
namespace VaredadOrad.Tests;

public sealed class ZoneTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABodyStandingInAZoneHearsStayEveryStepEvenAsleepAndADisabledListenerStillHears()
    {
        // The floor holds the car up inside the zone; without it the car would fall out and send
        // an exit.
        Floor();
        var zone = SceneObject.Create("Bay");
        zone.Add(new BoxCollider { Size = new(4, 2, 4), IsZone = true });
        zone.Add(new PhysicsCallRecorder(journal, "bay") { Enabled = false });
        var box = SceneObject.Create("Car");
        box.Transform.Position = new(0, 0.5f, 0);
        box.Add(new BoxCollider());
        box.Add(new Body { Mass = 1000 });
        box.Add(new PhysicsCallRecorder(journal, "car") { Enabled = false });

        app.RunFor(3);

        Assert.Equal(["bay.entered(Car)", "car.entered(Bay)"], journal.Take(2));
        Assert.DoesNotContain(journal, call => call.Contains("exited"));
        Assert.True(box.Require<Body>().IsSleeping, "A car that stands still for three seconds sleeps.");
        journal.Clear();
        app.Run(frames: 6); // 0.1 s, five steps
        Assert.Equal(5, journal.Count(call => call == "bay.stay(Car)"));
        Assert.Equal(5, journal.Count(call => call == "car.stay(Bay)"));
    }

    [Fact]
    public void LeavingAZoneSendsOneExitAndSwitchingItOffSendsNone()
    {
        var zone = SceneObject.Create("Gate");
        var trigger = zone.Add(new BoxCollider { Size = new(2, 2, 2), IsZone = true });
        zone.Add(new PhysicsCallRecorder(journal, "gate"));
        var ball = SceneObject.Create("Ball");
        ball.Add(new SphereCollider { Radius = 0.25f });
        // With gravity off the ball flies straight along z, from -3 to about 7 in one second,
        // right through a zone that spans -1 to 1.
        ball.Add(new Body { UsesGravity = false, Velocity = new(0, 0, 10) });
        ball.Transform.Position = new(0, 0, -3);

        app.RunFor(1);
        Assert.Equal(["gate.entered(Ball)", "gate.exited(Ball)"], journal.Where(call => !call.Contains("stay")));

        journal.Clear();
        // The ball is put back at rest in the middle of the zone, so only switching the collider
        // off can end the overlap.
        ball.Transform.Position = Vector3.Zero;
        ball.Require<Body>().Velocity = Vector3.Zero;
        app.Run(3);
        trigger.Enabled = false;
        app.Run(3);
        Assert.Equal("gate.entered(Ball)", journal[0]);
        Assert.DoesNotContain(journal, call => call.Contains("exited"));
    }

    static void Floor()
    {
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(100, 1, 100) });
    }
}
