/*
 * Checks the city car's wipers in motion and its lamp and flare wiring at rest, each on its own
 * DrivingRange. The wiper test steps the app frame by frame and measures the arm's local rotation
 * against the X axis; the lamp test reads the component tree as built, without running a frame.
 */
namespace VaredadOrad.Tests;

public sealed class CityCarLampsTests
{
    [Fact]
    public void TheWipersSweepTheScreenWhileOnAndParkWhenOff()
    {
        using var range = new DrivingRange().Settle(0.2f);
        var wiper = Find.Named("Wipers/Left wiper")!.Transform;
        float Swung() => Maths.Angle(Vector3.UnitX, wiper.LocalRotation * Vector3.UnitX);
        range.Car.Wipers = true;
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            range.App.Run();
            // The peak is kept because the angle in any single frame depends on how far the arm
            // has got in its sweep.
            widest = Math.Max(widest, Swung());
        }
        Assert.InRange(widest, 80, 100);
        // The arm sweeps across the glass, not out of it.
        Assert.True(MathF.Abs(Vector3.Dot(wiper.LocalRotation * Vector3.UnitZ, Vector3.UnitZ)) > 0.99f);

        range.Car.Wipers = false;
        range.App.Run(3);
        Assert.True(Swung() < 1, $"the wiper to park, not to stand at {Swung()} degrees");
    }

    [Fact]
    public void TheCarCarriesItsLampsAndTheirGlare()
    {
        using var range = new DrivingRange();
        var lamps = range.Car.SceneObject.GetInChildren<CarLightsController>()!;
        Assert.Equal(2, lamps.lights.Count);
        Assert.All(lamps.lights, lamp => Assert.True(lamp.Transform.Forward.Z > 0.9f));
        var flares = lamps.carLightFlare!;
        Assert.Equal((2, 2), (flares.flares.Count, flares.brakeFlares.Count));
        // World Z serves as the car's lengthways axis here, since the range stands it at the
        // origin with heading 0.
        Assert.All(flares.flares, flare => Assert.True(flare.Transform.Position.Z > 1.5f));
        Assert.All(flares.brakeFlares, flare => Assert.True(flare.Transform.Position.Z < -1.5f));
        Assert.NotNull(range.Car.SceneObject.GetInChildren<BrakeLights>()!.breakLight);
        Assert.Equal(2, range.Car.SceneObject.GetInChildren<CarLights>()!.leftFlares.Length);
    }
}
