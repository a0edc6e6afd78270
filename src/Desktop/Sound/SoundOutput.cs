using System.Runtime.InteropServices;
using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>Plays a game's mix on the sound device. Without a device there is no output, and the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int SampleRate = 44_100; // the mixer's rate
    const int BlockFrames = 2048; // about 46 ms: enough to ride out a slow frame, short enough to follow the game

    // The device's thread calls back with no game of its own, so it finds the one mixer here.
    static volatile Mixer? playing;

    readonly AudioStream stream;

    SoundOutput(AudioStream stream) => this.stream = stream;

    /// <summary>Opens the sound device, or gives none when there is none.</summary>
    public static SoundOutput? TryOpen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        using (new QuietStandardError())
            Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        var stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        return new SoundOutput(stream);
    }

    /// <summary>Starts playing a mixer, which from now on makes samples for the speaker.</summary>
    public void Play(Mixer mixer)
    {
        mixer.HasSpeaker = true;
        playing = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        playing = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var block = new Span<Vector2>(buffer, (int)frames);
        block.Clear();
        try
        {
            playing?.Render(block);
        }
        catch (Exception)
        {
            // An exception must not cross into the device's thread, which would end the process: play silence.
            block.Clear();
        }
    }
}
