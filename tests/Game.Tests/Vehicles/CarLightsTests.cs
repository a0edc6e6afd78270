/*
 * Checks a car's lamps: head lamps, brake lamps, blinkers and the siren. The scenery name, the
 * device class and the camera are shared state that the lamps depend on, so each head lamp test
 * sets them before it spawns its lamps. After that it steps the app and reads the lights, flares
 * and materials. Several checks are spaced by frames, because the lamps look at the camera only
 * now and then.
 */
namespace VaredadOrad.Tests;

public sealed class CarLightsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static void PlayIn(string scenery) => GameSettings.Instance.levelSettings.SceneryName = scenery;

    /// <summary>
    /// The flare and lamp are wired to the controller before the spawn, so it starts with its
    /// references in place. Callers choose scenery and device class first.
    /// </summary>
    static (CarLightsController Controller, Light Lamp, Flare Glare) HeadLamps()
    {
        var lamps = new SceneObject("Lamps");
        var lamp = lamps.Add(new Light { Type = LightType.Spot });
        var glare = lamps.Add(new Flare());
        var flares = lamps.Add(new CarLightFlare { flares = [glare] });
        var controller = lamps.Add(new CarLightsController { lights = [lamp], carLightFlare = flares });
        lamps.Spawn();
        return (controller, lamp, glare);
    }

    [Theory]
    [InlineData("CarPark", false)]
    [InlineData("CarParkNight", true)]
    public void HeadLampsAndTheirGlareShineOnlyAtNight(string scenery, bool lit)
    {
        PlayIn(scenery);
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Fast);
        var (_, lamp, glare) = HeadLamps();
        app.Run(30);
        Assert.Equal(lit, lamp.Enabled);
        Assert.Equal(lit, glare.Enabled);
        Assert.Equal((25f, 50f, 3f), (lamp.Range, lamp.SpotAngle, lamp.Intensity));
    }

    /// <summary>The glare grows as the camera comes in, within bounds, measured every 11th frame.</summary>
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(5f, 1f)]
    [InlineData(10f, 0.5f)]
    [InlineData(50f, 0.3f)]
    public void TheGlareFollowsTheCamerasDistance(float distance, float brightness)
    {
        PlayIn("CarParkNight");
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Fast);
        var orbit = SceneObject.Create("Car camera").Add(new CarCameras { distance = distance });
        CameraSettingsManager.Instance.RegisterCarCam(orbit);
        var (_, _, glare) = HeadLamps();
        // Ten frames are one too few for a measurement, so the brightness is still 1; two more
        // take it past the 11th.
        app.Run(10);
        Assert.Equal(1, glare.Brightness);
        app.Run(2);
        // The rows follow 5 / distance held between 0.3 and 2: at 10 m it gives 0.5, at 1 m the 5
        // is cut to 2, and at 50 m the 0.1 is raised to 0.3.
        Assert.Equal(brightness, glare.Brightness, 3);
    }

    /// <summary>A tier chosen in play gives the lamps of a device of that class from the start.</summary>
    [Theory]
    [InlineData(0, false, 100f)]
    [InlineData(2, false, 100f)]
    [InlineData(3, true, 80f)]
    [InlineData(4, true, 130f)]
    public void AChosenTierLightsAsTheFirstFrameDoes(int tier, bool lit, float range)
    {
        PlayIn("CarParkNight");
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Slow);
        var (controller, lamp, _) = HeadLamps();
        app.Run();
        Assert.False(lamp.Enabled);
        // No frame runs between this and the checks, so the change of tier itself has to update
        // the lamps.
        Quality.CurrentQuality = tier;
        Assert.Equal(lit, lamp.Enabled);
        Assert.Equal(range, controller.lightsRange);

        // The same class from the start gives the same lamps.
        DevicePerformance.Instance.SetPerformanceClass((DevicePerformanceClass)tier);
        var (fresh, freshLamp, _) = HeadLamps();
        app.Run();
        Assert.Equal((lit, range), (freshLamp.Enabled, fresh.lightsRange));
    }

    /// <summary>A traffic car ahead of the player's camera, or behind it, or far down the road; looked at every 11th frame.</summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(-30f, false)]
    [InlineData(120f, false)]
    public void ATrafficCarLightsTheRoadOnlyWhileSeenAndNearThePlayersCamera(float ahead, bool lit)
    {
        PlayIn("CarParkNight");
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Medium_Fast); // a reach of 80 m
        var eye = SceneObject.Create("Car camera");
        eye.Add(new Camera { Far = 1000 });
        CameraSettingsManager.Instance.RegisterCarCam(eye.Add(new CarCameras { distance = 5 }));
        var car = new SceneObject("Traffic car");
        // The camera stands at the origin and looks along +Z: -30 is behind it, and 120 is in view
        // but beyond the 80 m.
        car.Transform.Position = new Vector3(0, 0, ahead);
        // There is no ground in this scene; without gravity the car stays at its distance.
        car.Add(new Body { UsesGravity = false });
        var traffic = car.Add(new TrafficCarBehaviour());
        var body = car.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(2, 1.5f, 4)).ToMesh("Car")));
        var lamp = car.Add(new Light { Type = LightType.Spot });
        car.Add(
            new CarLightsController
            {
                lights = [lamp],
                isTrafficCar = true,
                carRenderer1 = body,
                trafficCar = traffic,
            }
        );
        car.Spawn();
        // Thirty frames take in at least two looks, so the lamp has settled by the check.
        app.Run(30);
        Assert.Equal(lit, lamp.Enabled);
    }

    [Fact]
    public void BrakeLampsGlowWhileBrakingAndGiveTheirMaterialBackWhenTheCarGoes()
    {
        PlayIn("CarParkNight");
        DevicePerformance.Instance.SetPerformanceClass(DevicePerformanceClass.Fast);
        var car = new BareCar();
        car.Drivetrain.autoReverse = false; // else braking at a standstill would choose reverse
        var material = new Material("Brake lamps") { Glow = 0.35f };
        var red = car.Car.SceneObject.AddChild("Glow").Add(new Light { Type = LightType.Point });
        car.Car.SceneObject.Add(
            new BrakeLights
            {
                carController = car.Pedals,
                brakeLights = material,
                breakLight = red,
            }
        );
        app.Run(2);
        Assert.Equal(0.01f, material.Glow, 3);
        Assert.False(red.Enabled);

        car.Pedals.Brake = 1;
        app.RunFor(0.3f);
        // Braking adds 1 to the resting glow of 0.01.
        Assert.Equal(1.01f, material.Glow, 3);
        Assert.True(red.Enabled);
        Assert.True(red.Intensity > 10);

        car.Pedals.Brake = 0;
        app.RunFor(0.3f);
        Assert.Equal(0.01f, material.Glow, 3);
        Assert.False(red.Enabled);

        car.Car.SceneObject.Destroy();
        app.Run();
        // The material can outlive the car, so its authored 0.35 has to return or the next user
        // would find it dimmed.
        Assert.Equal(0.35f, material.Glow, 3);
    }

    [Fact]
    public void ABlinkerSwitchedOnMidCycleStartsAtTheNextDarkPoint()
    {
        var car = new BareCar();
        var (left, right) = (new Material("Left"), new Material("Right"));
        var glare = new Flare { Brightness = 1 };
        var lamps = car.Car.SceneObject.AddChild("Lamps");
        lamps.Add(glare);
        lamps.Add(
            new CarLights
            {
                materialLeft = left,
                materialRight = right,
                leftFlares = [glare],
            }
        );
        // The blinker is switched on 0.3 s into the cycle, in the middle of the rise, where
        // lighting at once would show a half-bright lamp.
        app.RunFor(0.3f);
        car.Car.LeftBlinkers = true;
        var brightest = 0f;
        // The cycle rises for half a second, rests, and falls for another half to its dark point at 1.1 s.
        for (var frame = 0; frame < 45; frame++)
        {
            app.Run();
            brightest = Math.Max(brightest, left.Glow);
        }
        Assert.Equal(0, brightest);
        // This carries the cycle past the dark point and up its next rise, with the other side
        // still dark.
        app.RunFor(0.7f);
        Assert.True(left.Glow > 0.9f, $"the left blinker to be lit, not at {left.Glow}");
        Assert.Equal(0, right.Glow);
        Assert.Equal(new Color(1, 1, 0), left.Color);
    }

    [Fact]
    public void TheSirenFlashesBetweenItsColoursAndGoesDarkWhenStopped()
    {
        var lamp = new Material("Siren lamp");
        var beacon = new SceneObject("Beacon");
        var siren = SceneObject.Create("Siren").Add(new Siren { signalLightMat = lamp, light = beacon });
        siren.SceneObject.AddChild(beacon);
        app.Run();
        Assert.Same(siren, Siren.Instance);
        Assert.Equal((0f, siren.colors[0]), (lamp.Glow, lamp.Color));

        siren.Play();
        Assert.True(beacon.IsActiveSelf);
        var seen = new HashSet<Color>();
        // Colours are gathered over many frames, so the test does not depend on which frame shows
        // which one.
        for (var frame = 0; frame < 70; frame++)
        {
            app.Run();
            seen.Add(lamp.Color);
        }
        Assert.Equal(0.4f, lamp.Glow);
        Assert.Contains(siren.colors[0], seen);
        Assert.Contains(siren.colors[1], seen);

        siren.Stop();
        // Stopping is given a few frames to take effect before lamp, colour and beacon are
        // compared with their resting state.
        app.Run(3);
        Assert.False(beacon.IsActiveSelf);
        Assert.Equal((0f, siren.colors[0]), (lamp.Glow, lamp.Color));
    }
}
