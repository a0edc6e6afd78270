/*
 * Spawns the harbour launch, steers it hard to one side and compares the helm's rotation with the
 * needle's at three moments: at rest, just after the input and three seconds later.
 */
namespace VaredadOrad.Tests;

public sealed class BoatHelmTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_helm_turns_the_way_the_boat_steers_as_the_skipper_sees_it_and_the_rudder_needle_follows_late(
        float steer
    )
    {
        PlayerInput.Instance.UseRemote = true;
        var root = Content.HarbourLaunch.Template().Spawn();
        var boat = root.GetInChildren<Boat>()!;
        // A kinematic body is not pushed by forces, so the boat holds still while its wheel is
        // measured.
        boat.Rigidbody!.IsKinematic = true;
        var needle = root.GetInChildren<BoatWheelCoursIndicator>()!;
        var helm = needle.wheelTrans!;
        app.RunFor(3);
        Assert.True(Maths.Angle(needle.Transform.Rotation, helm.Rotation) < 1, "the needle settles on the helm");
        // Taken in the boat's own axes, so its heading in the world does not matter.
        var top = boat.Transform.ToLocalVector(helm.Forward);
        Assert.True(top.Y > 0.9f && MathF.Abs(top.X) < 0.05f, $"at rest the helm's mark is at the top: {top}");

        PlayerInput.Instance.Steer = steer;
        app.Run(10);
        Assert.True(Maths.Angle(needle.Transform.Rotation, helm.Rotation) > 2, "the needle lags the helm");
        app.RunFor(3);

        // Steering right, the mark at the top of the wheel goes round to the skipper's right, and left to the left.
        top = boat.Transform.ToLocalVector(helm.Forward);
        // Multiplying by the input lets one comparison serve both sides: for steer -1, a mark at X
        // = -0.6 gives 0.6.
        Assert.True(top.X * steer > 0.4f, $"the helm's mark went to {top}");
        Assert.True(Maths.Angle(needle.Transform.Rotation, helm.Rotation) < 3, "the needle caught up with the helm");
    }
}
