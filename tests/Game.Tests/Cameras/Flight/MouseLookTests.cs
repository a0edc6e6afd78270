/*
 * Tests two ways of looking round with a stick: MouseLook, which turns the object it sits on, and
 * LookAroundCamera, which takes over from the main camera with a lens of its own. Both read a
 * DynamicDpad on the same object, so the tests set its axes by hand and run a counted number of
 * frames.
 */
namespace VaredadOrad.Tests;

public sealed class MouseLookTests
{
    [Fact]
    public void TheStickTurnsTheViewRoundFreelyButHoldsTheLookUpWithinItsLimits()
    {
        using var app = new TestApp();
        var eye = SceneObject.Create("Eye");
        var stick = eye.Add(new DynamicDpad());
        var look = eye.Add(new MouseLook());
        stick.axes = new Vector2(1, 1);
        app.Run(10);
        // 15 degrees a frame up to the limit of 60; round by 150 with no limit.
        Assert.Equal(60, look.rotationY);
        // Looking up is a negative turn about x, so 60 degrees up reads as 360 - 60 = 300.
        Assert.Equal(300, eye.Transform.LocalEuler.X, 0.1f);
        Assert.Equal(150, eye.Transform.LocalEuler.Y, 0.1f);

        look.axes = MouseLook.RotationAxes.MouseY;
        stick.axes = new Vector2(1, -1);
        // From 60 down to -60 takes 120 / 15 = 8 frames; the rest press against the limit. The
        // stick is also pushed sideways, yet the heading must stay at 150.
        app.Run(20);
        Assert.Equal(-60, look.rotationY);
        Assert.Equal(150, eye.Transform.LocalEuler.Y, 0.1f);
    }
}

public sealed class LookAroundCameraTests
{
    [Fact]
    public void TakesTheViewFromWhereItStandsTurnsByTheStickAndHandsTheViewBack()
    {
        using var app = new TestApp();
        var main = SceneObject.Create("Main");
        main.Tag = Camera.MainTag;
        main.Transform.SetPose(new Vector3(0, 5, -10), Quaternion.FromEuler(20, 0, 0));
        var view = main.Add(new Camera());
        var look = SceneObject.Create("Developer look").Add(new LookAroundCamera());
        app.Run(1);
        Assert.False(view.Enabled);
        Assert.Equal(20, look.Lens!.Transform.Euler.X, 0.1f);

        look.Lens.Get<DynamicDpad>()!.axes = new Vector2(1, 0);
        app.Run(5);
        // Five frames at 2 degrees each, with the pitch taken over from the main camera untouched.
        Assert.Equal(10, look.Lens.Transform.Euler.Y, 0.1f);
        Assert.Equal(20, look.Lens.Transform.Euler.X, 0.1f);

        look.SceneObject.DestroyNow();
        Assert.True(view.Enabled);
    }
}
