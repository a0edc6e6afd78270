namespace VaredadOrad.Tests;

public sealed class CarVisualsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(CameraType.Outside, false, 0f)]
    [InlineData(CameraType.Cabin, false, -180f)]
    [InlineData(CameraType.Cabin, true, 180f)]
    public void TheCabinWheelTurnsWithTheSteeringOnlyInTheCabin(CameraType view, bool inverse, float lockAngle)
    {
        CameraSettingsManager.Instance.CurrentCamType = view;
        var car = new BareCar();
        var wheel = car.Car.SceneObject.AddChild("Steering wheel").Add(new CabinWheel { inverse = inverse });
        car.Pedals.Steer = 1;
        app.RunFor(4);
        Assert.Equal(lockAngle, Maths.DeltaAngle(0, wheel.Transform.LocalEuler.Z), 0);

        // It comes back to straight faster than it went out.
        car.Pedals.Steer = 0;
        app.RunFor(0.5f);
        Assert.Equal(0, Maths.DeltaAngle(0, wheel.Transform.LocalEuler.Z), 0);
    }

    [Theory]
    [InlineData(3f, 14f, 1f)]
    [InlineData(0.5f, 7f, 0.5f)]
    [InlineData(0.02f, 1.4f, 0.1f)]
    public void ExhaustSmokeIsHeldBetweenItsFloorAndItsMost(float intensity, float rate, float alpha)
    {
        var smoke = SceneObject.Create("Exhaust").Add(new Particles { StartColor = new Color(0.8f, 0.8f, 0.8f) });
        var exhaust = smoke.SceneObject.Add(new ExhaustParticleController { particle = smoke });
        exhaust.Intensity = intensity;
        Assert.Equal((rate, alpha), (smoke.Rate, smoke.StartColor.A), new FloatPairComparer());
        Assert.Equal(0.8f, smoke.StartColor.R);
    }

    sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        public int GetHashCode((float, float) pair) => 0;
    }
}
