/*
 * Drives one level from start to finish and checks after each key or button press that the
 * materials, lights, flares, wipers and siren audio hold the values expected of them. The steps
 * share one running level and depend on their order: each switch is pressed a second time to turn
 * it off before the next is tried. The small lookups at the bottom find the car and its parts
 * afresh at each call, so a check reads the state of that moment. When the run reports a drawing
 * cost, pictures are saved along the way and each view is held to a draw limit.
 */
namespace VaredadOrad.Playtest;

/// <summary>Journeys after dark: the car's lamps and the siren, as the renderer is given them.</summary>
static class NightJourneys
{
    /// <summary>Head lamps on the road, brake lamps that glow, a blinker that flashes, the wipers, and a patrol car's siren.</summary>
    /// <remarks>In a window it also leaves a picture of each in artifacts/playtest, and counts what it cost to draw.</remarks>
    [Journey("night-drive")]
    static void NightDrive(Player player)
    {
        LevelDoor.Open(player, "level04");
        player.Wait(1);
        // The count is needed because All is true for an empty list, so a car with no lamps would
        // otherwise pass.
        player.Check(
            () => HeadLamps().All(lamp => lamp.Enabled && Light.All.Contains(lamp)) && HeadLamps().Count == 2,
            "both head lamps to shine on the road"
        );
        player.Check(() => Flares<CarLightFlare>(lamps => lamps.flares).All(IsShown), "the head lamps' glare");
        player.Check(() => BrakeLamps().Glow < 0.05f, "the brake lamps to be dark before braking");
        Picture(player, "head-lamps");

        // W gives the car speed to brake from. S stays down through the checks and the picture
        // below, until the KeyUp that precedes the check for dark lamps.
        player.Hold(Key.W, 1.2f).KeyDown(Key.S).Wait(0.3f);
        player.Check(() => BrakeLamps().Glow > 1, "the brake lamps to glow while braking");
        player.Check(() => Light.All.Contains(BrakeLight()) && BrakeLight().Intensity > 5, "a red glow on the road");
        player.Check(() => Flares<CarLightFlare>(lamps => lamps.brakeFlares).All(IsShown), "the brake lamps' glare");
        Picture(player, "brake-lamps");
        player.KeyUp(Key.S).Wait(0.5f);
        player.Check(() => BrakeLamps().Glow < 0.05f && !BrakeLight().Enabled, "the brake lamps to go dark again");

        player.Click("Right blinker");
        player.Check(() => Car().RightBlinkers && !Car().LeftBlinkers, "the right blinker to be on");
        // A flashing lamp is dark part of the time, so one reading could miss it. The loop keeps
        // the highest glow over 90 waits of 1/60 s, about 1.5 seconds.
        var brightest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            player.Wait(1 / 60f);
            brightest = Math.Max(brightest, player.Read(() => Blinker(right: true).Glow));
        }
        player.Check(() => brightest > 0.9f, "the right blinker to flash");
        player.Check(() => Blinker(right: false).Glow == 0, "the left blinker to stay dark");
        // The sampling loop can end at any point of the flash, so this waits for a bright moment
        // before the picture.
        player.WaitFor(() => Blinker(right: true).Glow > 0.9f, "the right blinker at its brightest", 2);
        Picture(player, "blinker");
        player.Click("Right blinker");
        player.Check(() => !Car().RightBlinkers, "the right blinker to go off at a second press");

        player.Click("Wipers");
        player.Check(() => Car().Wipers, "the wipers to be on");
        var widest = 0f;
        for (var frame = 0; frame < 70; frame++)
        {
            player.Wait(1 / 60f);
            widest = Math.Max(widest, player.Read(WiperSwing));
        }
        // The message is built when this call is reached, after the loop, so it reports the final
        // widest angle.
        player.Check(() => widest > 80, $"the wipers to sweep the windscreen, not only {widest} degrees");
        player.Click("Wipers").Wait(0.2f);
        player.Check(() => !Car().Wipers && WiperSwing() < 1, "the wipers to park at a second press");

        player.Check(() => player.CanSee("Siren"), "the siren's switch in a level with a siren");
        player.Click("Siren");
        player.Check(() => Siren.Instance!.IsPlaying && Siren.Instance.audio!.IsPlaying, "the siren to wail");
        player.Check(() => Light.All.Contains(Siren.Instance!.light!.Get<Light>()!), "the siren's beacon to shine");
        player.Check(() => ScreenSearch.Shows("Lit icon"), "the switch's beacon to light");
        // Seeing colour 1 and then colour 0 proves at least one change, whichever was showing at
        // first.
        player.WaitFor(() => SirenLamp().Color == Siren.Instance!.colors[1], "the siren lamp to turn blue", 1);
        player.WaitFor(() => SirenLamp().Color == Siren.Instance!.colors[0], "the siren lamp to turn red again", 1);
        Picture(player, "siren");
        player.Click("Siren");
        player.Check(
            () => !Siren.Instance!.audio!.IsPlaying && SirenLamp().Glow == 0 && !Siren.Instance.light!.IsActiveSelf,
            "the siren to fall silent and dark at a second press"
        );
        player.Check(() => !ScreenSearch.Shows("Lit icon"), "the switch's beacon to go dark again");
    }

    static Car Car() => (Car)GameManager.Instance!.Vehicle!;

    static T Lamps<T>()
        where T : Component => Car().GetInChildren<T>()!;

    static List<Light> HeadLamps() => Lamps<CarLightsController>().lights;

    static Material BrakeLamps() => Lamps<BrakeLights>().brakeLights!;

    static Light BrakeLight() => Lamps<BrakeLights>().breakLight!;

    static Material Blinker(bool right) => right ? Lamps<CarLights>().materialRight! : Lamps<CarLights>().materialLeft!;

    /// <summary>
    /// Measures how far the left wiper's rotation turns the X axis: unrotated gives 0, a quarter
    /// turn about Z gives 90. A turn about X itself would not show.
    /// </summary>
    static float WiperSwing() =>
        Maths.Angle(
            Vector3.UnitX,
            Car().outsideWipers!.SceneObject.Child("Left wiper")!.Transform.LocalRotation * Vector3.UnitX
        );

    static Material SirenLamp() => Siren.Instance!.signalLightMat!;

    static List<Flare> Flares<T>(Func<T, List<Flare>> of)
        where T : Component => of(Lamps<T>());

    static bool IsShown(Flare flare) => flare.IsRunning && flare.Brightness > 0;

    /// <summary>In a window: a picture of the view, which must be cheap to draw even with the lamps on.</summary>
    static void Picture(Player player, string name)
    {
        // Without a drawing cost there is no picture and no draw check, so the rest of the journey
        // runs the same.
        if (player.Run.Cost is not { } cost)
            return;
        player.Run.SavePicture($"artifacts/playtest/night-drive-{name}.png");
        Console.WriteLine($"      night-drive {name}: {cost.Draws} draws, {cost.Triangles} triangles");
        // The limit is strict: 299 draws pass and 300 do not. The picture and the printed counts
        // come first, so they exist even when this check fails.
        player.Check(() => cost.Draws < 300, $"the {name} view to take under 300 draws, not {cost.Draws}");
    }
}
