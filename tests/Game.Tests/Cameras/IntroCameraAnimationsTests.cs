/*
 * Plays a level's opening camera shot and checks each way it can end: running out, a missing shot,
 * the start of driving, a shift into reverse, or a restart that skips it. The constructor
 * registers a shot called "glide" and counts finish announcements in a field. Load then raises the
 * loading events in order, with the level's settings in place first, since they name the shot.
 * Whatever ends the shot, the camera's limits and follow must come back to the player's values and
 * the finish must be announced.
 */
using VaredadOrad.IntroCameraAnimation;
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class IntroCameraAnimationsTests : IDisposable
{
    readonly TestApp app = new();
    readonly GameManager game;
    readonly CarCameras orbit;
    readonly IntroCameraAnimations intro;
    readonly Transform car;
    int finished;

    public IntroCameraAnimationsTests()
    {
        game = SceneObject.Create("Game").Add(new GameManager());
        orbit = SceneObject.Create("Rig").Add(new CarCameras { targetPositionDampening = 6 });
        intro = orbit.SceneObject.Add(new IntroCameraAnimations());
        car = SceneObject.Create("Car").Transform;
        // These limits are the ones the camera must hold again after a shot; 6 and 40 differ from
        // the 0 and 200 that apply while it runs.
        VehicleSettingsManager.Instance.CurrentVehicleSettings = new()
        {
            CameraSettings = new() { OutsideMinDistance = 6, OutsideMaxDistance = 40 },
        };
        // Stored under the path that the data manager builds from the name, so the shot is found
        // by name alone. "lost" has no such entry.
        Resources.Register(
            IntroCameraAnimDataManager.CreateDataPath("glide"),
            () =>
                Serializer.Serialize(
                    new IntroCameraAnimData
                    {
                        name = "glide",
                        yawAnimEnable = true,
                        yawAngleStart = 120,
                        yawSpeed = 0.5f,
                        distanceAnimEnable = true,
                        distanceStart = 30,
                        distanceSpeed = 0.5f,
                    }
                )!
        );
        app.Run();
        // Counts over the whole test, so after two loads a value of 2 means one announcement for
        // each.
        intro.IntroCameraAnimationFinished.Add(() => finished++);
    }

    public void Dispose() => app.Dispose();

    /// <summary>Loads a level that opens with the named shot, places its vehicle and tells that it has loaded.</summary>
    void Load(string? shot, LevelSettings? overwrite = null)
    {
        // A null shot turns the intro off. The settings passed in are changed in place, so a test
        // hands over a fresh object.
        var settings = overwrite ?? new LevelSettings();
        settings.LevelName = "level01";
        settings.EnableIntroCameraAnim = shot is not null;
        settings.LastSelectedIntroCameraAnimation = shot;
        GameSettings.Instance.loadedLevelSettings.LevelName = "level01";
        LevelDataManager.Instance.LoadLevel(new LevelData { Settings = settings, Elements = [] });
        game.ResetStateParams();
        // The vehicle is announced and given to the camera, and two frames pass, before the level
        // counts as loaded; that last event is the one the assertions after Load follow.
        game.VehicleLoaded.Raise();
        orbit.target = car;
        app.Run(2);
        game.LevelLoaded.Raise();
    }

    [Fact]
    public void TheShotGlidesFromItsStartToThePlayersViewAndThenLetsTheCameraBeSetUp()
    {
        Load("glide");
        // The limits are opened to 0 and 200 for the shot, so that its start distance is not
        // clamped to the vehicle's own range.
        Assert.Equal((120f, 30f, 0f, 200f), (orbit.yawAngle, orbit.distance, orbit.distanceMin, orbit.distanceMax));
        Assert.Equal(0, finished);

        app.RunFor(1);
        Assert.InRange(orbit.yawAngle, 20, 100);
        Assert.True(intro.AnimationIsRunning);

        app.RunFor(1.3f);
        Assert.Equal(1, finished);
        Assert.False(intro.AnimationIsRunning);
        // Yaw 0 and distance 20 are the player's view, and the vehicle's limits are back, within
        // 2.3 s of the load.
        Assert.Equal((0f, 20f, 6f, 40f), (orbit.yawAngle, orbit.distance, orbit.distanceMin, orbit.distanceMax));
    }

    [Fact]
    public void TheLevelsOwnStartValuesReplaceTheShotsWhereTheyAreSet()
    {
        Load("glide", new LevelSettings { EnableOverwriteCameraAnimData = true, DistanceStart = 50 });

        // Only the distance was set, so the yaw still comes from the shot. The 50 lies beyond the
        // vehicle's maximum of 40 and survives because of the opened limits.
        Assert.Equal((120f, 50f), (orbit.yawAngle, orbit.distance));
    }

    [Fact]
    public void AShotThatIsNotShippedIsWarnedOfAndTheLevelOpensAtThePlayersView()
    {
        Load("lost");

        Assert.True(app.HasLogged(LogLevel.Warning, "lost  is Missing"));
        // The finish is announced even though nothing was played, because the camera's set-up
        // waits for it.
        Assert.Equal(1, finished);
        Assert.False(intro.AnimationIsRunning);
        Assert.Equal((0f, 20f, 40f), (orbit.yawAngle, orbit.distance, orbit.distanceMax));
    }

    [Theory]
    [InlineData(0f, 0f)] // the shot's offset, to be moved ahead
    [InlineData(0f, 5f)] // already at rest, as it may be when play starts again
    public void StartingToDriveEndsTheShotAndGlidesBackToThePlayersViewLookingAhead(float x, float z)
    {
        Load("glide");
        app.RunFor(0.5f);
        orbit.targetOffset_2 = new Vector3(x, 0, z);

        game.GameStarted.Raise();
        // Announced at once when driving starts, while the camera still has its glide back ahead
        // of it.
        Assert.Equal(1, finished);
        app.RunFor(1);
        Assert.Equal((0f, 20f), (orbit.yawAngle, orbit.distance));
        Assert.Equal(intro.defaultTargetOffset, orbit.targetOffset_2);

        app.RunFor(10); // the follow, slowed for the shot, comes back gently
        Assert.False(intro.AnimationIsRunning);
        // The follow damping given in the constructor; a shot that left its slowed value behind
        // would make the camera trail the car for the rest of the level.
        Assert.Equal(6f, orbit.targetPositionDampening);
    }

    [Fact]
    public void ReversingOnTheShifterEndsTheShotAndLeavesTheCameraLookingBack()
    {
        Load("glide");
        app.RunFor(0.5f);
        // A parked body, whose drivetrain only tells the gear.
        var body = SceneObject.Create("Body");
        // Kinematic, so it stays where it is, and with its drivetrain disabled the gear changes
        // only through the shifter.
        body.Add(new Body { Mass = 1000, IsKinematic = true });
        body.Add(new Axles());
        var holder = SceneObject.Create("Shifter");
        var shifter = holder.Add(
            new Shifter
            {
                forward = holder.AddChild("Forward").Add(new CanvasImage()),
                reverse = holder.AddChild("Reverse").Add(new CanvasImage()),
                drivetrain = body.Add(new Drivetrain { gear = 2, Enabled = false }),
            }
        );

        shifter.ToggleState();

        Assert.Equal(1, finished);
        Assert.False(intro.AnimationIsRunning);
        // The negative z puts the looked-at point behind the car. A glide back to the forward
        // offset, as when driving starts, would overwrite it.
        Assert.Equal(new Vector3(0, 0.5f, -6), orbit.targetOffset_2);
        Assert.False(shifter.state);
    }

    [Fact]
    public void ARestartSkipsTheShotOnlyWhenItIsToBePlayedOnce()
    {
        intro.disableIntroAfterRestart = true;
        Load("glide");
        app.RunFor(2.5f);
        game.GameRestart.Raise();
        Load("glide");

        // One finish came from the shot that ran out and one straight from the second load, where
        // the camera is already at the player's view.
        Assert.Equal(2, finished);
        Assert.Equal((0f, 20f), (orbit.yawAngle, orbit.distance));

        // With the flag off the shot plays again, although a restart has taken place in between.
        intro.disableIntroAfterRestart = false;
        Load("glide");
        Assert.Equal(120f, orbit.yawAngle);
    }
}
