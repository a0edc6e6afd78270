/*
 * Checks which sounds a car plays as it revs, shifts, scrapes, crashes and finishes. Car assembles
 * a spawned car with clips of silence, and each test then changes the drivetrain or the physics,
 * runs for a while and looks through the child SoundSources. Sources are told apart by their clip,
 * apart from the two engine loops, which share one.
 */
namespace VaredadOrad.Tests;

public sealed class SoundControllerTests : IDisposable
{
    readonly TestApp app = new();
    readonly SoundClip loop = new("loop", new float[SoundClip.SampleRate]);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Full revs and throttle give volume 0.21 and pitch 1.5. At half the time scale the volume
    /// halves to 0.105, but the pitch drops only to 1. The off-throttle loop stays silent in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.21f, 1.5f)]
    [InlineData(0.5f, 0.105f, 1f)]
    public void TheEngineLoopsFollowTheRevsAndTheTimeScale(float timeScale, float volume, float pitch)
    {
        var (sounds, drivetrain) = Car();
        app.Run();
        (drivetrain.rpm, drivetrain.throttle) = (drivetrain.maxRPM, 1);
        Clock.TimeScale = timeScale;
        app.RunFor(0.2f);

        var (onThrottle, offThrottle) = EngineSources(sounds);
        Assert.Equal(volume, onThrottle.Volume, 0.0001f);
        Assert.Equal(pitch, onThrottle.Pitch, 0.0001f);
        Assert.Equal(0, offThrottle.Volume);
    }

    [Fact]
    public void AShiftClicksOnceAndIsAcknowledged()
    {
        var (sounds, drivetrain) = Car();
        app.Run();
        drivetrain.shiftTriggered = true;
        app.RunFor(0.05f);
        // The controller answers a shift by clearing shiftTriggered and setting soundPlayed, so
        // one trigger gives one click.
        Assert.Equal((false, true), (drivetrain.shiftTriggered, drivetrain.soundPlayed));
        Assert.Contains(
            sounds.GetAllInChildren<SoundSource>(),
            source => source.Clip == sounds.shiftTrigger && source.IsPlaying
        );
    }

    [Fact]
    public void FinishingStopsEverySoundAndLetsTheEngineDie()
    {
        var (sounds, _) = Car();
        app.Run();
        sounds.Finish();
        var playing = sounds.GetAllInChildren<SoundSource>().Where(source => source.IsPlaying).ToArray();
        // Compares the whole list of playing clips, so a loop left running would fail as surely as
        // a missing stop sound.
        Assert.Equal([sounds.engineStop], playing.Select(source => source.Clip));
    }

    [Fact]
    public void AScrapeLoopEndsWhenNothingHoldsItAnyMore()
    {
        var ground = new SceneObject("Ground").With(new BoxCollider { Size = new Vector3(20, 1, 20) }).Spawn();
        // The ground's top is at 0.5 and the car's underside starts at 0.6, so it drops 0.1 and
        // rests there, which starts the scrape loop.
        var (sounds, _) = Car(new Vector3(0, 1.2f, 0));
        app.RunFor(1);
        var scrape = sounds.GetAllInChildren<SoundSource>().Single(source => source.Clip == sounds.scrapeNoise);
        Assert.True(scrape.Loops);

        // Removes the ground under the resting car, so the loop has to end by the lack of contact.
        ground.DestroyNow();
        app.RunFor(0.1f);
        Assert.False(scrape.Loops);
    }

    /// <summary>
    /// At speed 12 both crash clips play, at 6 only the light one. On the wheel layer even 12 plays
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(Layers.Vehicle, 12f, true, true)]
    [InlineData(Layers.Vehicle, 6f, false, true)]
    [InlineData(Layers.Wheel, 12f, false, false)]
    public void AHitCrashesByItsSpeedUnlessAWheelTookIt(int layer, float speed, bool hard, bool light)
    {
        var wall = new SceneObject("Wall").With(new BoxCollider { Size = new Vector3(20, 6, 1) });
        // The wall's near face is at z 3.5 and the car's nose at 2. The gap of 1.5 takes 0.25
        // seconds at speed 6, well within the half second that is run.
        wall.Transform.Position = new Vector3(0, 1, 4);
        wall.Spawn();
        var (sounds, _) = Car(new Vector3(0, 1, 0));
        sounds.SceneObject.Layer = layer;
        sounds.Get<Body>()!.Velocity = new Vector3(0, 0, speed);
        app.RunFor(0.5f);

        var playing = sounds
            .GetAllInChildren<SoundSource>()
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip);
        Assert.Equal(hard, playing.Contains(sounds.crashHiSpeed));
        Assert.Equal(light, playing.Contains(sounds.crashLowSpeed));
    }

    (SoundController, Drivetrain) Car(Vector3 at = default)
    {
        var car = new SceneObject("Car");
        car.Transform.Position = at;
        car.Add(new Body { Mass = 1000 });
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.2f, 4) });
        car.Add(new Axles());
        // Disabled, so the rpm, throttle and shift flag the tests set are what the sound
        // controller reads.
        var drivetrain = car.Add(new Drivetrain { Enabled = false });
        var sounds = car.Add(
            new SoundController
            {
                engineThrottle = loop,
                engineNoThrottle = loop,
                scrapeNoise = new("scrape", new float[SoundClip.SampleRate]),
                shiftTrigger = new("click", new float[SoundClip.SampleRate / 10]),
                crashHiSpeed = new("hard crash", new float[SoundClip.SampleRate]),
                crashLowSpeed = new("light crash", new float[SoundClip.SampleRate]),
                engineStop = new("stop", new float[SoundClip.SampleRate]),
            }
        );
        // Spawned last, when the body, collider, axles and drivetrain are all in place beside the
        // controller.
        car.Spawn();
        return (sounds, drivetrain);
    }

    static (SoundSource, SoundSource) EngineSources(SoundController sounds)
    {
        // Both engine sources play the same clip, so only their order tells them apart:
        // on-throttle first, off-throttle second. Creating them in another order would swap the
        // results.
        var loops = sounds.GetAllInChildren<SoundSource>().Where(source => source.Clip?.Name == "loop").ToArray();
        return (loops[0], loops[1]);
    }
}
