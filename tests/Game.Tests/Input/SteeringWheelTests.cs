namespace VaredadOrad.Tests;

public sealed class SteeringWheelTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    SteeringWheelGUI Wheel()
    {
        var target = stage.Target("Wheel", 0, 0, setUp: t => t.cancelOnExitCollider = false);
        target.SceneObject.Transform.LocalScale = new Vector3(6, 6, 1);
        var wheel = target.SceneObject.Add(new SteeringWheelGUI { name = "Steer" });
        stage.Run();
        return wheel;
    }

    /// <summary>Drags a finger clockwise round the centre at a radius of 20 units, in steps of 30 degrees.</summary>
    void DragClockwise(float degrees)
    {
        for (var angle = 15f; angle <= 15 + degrees; angle += 30)
            stage.Put(20 * MathF.Sin(angle * MathF.PI / 180), 20 * MathF.Cos(angle * MathF.PI / 180)).Run();
    }

    [Fact]
    public void DraggingClockwiseSteersRightAndStopsAtFullLock()
    {
        var wheel = Wheel();
        DragClockwise(150);
        Assert.Equal(-150, wheel.currentAngle, 0.5f); // the second move turns it by all the first one did too
        Assert.Equal(150f / 540, PlayerInput.Instance.Steer, 0.01f);

        DragClockwise(720);
        Assert.Equal(-540, wheel.currentAngle);
        Assert.Equal(1, wheel.Value);
    }

    [Theory]
    [InlineData(540, 1.0f)]
    [InlineData(270, 0.5f)]
    public void LetGoTheWheelReturnsOverItsShareOfTheReturnTime(float turned, float seconds)
    {
        var wheel = Wheel();
        wheel.currentAngle = turned;
        stage.Put(0, 0).Run().Lift().Run();

        stage.Run(Maths.RoundToInt(seconds * 60) - 3);
        Assert.NotEqual(0, wheel.currentAngle);
        stage.Run(4);
        Assert.Equal(0, wheel.currentAngle);
        Assert.Equal(0, wheel.Value);
    }

    [Theory]
    [InlineData(0.2f, 1f, 0.0576f)]
    [InlineData(-0.5f, 1f, -1f)]
    [InlineData(0f, 1f, 0f)]
    public void TiltSteersThroughASteepCurve(float tilt, float gain, float expected) =>
        Assert.Equal(expected, SteeringAccelerometer.Steering(tilt, gain), 4);

    [Fact]
    public void TheDefaultSensitivityGivesAGainNearOne()
    {
        Assert.Equal(1.058f, SteeringAccelerometer.Gain(0.8f, 0.35f, 1.25f), 3);
        Assert.Equal(1.075f, SteeringAccelerometer.Gain(0, 0.35f, 1.25f));
        // A vehicle whose range has no width steers as one with no sensitivity, rather than dividing by nothing.
        Assert.Equal(1.075f, SteeringAccelerometer.Gain(0.8f, 0.8f, 0.8f));
    }
}
