/*
 * Checks how GarageRotation turns a turntable, both left alone and under a finger. Stage builds a
 * camera with its DragObserver, a turntable and the rotation, then runs a frame so that the
 * rotation has started before any touch. A test moves the touch by hand and then runs a frame, so
 * what the rotation sees is the movement per frame.
 */
using VaredadOrad.Garage;

namespace VaredadOrad.Tests;

public sealed class GarageRotationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    (GarageRotation Rotation, Transform Turntable, DragObserver Dispatcher) Stage(GarageRotation.RotableObjects turning)
    {
        var root = SceneObject.Create("Interface");
        var dispatcher = root.Add(
            new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) }
        );
        var turntable = SceneObject.Create("Turntable").Transform;
        var rotation = SceneObject
            .Create("Garage")
            .Add(
                new GarageRotation
                {
                    rotableObject = turning,
                    platformParent = turntable,
                    zoomCamera = false,
                }
            );
        app.Run();
        return (rotation, turntable, dispatcher);
    }

    static float Yaw(Transform turntable) => turntable.LocalRotation.Euler.Y;

    [Fact]
    public void IdleTheTurntableSpinsSlowlyAndWithNothingToTurnNothingTurns()
    {
        var (_, turntable, _) = Stage(GarageRotation.RotableObjects.Platform);
        // Both stages run in the same app but have their own turntables, so the still one also
        // shows that a rotation touches only its own.
        var (_, still, _) = Stage(GarageRotation.RotableObjects.None);

        app.Run(100);

        // The spin runs 0.15 degrees a frame towards negative yaw: 100 frames make 15 degrees,
        // which reads as about 345, so the test measures back from 360.
        Assert.InRange(360 - Yaw(turntable), 100 * 0.15f - 1, 100 * 0.15f + 1);
        Assert.Equal(0, Yaw(still), 0.001f);
    }

    [Fact]
    public void ADragTurnsTheWayTheFingerGoesAndATinyOneCountsAsNone()
    {
        var (rotation, turntable, dispatcher) = Stage(GarageRotation.RotableObjects.Platform);
        var touch = new ObserverTouch(dispatcher, 0) { position = new Vector3(400, 300, 0) };
        rotation.PressBy(touch);
        for (var frame = 0; frame < 30; frame++)
        {
            // Moving 200 a frame is fast enough to drive the angle to its limit, so the result is
            // maxAngle whatever the exact speed.
            touch.position += new Vector3(200, 0, 0);
            app.Run();
        }
        Assert.Equal(rotation.maxAngle, rotation.platformRotationAngle, 0.05f);
        for (var frame = 0; frame < 60; frame++)
        {
            // The finger is still down but moves only 0.05 a frame, which counts as standing
            // still, so the angle settles at 0.
            touch.position += new Vector3(0.05f, 0, 0);
            app.Run();
        }

        Assert.InRange(rotation.platformRotationAngle, -0.01f, 0.01f);
        rotation.ReleaseBy(touch);
        app.Run(200);
        // Only after the release does the angle return to the idle defaultAngle. While held it had
        // rested at 0.
        Assert.Equal(rotation.defaultAngle, rotation.platformRotationAngle, 0.01f);
    }
}
