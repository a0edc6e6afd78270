/*
 * Checks how CabinCamera attaches itself to a loaded vehicle, takes its seat angles and mirror
 * placement from the settings, and eases its view. Rig builds the camera with an eye and three
 * mirror lenses, and LevelFixture supplies a game whose vehicle loads while RunUntilWaiting runs.
 * The rig must exist before that load, since the load is what parents it to the vehicle.
 */
namespace VaredadOrad.Tests;

public sealed class CabinCameraTests
{
    /// <summary>
    /// The eye is a child of the rig, so the view can turn through cabCam while the rig itself
    /// stays fixed to the vehicle.
    /// </summary>
    static CabinCamera Rig()
    {
        var rig = SceneObject.Create("Cabin");
        var eye = rig.AddChild("Eye");
        eye.Add(new Camera());
        Camera Lens(string name) => rig.AddChild(name).Add(new Camera());
        return rig.Add(
            new CabinCamera
            {
                cabCam = eye.Transform,
                mirrorCameras = new()
                {
                    leftMirror = Lens("Left"),
                    rightMirror = Lens("Right"),
                    middleMirror = Lens("Middle"),
                },
            }
        );
    }

    /// <summary>
    /// UseMirrors rules over UseMiddleMirror: in the third case the middle mirror is asked for but
    /// stays off with the others.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, false)]
    public void ALoadedVehicleSeatsTheCameraAndReflectsTheRightMirrorToTheLeft(
        bool useMirrors,
        bool useMiddle,
        bool sidesOn,
        bool middleOn
    )
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        var cabin = Rig();
        app.RunUntilWaiting(manager);
        var settings = new CarCameraSettings { UseMirrors = useMirrors, UseMiddleMirror = useMiddle };
        settings.CabCameraPlacement.CabSensorOffset = new(
            new(-0.3f, 1.2f, 0),
            Quaternion.FromEuler(5, 10, 0),
            Vector3.One
        );
        // Only the right mirror is given. The left one is its reflection across the vehicle's
        // centre: x 0.9 becomes -0.9, and yaw 190 becomes 360 - 190 = 170, with pitch unchanged.
        settings.CabCameraPlacement.MirrorPlacement = new(
            new(0.9f, 1, 0.5f),
            Quaternion.FromEuler(5, 190, 0),
            Vector3.One
        );

        cabin.PlaceCabinCamera(settings);

        var mirrors = cabin.mirrorCameras;
        Assert.Same(manager.Vehicle!.Transform, cabin.Transform.Parent);
        // The angles come back from a quaternion, so they are compared within a thousandth of a
        // degree.
        Assert.Equal(
            (5f, 10f),
            (cabin.angleX, cabin.angleY),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f
        );
        Assert.Equal(
            (sidesOn, sidesOn, middleOn),
            (mirrors.leftMirror!.Enabled, mirrors.rightMirror!.Enabled, mirrors.middleMirror!.Enabled)
        );
        if (useMirrors)
        {
            Assert.True(mirrors.leftMirror.Transform.LocalPosition.Near(new(-0.9f, 1, 0.5f)));
            // Directions are compared instead of quaternions, because a quaternion and its
            // negative stand for the same rotation.
            var back = mirrors.leftMirror.Transform.LocalRotation * Vector3.Forward;
            Assert.True(back.Near(Quaternion.FromEuler(5, 170, 0) * Vector3.Forward));
        }
    }

    [Fact]
    public void TheViewEasesToItsAnglesAndGoesWithTheVehicleNoLonger()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        var cabin = Rig();
        app.RunUntilWaiting(manager);
        Assert.Same(manager.Vehicle!.Transform, cabin.Transform.Parent);

        cabin.angleY = 40;
        app.RunFor(0.3f);
        var partWay = cabin.cabCam.LocalRotation.Euler.Y;
        app.RunFor(3);
        // Between the bounds after 0.3 s means that the view neither jumped to 40 nor failed to
        // move.
        Assert.InRange(partWay, 10, 39);
        Assert.Equal(40, cabin.cabCam.LocalRotation.Euler.Y, 0.5f);

        // Restarting must detach the rig, so that it is no longer a child of the old vehicle.
        manager.RestartLevel();
        Assert.Null(cabin.Transform.Parent);
    }
}
