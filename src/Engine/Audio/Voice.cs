namespace VaredadOrad.Engine;

/// <summary>
/// One playing of a clip. It keeps two playheads: the game's follows the frames, so the rules never depend on a
/// sound device, and the speaker's follows the samples that the device asks for.
/// </summary>
sealed class Voice(SoundSource source, SoundClip clip, float startTime)
{
    const float Glide = 1f / 256; // share of a change of gain or pitch made per sample, which keeps it from clicking
    const float Inaudible = 1e-4f;

    Vector2 targetGain;
    float targetPitch;
    bool loops;
    bool isHeld = true;
    bool wasStopped;
    bool hasSounded;
    bool wasMoved;

    double cursor = startTime * SoundClip.SampleRate;
    Vector2 gain;
    float pitch;

    public SoundSource Source => source;
    public bool IsOneShot { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>The game's playhead, in seconds.</summary>
    public double Time { get; private set; } = startTime;

    public bool IsOver { get; private set; }

    /// <summary>Whether the speaker has nothing more to play.</summary>
    public bool IsSpent { get; private set; }

    public void Stop() => IsOver = wasStopped = true;

    public void Seek(float seconds) => (Time, wasMoved) = (Maths.Clamp(seconds, 0, clip.Length), true);

    /// <summary>Moves the game's playhead on, and takes from the source what the speaker is to play.</summary>
    public void Advance(float seconds, Transform? ears)
    {
        if (wasMoved)
            (cursor, wasMoved) = (Time * SoundClip.SampleRate, false);
        isHeld = source.IsPaused || (Listener.IsPaused && !source.IgnoresListenerPause);
        loops = source.Loops && !IsOneShot && clip.Length > 0;
        targetGain = source.GainAt(ears) * Volume;
        targetPitch = source.Pitch;
        if (isHeld)
            return;
        Time += seconds * source.Pitch;
        if (loops)
            Time -= Math.Floor(Time / clip.Length) * clip.Length;
        else
            IsOver |= Time >= clip.Length || Time < 0;
    }

    /// <summary>Adds its next samples to a block of left and right pairs.</summary>
    public void Render(Span<Vector2> block, bool waitForSamples)
    {
        var isFading = isHeld || wasStopped;
        var samples = waitForSamples ? clip.Samples : clip.ReadySamples;
        if (samples is null || (isFading && gain.X + gain.Y < Inaudible))
        {
            IsSpent = wasStopped || (samples is null && IsOver);
            return;
        }
        if (!hasSounded)
            (gain, pitch, hasSounded) = (loops ? Vector2.Zero : targetGain, targetPitch, true);

        var goal = isFading ? Vector2.Zero : targetGain;
        foreach (ref var pair in block)
        {
            if (!TryWrapCursor(samples.Length))
                return;
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : (loops ? samples[0] : 0);
            pair += gain * float.Lerp(samples[index], next, (float)(cursor - index));
            gain += (goal - gain) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            cursor += pitch;
        }
    }

    bool TryWrapCursor(int length)
    {
        if (cursor >= 0 && cursor < length)
            return true;
        IsSpent = !loops || length == 0;
        cursor = IsSpent ? cursor : (cursor % length + length) % length;
        return !IsSpent;
    }
}
