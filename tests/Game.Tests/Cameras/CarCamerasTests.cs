/*
 * Covers the orbit camera's own arithmetic and motion: angle clamping, placement round the target,
 * follow lag, speed-dependent field of view and behaviour while paused. The constructor builds a
 * car transform and a rig whose lens is a child object, then runs a frame before any test touches
 * them. Tests either place the camera at once or let frames pass and measure how far it has caught
 * up.
 */
namespace VaredadOrad.Tests;

public sealed class CarCamerasTests : IDisposable
{
    readonly TestApp app = new();
    readonly Transform car;
    readonly CarCameras orbit;

    public CarCamerasTests()
    {
        car = SceneObject.Create("Car").Transform;
        var rig = SceneObject.Create("Rig");
        rig.AddChild("Lens").Add(new Camera());
        orbit = rig.Add(
            new CarCameras
            {
                target = car,
                distance = 10,
                pitchAngle = 30,
            }
        );
        app.Run();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// One full turn is added or taken away before clamping to -2..90: 400 becomes 40, -370 becomes
    /// -10 and is then raised to -2, while 95 needs no turn and is cut to 90.
    /// </summary>
    [Theory]
    [InlineData(400f, 40f)]
    [InlineData(-370f, -2f)]
    [InlineData(95f, 90f)]
    public void AnglesWrapOnceThenClamp(float angle, float expected) =>
        Assert.Equal(expected, CarCameras.ClampAngle(angle, -2, 90));

    [Fact]
    public void PlacedAtOnceTheCameraLooksDownOnTheTargetFromBehind()
    {
        car.Position = new Vector3(5, 0, 5);
        orbit.SetInPlaceImmediately();

        // At a pitch of 30 and distance 10 the camera stands 10 · sin 30 = 5 m above the target
        // and about 8.66 m behind it.
        var expected = car.Position + Quaternion.FromEuler(30, 0, 0) * new Vector3(0, 0, -10);
        Assert.True(orbit.Transform.Position.Near(expected), $"{orbit.Transform.Position} is not {expected}");
        Assert.Equal(5, orbit.Transform.Position.Y, 3);
    }

    [Fact]
    public void ATargetMovingSteadilyIsFollowedWithASteadyLag()
    {
        orbit.SetInPlaceImmediately();
        var lags = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            car.Position += new Vector3(0, 0, 10 * App.NominalFrameTime);
            app.Run();
            lags.Add(car.Position.Z - orbit.targetPosition.Z);
        }

        // A follower that closes a share of the gap in proportion to time settles where its speed
        // equals the target's, so at 10 m/s the lag is 10 / targetPositionDampening.
        Assert.Equal(10f / orbit.targetPositionDampening, lags[^1], 2);
        for (var i = 1; i < lags.Count; i++)
            Assert.True(lags[i] >= lags[i - 1] - 1e-4f, $"the lag shrank at frame {i}");
    }

    [Theory]
    [InlineData(0f, 45f)]
    [InlineData(10f, 57f)]
    [InlineData(40f, 80f)]
    public void TheViewWidensWithSpeedUpToItsLimit(float speed, float fieldOfView)
    {
        // Without gravity or drag the body keeps its speed for the whole 4 s, so the view has time
        // to settle on the value for that speed.
        var body = car.SceneObject.Add(new Body { UsesGravity = false, Drag = 0 });
        body.Velocity = new Vector3(0, 0, speed);
        app.RunFor(4);

        Assert.Equal(fieldOfView, orbit.camera!.FieldOfView, 0.5f);
    }

    [Fact]
    public void WhilePausedTheCameraStillTurnsButItsViewDoesNotWiden()
    {
        orbit.SetInPlaceImmediately();
        var lens = orbit.camera!;
        var fieldOfView = lens.FieldOfView;
        // With the time scale at zero the turn has to run on unscaled time, or the yaw would never
        // leave its start.
        Clock.TimeScale = 0;
        orbit.yawAngle = 90;
        app.Run(60);

        Assert.Equal(fieldOfView, lens.FieldOfView);
        Assert.InRange(orbit.Transform.Rotation.Euler.Y, 45, 90);
    }
}
