namespace VaredadOrad.GameStateRecording;

/// <summary>Makes a sound source follow the scrubbed time: its volume and pitch, stepping from record to record.</summary>
public sealed class AudioSourceStateRecorder : IntervalFrameRecorder<AudioSourceStateRecord>
{
    public AudioSourceState? audioSourceState;
    public SoundSource? audioSource;

    // Work values of a restore.
    float tmpVolume;
    float tmpPitch;

    protected override bool CanRecord => audioSource.Exists();

    public override IObjectState ObjectState => audioSourceState!;

    protected override AudioSourceStateRecord[] Records => audioSourceState!.records;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is not { RecordingEnabled: true })
            return;
        audioSource = Get<SoundSource>();
        Register();
    }

    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        var records = new AudioSourceStateRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new AudioSourceStateRecord();
        audioSourceState = new AudioSourceState { records = records };
    }

    protected override void SetRecordValue(float time, ref AudioSourceStateRecord record) =>
        record.Fill(time, audioSource!);

    protected override void SetObjectState(
        AudioSourceStateRecord record,
        AudioSourceStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        if (!audioSource.Exists())
            return;
        (tmpVolume, tmpPitch) = (record.Volume, record.Pitch);
        (audioSource.Volume, audioSource.Pitch) = (tmpVolume, tmpPitch);
    }
}

/// <summary>The ring of a sound source's records.</summary>
public sealed class AudioSourceState : IObjectState
{
    public AudioSourceStateRecord[] records = [];
}

/// <summary>A sound source's volume and pitch at one play time.</summary>
public sealed class AudioSourceStateRecord : IFrameRecord
{
    public float FrameTime { get; set; } = -1;
    public float Volume;
    public float Pitch;

    public AudioSourceStateRecord() { }

    /// <summary>A record of the source as it sounds now.</summary>
    public AudioSourceStateRecord(float time, SoundSource source) => Fill(time, source);

    public void Fill(float time, SoundSource source) =>
        (FrameTime, Volume, Pitch) = (time, source.Volume, source.Pitch);
}
