/*
 * Checks how finger events on a drag surface steer the cameras through CameraFreeMove. One finger
 * turns the orbit camera or, in cabin mode, pans the cabin view; two fingers change the orbit
 * distance. The tests call Drag directly with touches made by Finger, in the order down, move,
 * ended, and read the angles and distance left on the cameras. The steering direction and the
 * current camera type come from shared instances that each test sets first.
 */
namespace VaredadOrad.Tests;

public sealed class CameraFreeMoveTests : IDisposable
{
    readonly TestApp app = new();
    readonly DragObserver observer;
    readonly CarCameras orbit;
    readonly CameraFreeMove freeMove;

    public CameraFreeMoveTests()
    {
        observer = SceneObject.Create("Interface").Add(new DragObserver { Cam = new Camera() });
        // The distance of 10 lies between its limits of 6 and 12, so a pinch has room to move it
        // either way.
        orbit = SceneObject
            .Create("Rig")
            .Add(
                new CarCameras
                {
                    pitchAngle = 30,
                    distance = 10,
                    distanceMin = 6,
                    distanceMax = 12,
                }
            );
        var surface = SceneObject.Create("Camera Drag");
        surface.Add(new ObserverCollider());
        freeMove = surface.Add(new CameraFreeMove { carCamera = orbit });
        app.Run();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The id tells fingers apart, and x sets how far apart two of them are in a pinch.
    /// </summary>
    ObserverTouch Finger(int id, float x = 0) => new(observer, id) { position = new Vector3(x, 0, 0) };

    [Theory]
    [InlineData(100f, false, RelativeCameraPosition.Back, 10f, RelativeCameraPosition.Free)] // one event turns 10 at most
    [InlineData(100f, true, RelativeCameraPosition.Back, -10f, RelativeCameraPosition.Free)] // mirrored steering
    [InlineData(0.6f, false, RelativeCameraPosition.Bonnet, 2f, RelativeCameraPosition.Bonnet)] // the high view stays
    public void ADragTurnsTheCameraByAtMostTenDegreesAnEvent(
        float worldX,
        bool reverse,
        RelativeCameraPosition from,
        float yaw,
        RelativeCameraPosition after
    )
    {
        PlayerInput.Instance.ReverseSteering = reverse;
        CameraSettingsManager.Instance.SetCameraPosition(from);
        var moves = 0;
        // Counts announcements; the whole gesture of three events must give exactly one.
        freeMove.CameraMoved.Add(() => moves++);
        var touch = Finger(0);

        freeMove.Drag(touch, FingerState.FingerDown);
        // The delta is set by hand on the same touch object that went down, since no real input
        // updates it. Its y is zero, which is why the pitch stays at 30.
        touch.deltaWorldPosition = new Vector2(worldX, 0);
        freeMove.Drag(touch, FingerState.FingerMove);
        freeMove.Drag(touch, FingerState.Ended);

        // A world move of 100 is cut to 10 degrees, while 0.6 gives 2 and so stays under the cap.
        Assert.Equal(yaw, orbit.yawAngle, 0.001f);
        Assert.Equal(30, orbit.pitchAngle);
        Assert.Equal((after, 1), (CameraSettingsManager.Instance.CurrentCameraPosition, moves));
    }

    [Theory]
    [InlineData(300f, 0f, 12f)] // fingers closing move the camera away, towards its farthest
    [InlineData(0f, 300f, 6f)] // fingers parting bring it closer, towards its nearest
    public void APinchMovesTheDistancePartWayEachEventAndNeverPastItsLimits(float before, float after, float limit)
    {
        // The second finger starts 0 or 300 away from the first and then swaps to the other value,
        // so the gap either closes or opens.
        var (first, second) = (Finger(0), Finger(1, before));
        freeMove.Drag(first, FingerState.FingerDown);
        freeMove.Drag(second, FingerState.FingerDown);

        second.position = new Vector3(after, 0, 0);
        freeMove.Drag(second, FingerState.FingerMove);
        var step = Clock.FrameTime * CameraFreeMove.distanceChangeSpeed;
        // Guards the test itself: with a step of 0 or 1 the next check could not tell a gradual
        // move from none or from a jump.
        Assert.InRange(step, 0.001f, 0.1f);
        // The distance covers a fraction of the way to the limit. With a step of 0.05 it would go
        // from 10 to 10.1 towards 12, or to 9.8 towards 6.
        Assert.Equal(10 + (limit - 10) * step, orbit.distance, 0.001f);
        Assert.Equal(0, orbit.yawAngle); // a pinch does not turn the camera
    }

    [Theory]
    [InlineData(false, 40f)] // a long drag right stops at the cabin's widest look
    [InlineData(true, -40f)] // mirrored steering pans the other way
    public void InTheCabinADragPansTheViewWithinItsLimitsAndLiftingTheFingerLooksAheadAgain(bool reverse, float yaw)
    {
        var cabin = SceneObject.Create("Cabin").Add(new CabinCamera { cabCam = SceneObject.Create("Eye").Transform });
        freeMove.cabinCamera = cabin;
        PlayerInput.Instance.ReverseSteering = reverse;
        CameraSettingsManager.Instance.SetCameraType(CameraType.Cabin);
        var touch = Finger(0);

        freeMove.Drag(touch, FingerState.FingerDown);
        touch.deltaWorldPosition = new Vector2(100, -100);
        // Twenty large moves push both angles well against their limits, so the exact limit values
        // can be expected.
        for (var i = 0; i < 20; i++)
            freeMove.Drag(touch, FingerState.FingerMove);
        Assert.Equal((yaw, CameraFreeMove.cabinPanXMax), (cabin.angleY, cabin.angleX));
        Assert.Equal((0f, 30f), (orbit.yawAngle, orbit.pitchAngle)); // the outside camera stays put

        // Lifting the finger recentres the cabin view, unlike the orbit camera, which keeps the
        // yaw it was dragged to.
        freeMove.Drag(touch, FingerState.Ended);
        Assert.Equal((0f, 0f), (cabin.angleX, cabin.angleY));
    }
}
