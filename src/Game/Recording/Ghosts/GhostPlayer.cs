namespace VaredadOrad.VarnisGhost;

/// <summary>Moves a ghost vehicle along its track at the game's play time, so that a rewind takes it back too.</summary>
public sealed class GhostPlayer : Component
{
    public enum State
    {
        idle,
        play,
        finish,
    }

    const int MaxWheels = 4;

    public Transform? bodyTrans;

    /// <summary>The ghost's wheel models in the order of the vehicle's wheels: the front two, then the rear two.</summary>
    public Transform[] wheelsTrans = [];

    public int wheelsCount;
    public GhostRecordsTable? loadedGhostData;
    public GhostRecord[]? ghostData;
    public bool ghostDataWithoutFrameTime;
    public State state;
    public bool play;
    public int ghostDataIndex;
    public GhostRecord? currentGhostRecord;
    public GhostRecord? nextGhostRecord;
    public float nextFrameProgress;
    public Vector3 prevTargetBodyPosition;
    public Vector3 nextTargetBodyPosition;
    public Vector3 currentTargetBodyPosition;
    public Quaternion prevTargetBodyRotation = Quaternion.Identity;
    public Quaternion nextTargetBodyRotation = Quaternion.Identity;
    public Quaternion currentTargetBodyRotation = Quaternion.Identity;
    public readonly Quaternion[] prevTargetWheelsRotation = [.. Enumerable.Repeat(Quaternion.Identity, MaxWheels)];
    public readonly Quaternion[] nextTargetWheelsRotation = [.. Enumerable.Repeat(Quaternion.Identity, MaxWheels)];
    public float time; // seconds of play time at the last update

    /// <summary>Once the play time has passed the track's end; a rewind back inside the track arms it again.</summary>
    bool playbackEnded;

    public Signal PlaybackStarted { get; } = new();

    /// <summary>Raised once when the play time reaches the track's length, and again only after a rewind back inside it.</summary>
    public Signal PlaybackEnded { get; } = new();

    protected override void OnCreated()
    {
        if (wheelsTrans.Length > MaxWheels)
            wheelsTrans = wheelsTrans[..MaxWheels];
        wheelsCount = wheelsTrans.Length;
    }

    /// <summary>Reads the level's track; whether there was one.</summary>
    public bool LoadGhostDataFile()
    {
        loadedGhostData = Load();
        if (loadedGhostData is { } table)
            LoadGhostData(table);
        return loadedGhostData is not null;
    }

    /// <summary>The level's track, or none when it is missing or not whole.</summary>
    public static GhostRecordsTable? Load()
    {
        if (GhostManager.Instance?.LoadFromFile(".bin") is not { } bytes)
            return null;
        var read = Serializer.Deserialize<GhostRecordsTable>(bytes);
        if (read is null)
            GhostManager.Instance?.SetAsideUnreadable(".bin");
        var table = GhostRecordsTable.Whole(read);
        if (table is null)
            Log.Warning("The ghost track is not whole, so the ghost stays where it is.");
        return table;
    }

    public void LoadGhostData(GhostRecordsTable? table)
    {
        if (GhostRecordsTable.Whole(table) is not { Data: { } data } whole)
            return;
        ghostDataWithoutFrameTime = true;
        for (var i = 0; i < whole.Count; i++)
        {
            if (data[i].FrameTime > 0)
                ghostDataWithoutFrameTime = false;
        }
        loadedGhostData = whole;
        ghostData = data[..whole.Count];
        playbackEnded = false;
        if (ghostData.Length == 0)
            return;
        var second = ghostData[Math.Min(1, ghostData.Length - 1)];
        (currentTargetBodyPosition, currentTargetBodyRotation) = (ghostData[0].BodyPosition, ghostData[0].BodyRotation);
        (nextTargetBodyPosition, nextTargetBodyRotation) = (second.BodyPosition, second.BodyRotation);
        PlaceBody(ghostData[0]);
        CopyPlayerWheels();
        (prevTargetBodyPosition, prevTargetBodyRotation) = (currentTargetBodyPosition, currentTargetBodyRotation);
    }

    /// <summary>Puts the ghost at the track's start and sets it going; a second call starts it again.</summary>
    public void Play()
    {
        if (ghostData is null && !LoadGhostDataFile())
            return;
        if (bodyTrans is null || ghostData is not { Length: > 0 })
            return;
        PlaceBody(ghostData[0]);
        CopyPlayerWheels();
        play = true;
        playbackEnded = false;
        state = State.play;
        OnPlaybackStarted();
    }

    public void OnPlaybackStarted() => PlaybackStarted.Raise();

    public void OnPlaybackEnded()
    {
        Log.Warning("-----> GHOST STOPPED <-----");
        PlaybackEnded.Raise();
    }

    protected override void OnFrame()
    {
        if (!play || ghostData is not { Length: > 0 } data || loadedGhostData is not { } track)
            return;
        var t = GameManager.Instance?.ElapsedTime ?? 0;
        time = t;
        (ghostDataIndex, nextFrameProgress) = Locate(data, track.Time, t);
        currentGhostRecord = data[ghostDataIndex];
        nextGhostRecord = ghostDataIndex + 1 < data.Length ? data[ghostDataIndex + 1] : null;
        Follow(currentGhostRecord, nextGhostRecord ?? currentGhostRecord, Maths.Clamp01(nextFrameProgress));
        WatchForEnd(t, track.Time);
    }

    /// <summary>
    /// Where the track puts the ghost at a play time, for those who must keep out of its way, as it stops for no one;
    /// false while it is not playing, and past the track's end.
    /// </summary>
    public bool TryPositionAt(float t, out Vector3 position)
    {
        position = default;
        if (!play || ghostData is not { Length: > 0 } data || loadedGhostData is not { } track || t > track.Time)
            return false;
        var (index, progress) = Locate(data, track.Time, t);
        var next = index + 1 < data.Length ? data[index + 1] : data[index];
        position = Maths.Lerp(data[index].BodyPosition, next.BodyPosition, Maths.Clamp01(progress));
        return true;
    }

    /// <summary>The record in force at play time t, and the share of the way from it to the next.</summary>
    (int Index, float Progress) Locate(GhostRecord[] data, float length, float t)
    {
        var index = IndexAt(data, length, t, out var progress);
        if (index + 1 >= data.Length)
            return (index, 0);
        return ghostDataWithoutFrameTime
            ? (index, progress)
            : (index, Between(data[index].FrameTime, data[index + 1].FrameTime, t));
    }

    /// <summary>The record in force at play time t: by proportion of the track's length, refined by the frame times.</summary>
    int IndexAt(GhostRecord[] data, float length, float t, out float progress)
    {
        var (index, share) = (0, length > 0 ? t / length : 0);
        progress = 0;
        if (length > 0 && share >= 1)
            index = data.Length - 1;
        else if (length > 0)
        {
            var exact = Math.Max(0, share) * data.Length;
            index = Math.Min((int)exact, data.Length - 1);
            progress = exact - (int)exact;
        }
        if (ghostDataWithoutFrameTime)
            return index;
        while (index > 0 && data[index].FrameTime > t)
            index--;
        while (index < data.Length - 1 && data[index + 1].FrameTime < t)
            index++;
        return index;
    }

    /// <summary>The share of the way from one frame time to the next; records of one time give the first.</summary>
    static float Between(float from, float to, float t) => to > from ? (t - from) / (to - from) : 0;

    void Follow(GhostRecord current, GhostRecord next, float share)
    {
        (prevTargetBodyPosition, prevTargetBodyRotation) = (current.BodyPosition, current.BodyRotation);
        (nextTargetBodyPosition, nextTargetBodyRotation) = (next.BodyPosition, next.BodyRotation);
        if (wheelsCount >= 3)
        {
            for (var i = 0; i < wheelsCount; i++)
            {
                var recorded = i < 2 ? 0 : 1;
                prevTargetWheelsRotation[i] = current.Wheel(recorded);
                nextTargetWheelsRotation[i] = next.Wheel(recorded);
            }
        }
        if (bodyTrans is null)
            return;
        bodyTrans.SetPose(
            Maths.Lerp(prevTargetBodyPosition, nextTargetBodyPosition, share),
            Quaternion.Normalize(Maths.Lerp(prevTargetBodyRotation, nextTargetBodyRotation, share))
        );
        for (var i = 0; i < wheelsCount; i++)
            wheelsTrans[i].LocalRotation = Quaternion.Normalize(
                Maths.Lerp(prevTargetWheelsRotation[i], nextTargetWheelsRotation[i], share)
            );
    }

    void WatchForEnd(float t, float length)
    {
        if (t < length)
            playbackEnded = false;
        else if (!playbackEnded)
        {
            playbackEnded = true;
            OnPlaybackEnded();
        }
    }

    void PlaceBody(GhostRecord record) => bodyTrans?.SetPose(record.BodyPosition, record.BodyRotation);

    /// <summary>Each ghost wheel starts as the player's matching wheel stands, where the player's car has one.</summary>
    void CopyPlayerWheels()
    {
        var wheels = GameManager.Instance?.Vehicle?.Get<Axles>()?.allWheels ?? [];
        for (var i = 0; i < wheelsCount && i < wheels.Length; i++)
        {
            if (wheels[i].Transform.ChildCount > 0)
                wheelsTrans[i].LocalRotation = wheels[i].Transform.Children[0].LocalRotation;
        }
    }
}
