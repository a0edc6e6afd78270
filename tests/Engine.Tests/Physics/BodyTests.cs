/*
 * Runs rigid bodies in a TestApp for set stretches of time and compares them with motion worked
 * out by hand. The tests cover the speed reported at a contact, falling asleep and waking, and
 * turning about a centre of mass that is not the object's origin. Motion shows only after frames
 * have run, so each push or spin is followed by a run before anything is read.
 */
namespace VaredadOrad.Tests;

public sealed class BodyTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1.25f)]
    [InlineData(5f)]
    public void AContactReportsTheSpeedOfApproachFromBeforeTheSolve(float height)
    {
        var floor = SceneObject.Create("Floor");
        // One unit thick and centred half a unit down, the floor has its top at y = 0.
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        var floorEar = floor.Add(new PhysicsCallRecorder(journal, "floor"));
        var ball = SceneObject.Create("Ball");
        // The radius is added so that the ball's lowest point starts exactly height above the
        // floor.
        ball.Transform.Position = new(0, height + 0.5f, 0);
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add(new Body());
        var ballEar = ball.Add(new PhysicsCallRecorder(journal, "ball"));

        // The time to fall from rest is the root of 2h/g, about 0.5 s for 1.25 m and 1 s for 5 m;
        // the extra 0.3 s leaves room for the contact to be reported.
        app.RunFor(MathF.Sqrt(2 * height / 9.81f) + 0.3f);

        var impact = MathF.Sqrt(2 * 9.81f * height); // metres a second
        var seenByBall = Assert.Single(ballEar.Contacts);
        // The sign is positive because the ball sees the floor coming up at it; the floor hears
        // the exact opposite.
        Assert.Equal(impact, seenByBall.RelativeVelocity.Y, tolerance: 0.1f * impact);
        Assert.Equal(-seenByBall.RelativeVelocity, Assert.Single(floorEar.Contacts).RelativeVelocity);
        Assert.True(ball.Require<Body>().Velocity.Y > -0.5f, "After the solve the ball no longer falls.");
    }

    [Fact]
    public void ABodyThatFallsAsleepOnTheGroundIsStill()
    {
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        var box = SceneObject.Create("Box");
        box.Transform.Position = new(0, 0.6f, 0);
        box.Add(new BoxCollider());
        var body = box.Add(new Body());

        app.RunUntil(() => body.IsSleeping, timeLimit: 5);
        // More frames after falling asleep show that the body stays at rest and does not creep.
        app.Run(10);

        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.Equal(0.5f, box.Transform.Position.Y, tolerance: 0.01f);
        body.AddForce(new(0, 0, 5), Push.Impulse);
        app.RunFor(0.2f);
        Assert.False(body.IsSleeping);
        // Friction takes part of the push, so only a clear movement is asked for.
        Assert.True(body.Velocity.Z > 1, $"A push wakes it and moves it, at {body.Velocity}.");
    }

    [Fact]
    public void ABodySpinsAboutItsCentreOfMassWhereverThatIs()
    {
        var plank = SceneObject.Create("Plank");
        plank.Add(new BoxCollider { Size = new(4, 0.2f, 0.5f) });
        var body = plank.Add(new Body { UsesGravity = false, CenterOfMass = new(1, 0, 0) });
        app.Run();
        var pivot = body.WorldCenterOfMass;

        body.AngularVelocity = new(0, MathF.PI, 0); // half a turn a second
        app.RunFor(1);

        Assert.True(
            Vector3.Distance(pivot, body.WorldCenterOfMass) < 0.05f,
            $"The centre moved to {body.WorldCenterOfMass}."
        );
        // The origin starts 1 left of the centre at x = 1. Half a turn carries it to the other
        // side, x = 2.
        Assert.True(
            Vector3.Distance(new(2, 0, 0), plank.Transform.Position) < 0.1f,
            $"The origin is at {plank.Transform.Position}."
        );
    }

    [Fact]
    public void AForceAtTheCentreOfMassTurnsNothingAndOneElsewhereDoes()
    {
        var plank = SceneObject.Create("Plank");
        plank.Add(new BoxCollider { Size = new(4, 0.2f, 0.5f) });
        var body = plank.Add(new Body { UsesGravity = false, CenterOfMass = new(1, 0, 0) });
        app.Run();

        body.AddForceAt(new(0, 0, 10), body.WorldCenterOfMass, Push.Impulse);
        app.RunFor(0.1f);
        Assert.True(body.AngularVelocity.Length() < 1e-3f, $"It turns at {body.AngularVelocity}.");
        // The push passes through the centre, so all of it becomes straight motion: an impulse of
        // 10 gives 10 m/s at the default mass.
        Assert.Equal(10, body.Velocity.Z, tolerance: 0.01f);

        // The origin lies one unit left of the centre, and that arm turns a forward push into a
        // turn about +Y.
        body.AddForceAt(new(0, 0, 10), plank.Transform.Position, Push.Impulse);
        app.RunFor(0.1f);
        Assert.True(body.AngularVelocity.Y > 0.1f, "A push forward, left of the centre, turns it to the right.");
    }
}
