using VaredadOrad.Content;
using VaredadOrad.IAP;
using VaredadOrad.Screens;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Journeys that hurt the car: dents, sparks and smoke, a weaker engine, and health that lasts from run to run.</summary>
static class DamageJourneys
{
    /// <summary>
    /// The first drive of a new player, straight past the bay into the wall beyond it, and on into it again until the
    /// clock runs out; the end window shows what is left of the car.
    /// </summary>
    [Journey("first-dent")]
    static void FirstDent(Player player)
    {
        LevelDoor.Open(player, "level01");
        var fullBar = player.Read(static () => Bar()!.Size.X);
        var firstHit = RamTheWall(player);
        player.Check(() => firstHit == 17, "the first hit of a new player to leave the car at 49 % of its 35");
        player.Check(() => Find.First<VehicleEffectsManager>()!.collisions.Count > 0, "sparks where the car hit");
        player.Check(() => Dent() > 0.01f, "the body to be dented");
        player.Check(
            () => Smoke("Light smoke").IsPlaying && !Smoke("Thick smoke").IsPlaying,
            "light smoke from the bonnet"
        );
        player.Check(() => Bar()!.Size.X < fullBar * 0.6f, "the health bar to show the loss");
        player.Check(() => Controller().maxThrottleInForward > 0.5f, "the engine to pull as before");

        for (var ram = 0; ram < 4 && Health(player) > 10; ram++)
        {
            // Back off from the wall in reverse, then forward again for another run at it.
            player.Press(Key.Q).Hold(Key.W, 1.5f).Hold(Key.S, 1).Press(Key.Q);
            RamTheWall(player);
            player.Check(
                () => GameManager.Instance!.GameState == GameState.Playing,
                "a hit that leaves health to play on"
            );
        }
        var left = Health(player);
        player.Check(() => left is > 0 and <= 10, "more hits to bring the car down to three tenths");
        player.Check(() => Controller().maxThrottleInForward < 0.34f, "the hurt car's throttle to be weakened");
        player.Check(() => Smoke("Thick smoke").IsPlaying, "thicker smoke from the hurt car");
        player.Check(() => Find.First<DetachedPart>() is not null, "the front bumper to have come off");

        // When the clock runs out the kit still held is offered for more time; the player lets the level go.
        player.WaitFor("OUT OF TIME!", 30).Click("GIVE UP");
        player.WaitFor("NOT THIS TIME", 10).Wait(1).Sees($"{MathF.Round(left * 100f / 35):0}%").Sees("REPAIR");

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch");
        player.Check(() => Health() == left, "the car's health to be kept over a relaunch");
    }

    /// <summary>
    /// A car park's broken ground wrecks the car again and again: a kit, a video and coins each mend it, and each time
    /// the drive is taken back off the broken ground and goes on in slow motion; the last time the player gives up. The
    /// garage then shows the wreck, and mends it for a video.
    /// </summary>
    [Journey("wreck-and-repair")]
    static void WreckAndRepair(Player player)
    {
        // Seven of the shop's videos pay the 160 coins that mending the city car costs.
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Click("SHOP").WaitFor("EARN COINS").Wait(0.5f);
        for (var videos = 0; videos < 7; videos++)
            AdJourneys.WatchToTheEnd(player.Click("WATCH")).Wait(0.4f);
        player.Check(() => StoreManager.Instance.CurrencyCount == 175, "seven videos to pay 175 coins");
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen");

        LevelDoor.Open(player, "level03");
        Wreck(player);
        // The first offer of a new player: the kit held, and the coins, whose turn comes before the video's.
        player.Sees("REPAIR WITH A KIT").Sees("REPAIR FOR").Sees("160").DoesNotSee("WATCH A VIDEO TO REPAIR");
        player.Check(
            () =>
                Find.First<RepairVehicleMenu>()!
                    .imagesParent!.Child(GameConfigRecipe.CityCar.ToString())!
                    .SceneObject.IsActiveSelf,
            "a picture of the wrecked car"
        );
        var puffs = player.Read(static () => Smoke().Count);
        player.Wait(1).Check(() => Smoke().Count > puffs, "smoke rising over the picture while the game stands");
        Picture(player, "window");
        player.Click("REPAIR WITH A KIT");
        TakenBack(player);
        player.Check(() => VehicleHealthDataManager.Instance!.RepairKitCount == 0, "the kit to be spent");

        Retry(player);
        Wreck(player);
        player.Sees("No repair kit left").Sees("WATCH A VIDEO TO REPAIR").DoesNotSee("REPAIR FOR");
        AdJourneys.WatchToTheEnd(player.Click("WATCH A VIDEO TO REPAIR"));
        TakenBack(player);

        Retry(player);
        Wreck(player);
        player.Sees("REPAIR FOR").DoesNotSee("WATCH A VIDEO TO REPAIR").Click("REPAIR FOR");
        TakenBack(player);
        player.Check(() => StoreManager.Instance.CurrencyCount == 15, "the repair to cost 160 coins");

        Retry(player);
        Wreck(player);
        player.Click("GIVE UP").WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "giving up to lose the level");

        player.WaitFor("NOT THIS TIME", 10).Wait(1).Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");
        player.Click("GARAGE").WaitFor("HEALTH").Wait(1).Sees("0%");
        Picture(player, "garage");
        player.Click("REPAIR").WaitFor("Mend it before the next drive.").Wait(0.5f);
        AdJourneys.WatchToTheEnd(player.Click("WATCH A VIDEO TO REPAIR")).WaitFor("100%", 5);
        player.WaitFor(static () => !ScreenSearch.Shows("Mend it before the next drive."), "the window to close", 3);
        player.Check(() => Health() == 35, "the video in the garage to mend the car");
        player.DoesNotSee("REPAIR");
    }

    /// <summary>Over the car park's broken ground, which wrecks the car and stops the game.</summary>
    static void Wreck(Player player)
    {
        var driver = new RouteDriver(player);
        driver.Follow(LevelRecipe.Forward((-8, -2.5f), (4, -2.5f), (8.6f, -3.6f), (9.1f, -4.6f)), cruise: 4);
        player.KeyDown(Key.W).WaitFor("WRECKED!").KeyUp(Key.W).Wait(0.5f);
        player.Check(() => Health() == 0, "the broken ground to wreck the car");
        player.Check(() => GameManager.Instance!.IsPaused, "the game to stand while the car is wrecked");
    }

    /// <summary>Once mended, the drive is taken back two seconds, off the broken ground, and goes on in slow motion.</summary>
    static void TakenBack(Player player)
    {
        var wreckedAt = player.Read(static () => GameManager.Instance!.Vehicle!.Transform.Position);
        player.WaitFor(GameState.Playing);
        player.WaitFor(
            static () =>
                GameStateRecorder.Instance!.State == GameStateRecorder.RecorderState.Recording
                && !CrashHandling.Instance!.IsHandlingCrash,
            "the drive to be taken back",
            10
        );
        player.Check(() => Clock.TimeScale is > 0 and < 1, "the drive to go on in slow motion");
        player.Check(() => Health() == 35, "the repair to mend the car fully");
        player.Check(
            () => Vector3.Distance(GameManager.Instance!.Vehicle!.Transform.Position, wreckedAt) > 1,
            "the car to be taken back off the broken ground"
        );
        player.Wait(1).DoesNotSee("WRECKED!");
    }

    static void Retry(Player player) =>
        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);

    static Particles Smoke() => Find.First<RepairVehicleMenu>()!.particleSmoke[0];

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/wreck-and-repair-{name}.png");
    }

    /// <summary>Full throttle from where the car stands to the wall, and a stop against it.</summary>
    /// <returns>The health at the moment of the hit.</returns>
    static int RamTheWall(Player player)
    {
        var before = Health(player);
        player.KeyDown(Key.W).WaitFor(() => Health() < before, "the car to hit the wall", 8);
        var hit = Health(player);
        player.KeyUp(Key.W);
        player.Wait(1);
        return hit;
    }

    static int Health(Player player) => player.Read(Health);

    static int Health() => VehicleHealthDataManager.Instance!.GetVehicleCurrentHealth(GameConfigRecipe.CityCar);

    static BorderedSprite? Bar() => VehicleHealthManager.Instance?.lifeBar_normal;

    static CarController Controller() => GameManager.Instance!.Vehicle!.Get<CarController>()!;

    static Particles Smoke(string name) =>
        GameManager.Instance!.Vehicle!.GetAllInChildren<Particles>().First(smoke => smoke.SceneObject.Name == name);

    /// <summary>The farthest that a point of the painted body has been pushed from where it was built, in metres.</summary>
    static float Dent()
    {
        var panels = GameManager.Instance!.Vehicle!.Get<CarDamageBones>()!.deformableParts[0];
        var (now, built) = (panels.meshHolder!.Mesh.Vertices, panels.originalMeshData!);
        var most = 0f;
        for (var i = 0; i < now.Length; i++)
            most = MathF.Max(most, Vector3.Distance(now[i], built[i]));
        return most;
    }
}
