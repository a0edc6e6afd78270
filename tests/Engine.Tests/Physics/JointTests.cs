namespace VaredadOrad.Tests;

public sealed class JointTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>A rod pinned to the world at its own centre, free of gravity, twisting about its length (x).</summary>
    BallJoint Rod(LimitContact high)
    {
        Physics.Gravity = Vector3.Zero;
        var rod = SceneObject.Create("Rod");
        rod.Add(new BoxCollider { Size = new(2, 0.2f, 0.2f) });
        rod.Add(new Body { Mass = 10 });
        return rod.Add(
            new BallJoint
            {
                LowTwist = -30,
                HighTwist = 30,
                HighTwistContact = high,
            }
        );
    }

    static float Twist(BallJoint joint) => Maths.DeltaAngle(0, joint.Transform.Euler.X);

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.8f, true)]
    public void AJointLimitSendsBackItsBouncinessShareOfTheSpeed(float bounciness, bool comesBack)
    {
        var joint = Rod(new LimitContact(bounciness, ContactDistance: 1));
        app.Run(2);
        // At 3 radians a second the rod meets its limit in a sixth of a second, and would be back at the other in half.
        joint.Require<Body>().AngularVelocity = joint.Transform.Right * 3;
        app.RunFor(0.35f);

        var spin = Vector3.Dot(joint.Require<Body>().AngularVelocity, joint.Transform.Right);
        Assert.True(Twist(joint) < 31, $"twisted past the limit to {Twist(joint)} degrees");
        if (comesBack)
            Assert.True(spin < -1.5f, $"turns back at {spin} radians a second");
        else
            Assert.True(
                MathF.Abs(spin) < 0.3f && Twist(joint) > 20,
                $"rests at {Twist(joint)} degrees, turning {spin}"
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProjectionKeepsABodyOnItsPinWhenWhatHoldsItJumps(bool projects)
    {
        var joint = Rod(default);
        var post = SceneObject.Create("Post");
        post.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) });
        var held = post.Add(new Body { IsKinematic = true });
        joint.ConnectedBody = held;
        (joint.EnablesProjection, joint.ProjectionDistance) = (projects, 0.05f);
        app.Run(2);
        // The post jumps a metre a frame, which the solver makes up only a share of at a time.
        for (var frame = 1; frame <= 10; frame++)
        {
            post.Transform.Position = new Vector3(frame, 0, 0);
            app.Run();
        }
        var gap = Vector3.Distance(joint.Transform.Position, post.Transform.Position);
        Assert.True(projects ? gap < 0.06f : gap > 0.06f, $"the pin is {gap} m from the post");
    }
}
