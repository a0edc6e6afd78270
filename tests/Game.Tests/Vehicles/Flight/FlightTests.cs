/*
 * Checks how an airplane lands, crashes and comes back. Airfield builds the usual scene of a
 * runway, grass, a FlightManager and a FlightSimulator on three sphere wheels. A crash is reported
 * to the manager, which then waits for an answer through HandleShouldGameEnd: cancelled, end or
 * continue. Some tests give that answer directly, while others go through a CrashHandling, whose
 * ShouldGameEnd event carries it. The remaining tests cover the stored tilt rest, the explosion
 * and the older FlyScript airplane.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class FlightTests
{
    /// <summary>A flight manager, a runway on its layer beside grass, and an airplane on three wheels just above one of them.</summary>
    static (FlightManager Manager, FlightSimulator Plane) Airfield(bool overGrass = false, float east = 0)
    {
        var runway = SceneObject.Create("Runway");
        runway.Layer = Layers.Runway;
        runway.Add(new BoxCollider { Center = new Vector3(east, -0.5f, 0), Size = new Vector3(30, 1, 400) });
        var grass = SceneObject.Create("Grass");
        // The runway reaches 15 m to either side of east and the grass starts 20 m from it, so the
        // airplane's wheels stand over one surface alone.
        grass.Add(new BoxCollider { Center = new Vector3(east + 60, -0.5f, 0), Size = new Vector3(80, 1, 400) });
        var manager = SceneObject.Create("Flight").Add(new FlightManager());

        var root = new SceneObject("Airplane") { Layer = Layers.Vehicle };
        // The wheels' undersides are level with the root, so they start 0.6 m up and drop onto the
        // surface. The body box begins 0.6 m higher and so does not touch first.
        root.Transform.Position = new Vector3(east + (overGrass ? 60 : 0), 0.6f, 0);
        root.Add(new Body { Mass = 2000, UsesGravity = true });
        root.Add(new BoxCollider { Center = new Vector3(0, 1.2f, 0), Size = new Vector3(1.4f, 1.2f, 7) });
        foreach (var (x, z) in ((float, float)[])[(-1.5f, 0.5f), (1.5f, 0.5f), (0, 3)])
        {
            var wheel = root.AddChild("Wheel", new Vector3(x, 0.3f, z));
            wheel.Layer = Layers.Wheel;
            wheel.Add(new SphereCollider { Radius = 0.3f });
        }
        var model = root.AddChild("Model");
        var plane = root.Add(new FlightSimulator { airplaneVisualModel = model, speedMultiplier = 0.1f });
        root.Spawn();
        return (manager, plane);
    }

    /// <summary>
    /// On the runway half of speedMultiplierTemp is slow enough and 0.7 is too fast. On grass even
    /// half is a crash.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0.7f, false, true)]
    [InlineData(0.5f, true, true)]
    public void AWheelOnTheRunwaySlowlyEnoughLandsAndAnythingElseCrashes(float share, bool overGrass, bool crash)
    {
        using var app = new TestApp();
        var (_, plane) = Airfield(overGrass);
        app.Run(1);
        plane.relativeSpeed = share * plane.speedMultiplierTemp;
        app.RunFor(1);
        Assert.Equal(crash, plane.freezeAirplane);
        Assert.Equal(!crash, plane.airplaneVisualModel!.IsActiveSelf);
        if (!crash)
            Assert.True(plane.planeIsOnLand && plane.numOfWheelsOnLand >= 3);
    }

    [Fact]
    public void TheTiltRestIsStoredOnTheFirstRunAndReadBackLater()
    {
        using var app = new TestApp();
        SceneObject.Create("Flight").Add(new FlightManager());
        app.Run(2);
        // The fallback of 9 is unlike any expected value, so a key that was not written shows up.
        Assert.Equal(
            (0f, -0.5f, -0.5f),
            (
                Preferences.GetFloat(FlightManager.AccelXKey, 9),
                Preferences.GetFloat(FlightManager.AccelYKey, 9),
                Preferences.GetFloat(FlightManager.AccelZKey, 9)
            )
        );
        // Changing one stored axis tells reading from writing: the second manager must take up
        // -0.8 and not put its default of -0.5 back.
        Preferences.SetFloat(FlightManager.AccelYKey, -0.8f);
        var later = SceneObject.Create("Flight again").Add(new FlightManager());
        app.Run(2);
        Assert.Equal(new Vector3(0, -0.8f, -0.5f), later.accelerometerDefault);
    }

    [Fact]
    public void ACancelledAnswerChangesNothingAndAnEndKeepsThePlaceButDoesNotRespawn()
    {
        using var app = new TestApp();
        var (manager, plane) = Airfield();
        manager.explosionTemplate = static () => new SceneObject("Blast").With(new Particles { PlaysOnEnable = false });
        app.Run(2);
        // A place where the airplane is not, so that any write to respPos can be seen.
        plane.respPos = new Vector3(5, 5, 5);
        manager.AirplaneCrashed();
        // The crash sets the explosion off at the wreck at once, where it plays out and is gone.
        var blast = Find.Named("Blast")!;
        Assert.True(blast.Transform.Position.Near(plane.airplaneVisualModel!.Transform.Position));
        Assert.True(blast.Get<Particles>()!.IsPlaying);
        // Cancelling leaves the crash open: the respawn place stays as it was and a later answer
        // can still settle it.
        manager.HandleShouldGameEnd(CrashHandlingResult.CrashHandlingCanceled);
        Assert.Equal(new Vector3(5, 5, 5), plane.respPos);
        Assert.True(manager.IsCrashPending);

        manager.HandleShouldGameEnd(CrashHandlingResult.EndGame);
        Assert.Equal(plane.Transform.Position, plane.respPos);
        // Three seconds is longer than the two a respawn waits, so a respawn begun by mistake
        // would have shown, and the blast has had time to be removed.
        app.RunFor(3);
        Assert.False(plane.isRespawing);
        Assert.Null(Find.Named("Blast"));
    }

    /// <summary>The offer stops the game as the airplane crashes; its explosion must still burst and burn out behind it.</summary>
    [Fact]
    public void TheExplosionPlaysOutInRealTimeWhileTheGameStandsStill()
    {
        using var app = new TestApp();
        var (manager, _) = Airfield();
        // With a rate of 0 and a single burst of 20, the count tells the phase exactly: 20 while
        // the particles live and 0 once their half second is over.
        manager.explosionTemplate = static () =>
            new SceneObject("Blast").With(
                new Particles
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0.1f,
                    Rate = 0,
                    Burst = 20,
                    Lifetime = 0.5f,
                }
            );
        app.Run(2);
        manager.AirplaneCrashed();
        // Time stops after the crash has set the explosion off, so from here on the particles can
        // age by real time alone.
        Clock.TimeScale = 0;
        app.Run(5);
        var blast = Find.Named("Blast")!.Get<Particles>()!;
        Assert.Equal(20, blast.Count);
        app.RunFor(1);
        Assert.Equal(0, blast.Count);
        Assert.NotNull(Find.Named("Blast")); // cleared only once the game runs again
    }

    /// <summary>A rewind after a continue answers "continue" again when it ends; the airplane comes back once.</summary>
    [Fact]
    public void EachCrashRespawnsOnceThoughItIsAnsweredTwice()
    {
        using var app = new TestApp();
        var (manager, plane) = Airfield();
        app.Run(2);
        // Hides the model as a crash would, so that its return can be seen below.
        plane.ManageAirplaneVisual(false);
        manager.AirplaneCrashed();
        manager.HandleShouldGameEnd(CrashHandlingResult.ContinueGame);
        Assert.True(plane.isRespawing);
        app.RunFor(1);
        // This second answer comes one second into the respawn and must neither restart it nor
        // queue another.
        manager.HandleShouldGameEnd(CrashHandlingResult.ContinueGame);
        // Back after two seconds, "GO!" a second later, and flying a second after that.
        app.RunFor(1.5f);
        Assert.True(plane.airplaneVisualModel!.IsActiveSelf && plane.isRespawing);
        app.RunFor(2);
        Assert.False(plane.isRespawing);
        // A respawn queued behind the first would last until about 8 s. This check falls at 7.5 s
        // and would catch it.
        app.RunFor(3);
        Assert.False(plane.isRespawing);
    }

    /// <summary>Keeps its answer until the player takes the offer, as the offer windows do.</summary>
    sealed class OfferedContinue : CrashHandling
    {
        /// <summary>
        /// Opens no window and leaves the crash marked as being handled, so the answer waits until
        /// the test calls ContinueGame.
        /// </summary>
        protected override void TryOpenCrashMenus() => IsHandlingCrash = true;
    }

    /// <summary>
    /// A blow that empties the health asks the crash handling itself, before the airplane has said that it crashed;
    /// the continue taken later must still bring the airplane back.
    /// </summary>
    [Fact]
    public void ACrashThatEmptiesTheHealthStillRespawnsAfterTheOfferIsTaken()
    {
        using var app = new TestApp();
        var config = Serializer.Serialize(new GameConfig { EndGameAtCrash = true })!;
        // Registered before the game's objects are created, so that EndGameAtCrash is in place
        // when the configuration is loaded.
        Resources.Register(GameConfigDataManager.pathBase, () => config);
        LevelFixture.Install();
        SceneObject.Create("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        var throttle = SceneObject.Create("Throttle").Add(new InputControll());
        var crashes = SceneObject.Create("Offers").Add(new OfferedContinue());
        var game = SceneObject.Create("GameManager").Add<GameManager>();
        app.RunUntilWaiting(game);
        // A press of one frame takes the game on from the point where it waits, and the throttle
        // is released again before the airplane exists.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        // The ground ends 100 m from the origin, so at 300 m east the airplane meets nothing but
        // its own runway and grass.
        var (_, plane) = Airfield(east: 300);
        // Asks for crash handling from inside the collision event, which gives the order under
        // test: the question comes before the airplane's own report.
        plane.VehicleCollision.Add(_ => game.CallCrashHandling(CrashContext.RegularCrash));
        app.Run(1);
        // The share that AWheelOnTheRunwaySlowlyEnoughLandsAndAnythingElseCrashes shows to be too
        // fast for the runway.
        plane.relativeSpeed = 0.7f * plane.speedMultiplierTemp;
        app.RunFor(1);
        Assert.True(plane.freezeAirplane && crashes.IsHandlingCrash);

        crashes.ContinueGame();
        app.RunFor(2.5f);
        Assert.True(plane.airplaneVisualModel!.IsActiveSelf && plane.isRespawing);
        // 2.5 + 1.6 = 4.1 s, just past the four seconds that a whole respawn takes.
        app.RunFor(1.6f);
        Assert.False(plane.freezeAirplane || plane.isRespawing);
    }

    /// <summary>The older airplane is taken away at its crash; going on must give it back, or the level has none.</summary>
    [Fact]
    public void TheOlderAirplaneComesBackOnlyWhenThePlayerGoesOnAfterItsCrash()
    {
        using var app = new TestApp();
        var crashes = SceneObject.Create("Crashes").Add(new CrashHandling());
        SceneObject.Create("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        var jet = new SceneObject("Jet") { Layer = Layers.Vehicle };
        // Half the box is 0.5 m high, so at 0.45 m it starts 5 cm inside the ground and the touch
        // comes at once.
        jet.Transform.Position = new Vector3(0, 0.45f, 0);
        jet.Add(new Body { Mass = 30000 });
        jet.Add(new BoxCollider { Size = new(2, 1, 6) });
        jet.Add(new FlyScript());
        jet.Spawn();
        app.Run(5);
        Assert.False(jet.IsActiveSelf, "a touch of the ground on the body wrecks it");

        // The two answers that must not bring the jet back are raised first, so its return can be
        // laid to the continue.
        crashes.ShouldGameEnd.Raise(CrashHandlingResult.CrashHandlingCanceled);
        crashes.ShouldGameEnd.Raise(CrashHandlingResult.EndGame);
        Assert.False(jet.IsActiveSelf);
        crashes.ShouldGameEnd.Raise(CrashHandlingResult.ContinueGame);
        Assert.True(jet.IsActiveSelf);
    }
}
