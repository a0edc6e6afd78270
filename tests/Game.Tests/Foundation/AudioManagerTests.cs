/*
 * Checks how AudioManager shares sound sources, picks music, keeps volumes and fades out for a
 * pause. The constructor registers silent clips under the paths the manager asks for; any other
 * path counts as missing. Tests get a manager either from the Manager helper, which spawns a
 * single object, or by loading a registered scene when the scene's name or a change of scene
 * matters. Source 0 carries the music and the others take the effects. Listener, Clock,
 * Preferences and AudioManager.Instance are static, so what one manager leaves there is met by the
 * next.
 */
namespace VaredadOrad.Tests;

public sealed class AudioManagerTests : IDisposable
{
    readonly TestApp app = new();

    public AudioManagerTests()
    {
        // Registers a factory for each path; the sound data is a buffer of zeros, which is enough
        // for a source to count as playing.
        foreach (string path in new[] { "Audio/Sound/GUI/button", "Audio/Music/menu", "Audio/Music/game" })
            Resources.Register(path, () => new SoundClip(path, new float[SoundClip.SampleRate]));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void EffectsTakeTurnsOnAllSourcesButTheMusicOne()
    {
        var (manager, sources) = Manager(sourceCount: 4);
        List<int> used = [];
        // With four sources the effects go round 1, 3, 2 and then start again, so six plays show
        // the cycle twice. Source 0 is never used.
        for (int i = 0; i < 6; i++)
        {
            manager.Play(Sound.Button);
            used.Add(Array.FindIndex(sources, source => source.IsPlaying && source.Clip!.Name.EndsWith("button")));
            // Stopping the effect sources after each play matters because FindIndex returns the
            // lowest match: a source still playing from an earlier round would hide the new one.
            Array.ForEach(sources[1..], source => source.Stop());
        }
        Assert.Equal([1, 3, 2, 1, 3, 2], used);
    }

    [Fact]
    public void AnObjectWithTooFewSourcesGetsItsOwnAndMusicIgnoresTheListenersVolume()
    {
        var (manager, sources) = Manager(sourceCount: 1);
        // One source is too few, so the manager adds three of its own, and the array, read after
        // spawning, holds four.
        Assert.Equal(4, sources.Length);
        Assert.True(sources[0].IgnoresListenerVolume);
        manager.Play(Sound.Button);
        Assert.True(sources[1].IsPlaying);
    }

    [Fact]
    public void MusicFollowsTheSceneAndAMissingClipIsSilence()
    {
        SceneLoader.Register(
            "menu",
            scene => scene.Add("Sound").With(new SoundSource(), new SoundSource(), new AudioManager())
        );
        SceneLoader.Register(
            "menu_night",
            scene => scene.Add("Sound").With(new SoundSource(), new SoundSource(), new AudioManager())
        );
        SceneLoader.Load("menu");
        app.Run(2);
        Assert.Equal("Audio/Music/menu", Music().Clip!.Name);
        Assert.True(Music().Loops && Music().IsPlaying);

        // Only the scene named exactly "menu" gets the menu music; a longer name that starts the
        // same way gets the game music.
        SceneLoader.Load("menu_night");
        app.Run(2);
        Assert.Equal("Audio/Music/game", Music().Clip!.Name);

        // Loading a scene creates another manager, so the instance has to be fetched again after
        // the load. The local Music function does the same on each call.
        var manager = AudioManager.Instance!;
        manager.Play("Audio/Sound/GUI/nothing", ignorePause: true);
        manager.Play(Sound.Default);
        Assert.DoesNotContain(manager.GetAll<SoundSource>()[1..], source => source.IsPlaying);

        static SoundSource Music() => AudioManager.Instance!.GetAll<SoundSource>()[0];
    }

    [Fact]
    public void VolumesComeFromThePreferencesAndTheSoundVolumeIsClamped()
    {
        // The preference must be stored before the manager is made, as it is read on start-up.
        // Nothing is stored for music, which therefore begins at 1.
        Preferences.SetFloat("Sound", 0.25f);
        var (manager, sources) = Manager(sourceCount: 2);
        Assert.Equal(0.25f, manager.SoundVolume);
        Assert.Equal(0.25f, Listener.Volume);
        Assert.Equal(1, manager.MusicVolume);

        // Sound is clamped from 1.5 to 1, while MusicVolume keeps the 1.5 it was given and just
        // the source that plays it stands at 1.
        manager.ChangeVolume(PrefNames.Sound, 1.5f);
        manager.ChangeVolume(PrefNames.Music, 1.5f);
        Assert.Equal(1, manager.SoundVolume);
        Assert.Equal(1.5f, manager.MusicVolume);
        Assert.Equal(1, sources[0].Volume);
    }

    [Fact]
    public void PausingFadesOutInRealTimeAndResumingDuringTheFadeLeavesLaterPausesWorking()
    {
        var (manager, _) = Manager(sourceCount: 4);
        manager.SoundVolume = 0.8f;
        // Game time stands still from here on, so the fade can only advance if it counts real
        // time.
        Clock.TimeScale = 0;

        manager.Pause = true;
        app.Run(10);
        Assert.InRange(Listener.Volume, 0.01f, 0.79f);
        // Pause reads true only once the fade is over; in the middle of it the request has been
        // made but the property is still false.
        Assert.False(manager.Pause);
        manager.Pause = false;
        Assert.Equal(0.8f, Listener.Volume);
        Assert.False(Listener.IsPaused);

        // Asking twice must neither start a competing fade nor lose the volume of 0.8 that is put
        // back at the end.
        manager.Pause = true;
        manager.Pause = true;
        app.RunFor(0.6f);
        Assert.True(manager.Pause);
        Assert.True(Listener.IsPaused);
        // When the fade ends, the listener's own pause keeps things silent, so the volume can
        // already return to 0.8 and is right on resuming.
        Assert.Equal(0.8f, Listener.Volume);

        manager.Play(Sound.Button);
        Assert.True(manager.GetAll<SoundSource>()[1].IsPlaying);
        Assert.True(manager.GetAll<SoundSource>()[1].IgnoresListenerPause);
        // The second effect lands on source 3, not 2, because of the turn order 1, 3, 2. Effects
        // ignore the listener's pause unless told otherwise.
        manager.Play(Sound.Button, ignorePause: false);
        Assert.False(manager.GetAll<SoundSource>()[3].IgnoresListenerPause);
    }

    [Fact]
    public void WithTheSoundOffNoEffectPlaysAndPausingIsImmediate()
    {
        Preferences.SetFloat("Sound", 0);
        var (manager, sources) = Manager(sourceCount: 4);
        manager.Play(Sound.Button);
        Assert.DoesNotContain(sources, source => source.IsPlaying);

        // At volume 0 there is nothing to fade, so Pause must read true at once, without a frame
        // being run.
        manager.Pause = true;
        Assert.True(manager.Pause);
        Assert.True(Listener.IsPaused);
    }

    [Fact]
    public void StoppingAFadeForAnImmediatePauseLeavesLaterPausesWorking()
    {
        var (manager, _) = Manager(sourceCount: 2);
        manager.SoundVolume = 1;
        manager.Pause = true;
        // Cuts the running fade short. The second pause below proves that no trace of it remains:
        // if the manager still believed a fade was under way, Pause would stay false after 0.6
        // seconds.
        manager.PauseImmediate();
        Assert.True(manager.Pause);
        manager.Pause = false;

        manager.Pause = true;
        app.RunFor(0.6f);
        Assert.True(manager.Pause);
    }

    [Fact]
    public void ASceneLeftDuringTheFadeHandsTheNextOneItsFullVolume()
    {
        Preferences.SetFloat("Sound", 0.6f);
        SceneLoader.Register("menu", scene => scene.Add("Sound").Add(new AudioManager()));
        SceneLoader.Load("menu");
        app.Run(2);
        AudioManager.Instance!.Pause = true;
        app.Run(10);
        Assert.True(Listener.Volume < 0.5f);

        // The fade ends with its scene, but the listener outlives it at a lowered volume. The new
        // manager must therefore set the stored 0.6 again and lift any pause.
        SceneLoader.Load("menu");
        app.Run(2);
        Assert.Equal((0.6f, false), (Listener.Volume, Listener.IsPaused));
    }

    [Fact]
    public void AComponentMadeBeforeTheManagerMayAlreadyAskForSounds()
    {
        SceneLoader.Register(
            "menu",
            scene =>
            {
                scene.Add("Early").Add(new EarlyPlayer());
                scene.Add("Sound").Add(new AudioManager());
            }
        );
        SceneLoader.Load("menu");
        app.Run(2);
        // Source 0 is the music source, so its playing shows that the manager still started
        // normally after the early calls.
        Assert.True(AudioManager.Instance!.GetAll<SoundSource>()[0].IsPlaying);
    }

    /// <summary>
    /// Sits ahead of the manager in the scene and uses it while being created, so Instance must
    /// already answer and have sources by then.
    /// </summary>
    sealed class EarlyPlayer : Component
    {
        protected override void OnCreated()
        {
            AudioManager.Instance!.Play(Sound.Button);
            AudioManager.Instance.MusicVolume = 0.5f;
        }
    }

    /// <summary>
    /// Adds the sources first, then the manager, and spawns last, so the manager finds them on
    /// start-up. The sources are read after Spawn and therefore include those the manager added
    /// itself.
    /// </summary>
    static (AudioManager, SoundSource[]) Manager(int sourceCount)
    {
        var holder = new SceneObject("Sound");
        for (int i = 0; i < sourceCount; i++)
            holder.Add(new SoundSource());
        var manager = holder.Add(new AudioManager());
        holder.Spawn();
        return (manager, holder.GetAll<SoundSource>());
    }
}
