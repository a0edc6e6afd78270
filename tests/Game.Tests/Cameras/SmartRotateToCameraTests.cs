/*
 * Turns a camera rig and checks the sign that follows it: a 15 degree turn leaves it still, while
 * a 60 degree turn is caught up with over time.
 */
namespace VaredadOrad.Tests;

public sealed class SmartRotateToCameraTests
{
    [Fact]
    public void ItIgnoresSmallTurnsOfTheCameraAndCatchesUpWithLargeOnes()
    {
        using var app = new TestApp();
        var rig = SceneObject.Create("Rig").Add(new CarCameras()).Transform;
        var sign = SceneObject.Create("Sign").Add(new SmartRotateToCamera()).Transform;
        app.Run();

        rig.Rotation = Quaternion.FromEuler(0, 15, 0);
        app.RunFor(1);
        Assert.Equal(0, sign.Rotation.Euler.Y, 0.01f);

        rig.Rotation = Quaternion.FromEuler(0, 60, 0);
        app.RunFor(0.05f);
        // Sampled 0.05 s after the turn, so a value between 1 and 55 shows a glide, not a snap.
        var partWay = sign.Rotation.Euler.Y;
        app.RunFor(2);
        Assert.InRange(partWay, 1, 55);
        Assert.Equal(60, sign.Rotation.Euler.Y, 3f);
    }
}
