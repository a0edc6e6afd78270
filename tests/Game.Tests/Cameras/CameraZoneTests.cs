/*
 * Drives a car through zones that alter the orbit camera and checks that leaving, restarting or
 * destroying a zone gives the camera back. The constructor starts a level and sets the camera to
 * pitch 30 and distance 15, the values that later assertions expect to return. Each test lays
 * zones along the x axis with Zone, then teleports the car with CarTo, which runs long enough for
 * enter and exit reports to arrive. The ramp tests also read a static count of active triggers,
 * which must come back to zero.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class CameraZoneTests : IDisposable
{
    readonly TestApp app = new();
    readonly GameManager manager;
    readonly CarCameras orbit;

    /// <summary>A started level whose car stands at the origin, watched by an outside camera.</summary>
    public CameraZoneTests()
    {
        manager = LevelFixture.Playing(app);
        orbit = SceneObject.Create("Rig").Add(new CarCameras());
        orbit.target = manager.Vehicle!.Transform;
        (orbit.pitchAngle, orbit.distance, orbit.pitchAngleMin, orbit.distanceMin) = (30, 15, -2, 5);
        orbit.SetInPlaceImmediately();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Teleports the car instead of driving it, so it never touches what lies between the two
    /// places. Velocity is cleared so it does not coast out of a small zone, and the 0.6 s gives
    /// physics steps time to report zones entered and left.
    /// </summary>
    void CarTo(float x)
    {
        var body = manager.Vehicle!.Get<Body>()!;
        body.Transform.Position = new Vector3(x, 0.8f, 0);
        body.Velocity = Vector3.Zero;
        app.RunFor(0.6f);
    }

    /// <summary>
    /// Builds a box zone 3 m high and 8 m deep, centred on x and reaching size / 2 to either side:
    /// x 40 with size 6 covers 37 to 43. The collider goes on before the component under test.
    /// Passing a parent groups several zones under one controlling object.
    /// </summary>
    static T Zone<T>(string name, float x, float size, T zone, SceneObject? parent = null)
        where T : Component
    {
        var place = parent is null ? SceneObject.Create(name) : parent.AddChild(name);
        place.Transform.Position = new Vector3(x, 1, 0);
        place.Add(new BoxCollider { IsZone = true, Size = new Vector3(size, 3, 8) });
        return place.Add(zone);
    }

    [Fact]
    public void APlaceNarrowsTheCameraWhileTheCarIsInsideAndGivesEverythingBack()
    {
        Zone(
            "Zone",
            40,
            6,
            new CameraSettingsCollider
            {
                pitchAngleMin = 10,
                pitchAngleMax = 20,
                distanceMax = 8,
            }
        );

        CarTo(40);
        // The camera's 30 and 15 lie outside the place's limits, so they are pulled to the nearest
        // allowed values, 20 and 8.
        Assert.Equal((20f, 8f, 10f, 20f), (orbit.pitchAngle, orbit.distance, orbit.pitchAngleMin, orbit.pitchAngleMax));

        CarTo(60);
        // Limits and current values must both return. Restoring the limits alone would leave the
        // camera at pitch 20 and distance 8, since both are also valid in the wider range.
        Assert.Equal(
            (30f, 15f, -2f, 90f, 5f, 100f),
            (
                orbit.pitchAngle,
                orbit.distance,
                orbit.pitchAngleMin,
                orbit.pitchAngleMax,
                orbit.distanceMin,
                orbit.distanceMax
            )
        );
    }

    [Fact]
    public void ACarThatWasInsideWhenTheLevelLoadedStillGivesTheCameraBackWhenItLeaves()
    {
        Zone(
            "Zone",
            40,
            6,
            new CameraSettingsCollider
            {
                pitchAngleMin = 10,
                pitchAngleMax = 20,
                distanceMax = 8,
            }
        );
        CarTo(40);
        // Raised while the camera is already narrowed. If the place took the present 20 and 8 as
        // the values to give back, the assertion after leaving would fail.
        manager.LevelLoaded.Raise();

        CarTo(60);
        Assert.Equal((30f, 15f, 100f), (orbit.pitchAngle, orbit.distance, orbit.distanceMax));
    }

    [Fact]
    public void ARestartInsideAPlaceGivesTheCameraBack()
    {
        Zone(
            "Zone",
            0,
            8,
            new CameraSettingsCollider
            {
                pitchAngleMin = 10,
                pitchAngleMax = 20,
                distanceMax = 8,
            }
        );
        // The zone covers -4 to 4, round the place where the car starts, so the camera is given
        // back by the restart itself and not by driving out.
        CarTo(0);
        Assert.Equal(8, orbit.distanceMax);

        manager.RestartLevel();
        Assert.Equal((30f, 15f, 100f), (orbit.pitchAngle, orbit.distance, orbit.distanceMax));
    }

    /// <summary>
    /// Null leaves the key out altogether; "35" stores text where a number is wanted. Neither may
    /// replace the 25 set on the component.
    /// </summary>
    [Theory]
    [InlineData("pitchAngleMax", null)]
    [InlineData("pitchAngleMax", "35")]
    public void AMissingOrMistypedParameterIsReportedAndTheDefaultKept(string key, string? stored)
    {
        var place = Zone("Zone", 40, 6, new CameraSettingsCollider { pitchAngleMax = 25 });
        var parameters = new Dictionary<object, object>
        {
            ["heightMax"] = 3f,
            ["pitchAngleMin"] = 12f,
            ["distanceMax"] = 9f,
        };
        if (stored is not null)
            parameters[key] = stored;

        place.ElementSerializable = new LevelElementSerializable { ElementParameters = parameters };

        // The well-formed parameters are still applied, so one bad entry does not stop the rest
        // from being read.
        Assert.Equal((12f, 25f, 9f), (place.pitchAngleMin, place.pitchAngleMax, place.distanceMax));
        Assert.True(app.HasLogged(LogLevel.Warning, key));
        app.Logged.Clear();
    }

    [Fact]
    public void TheCameraGlidesDownUnderOverlappingRoofsAndUpOnlyWhenTheLastIsLeft()
    {
        var group = SceneObject.Create("Low");
        var low = group.Add(new CameraLowerTriggers { defPitch = 24, defDistance = 11 });
        // First covers 37 to 43 and Second 40 to 46, so they overlap from 40 to 43. The stop at 42
        // is inside both, the one at 45.5 only inside Second.
        var first = Zone("First", 40, 6, new CameraLowerTrigger(), group);
        var second = Zone("Second", 43, 6, new CameraLowerTrigger(), group);
        app.Run();

        CarTo(42);
        Assert.Equal((true, 15f, 10f), (low.stateCam, orbit.pitchAngle, orbit.distance));

        CarTo(45.5f);
        Assert.Equal((false, true, 15f), (first.isTrigger, second.isTrigger, orbit.pitchAngle));

        CarTo(70);
        // Out of the last roof the camera goes to defPitch and defDistance, 24 and 11, and not to
        // the 30 and 15 it had before the first roof.
        Assert.Equal((false, 24f, 11f), (low.stateCam, orbit.pitchAngle, orbit.distance));
    }

    [Fact]
    public void ARampTurnsTheCameraWithTheCarAndARestartGivesTheModeBackWithTheCountAtNothing()
    {
        CameraSettingsManager.Instance.RegisterCarCam(orbit);
        Zone("Ramp", 40, 6, new VehicleCameraModeTrigger());

        CarTo(40);
        Assert.Equal(CarCameras.CameraMode.TargetRelative, orbit.cameraMode);
        // Compared with zero rather than an exact number, because the count follows the car's
        // colliders inside the ramp and not the number of ramps.
        Assert.True(VehicleCameraModeTrigger.activeTriggersCount > 0);

        manager.RestartLevel();
        app.RunFor(1);
        Assert.Equal(
            (CarCameras.CameraMode.WorldRelative, 0),
            (orbit.cameraMode, VehicleCameraModeTrigger.activeTriggersCount)
        );
    }

    [Fact]
    public void AZoneGoneWithTheCarHalfInsideAndExitsFromBeforeARestartLeaveTheCountTrue()
    {
        CameraSettingsManager.Instance.RegisterCarCam(orbit);
        // A second collider 5 m to the side along x lets the car be half inside a zone. It needs
        // the vehicle layer to be counted as part of the car.
        var tail = manager.Vehicle!.SceneObject.AddChild("Tail", new Vector3(5, 0, 0));
        tail.Layer = Layers.Vehicle;
        tail.Add(new BoxCollider { Size = new(1, 1, 1) });
        // Covers 35 to 45. With the car at 38 the tail is at 43 and both are in; with the car at
        // 33 the tail is at 38 and is the one collider left inside.
        var ramp = Zone("Ramp", 40, 10, new VehicleCameraModeTrigger());

        CarTo(38); // both colliders inside
        CarTo(33); // the body out, the tail still in
        Assert.Equal(
            (CarCameras.CameraMode.TargetRelative, 1),
            (orbit.cameraMode, VehicleCameraModeTrigger.activeTriggersCount)
        );
        // The tail is still inside when the ramp goes, so the count must fall through the ramp's
        // own removal and not through the car driving out.
        ramp.SceneObject.Destroy();
        app.Run();
        Assert.Equal(
            (CarCameras.CameraMode.WorldRelative, 0),
            (orbit.cameraMode, VehicleCameraModeTrigger.activeTriggersCount)
        );

        // A ramp left by a restart: its late exit report must not undo the one the car is now on.
        var first = Zone("First ramp", 40, 4, new VehicleCameraModeTrigger());
        Zone("Second ramp", 60, 4, new VehicleCameraModeTrigger());
        CarTo(40);
        // Resets the first ramp while the car still stands in it, so the real exit is reported
        // only on the next move, when the car has already been put on the second ramp.
        first.ResetTriggerState();
        CarTo(60);
        // A late exit that was still counted would take away the second ramp's entry, leaving 0
        // and a world-relative camera with the car on a ramp.
        Assert.Equal(
            (CarCameras.CameraMode.TargetRelative, 1),
            (orbit.cameraMode, VehicleCameraModeTrigger.activeTriggersCount)
        );
        CarTo(80);
        Assert.Equal(
            (CarCameras.CameraMode.WorldRelative, 0),
            (orbit.cameraMode, VehicleCameraModeTrigger.activeTriggersCount)
        );
    }
}
