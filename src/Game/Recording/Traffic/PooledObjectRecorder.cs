namespace VaredadOrad.GameStateRecording;

/// <summary>
/// A recorder on the root of a pool entry whose object, its first child, spawning switches on and off: it records
/// only while the entry is in use, and forgets its ring when the entry goes back to the pool.
/// </summary>
public abstract class PooledObjectRecorder<T> : IntervalFrameRecorder<T>
    where T : class, IFrameRecord, new()
{
    /// <summary>The pooled object, found when the entry is made; none on an empty entry.</summary>
    protected SceneObject? PooledObject { get; private set; }

    protected override void OnCreated()
    {
        if (Transform.Children.Count > 0)
            PooledObject = Transform.Children[0].SceneObject;
        FindParts();
    }

    /// <summary>Takes what it records from the pooled object, which may be missing.</summary>
    protected abstract void FindParts();

    protected override void OnEnabled()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
    }

    protected override void OnDisabled()
    {
        GameStateRecorder.Instance?.DeregisterRecorder(this);
        base.Reset();
        ClearState();
    }

    /// <summary>Forgets the recorded ring and the trackers.</summary>
    protected abstract void ClearState();

    /// <summary>
    /// Whether the trackers are due to drop what lies before the buffer: a second's worth at a time, since a trim moves
    /// each tracker's whole list, and a value that changes every frame would move it every frame. At once after a
    /// rewind.
    /// </summary>
    protected bool IsTrimDue(float time)
    {
        if (time >= trimmedAt && time < trimmedAt + TrimInterval)
            return false;
        trimmedAt = time;
        return true;
    }

    const float TrimInterval = 1; // game seconds
    float trimmedAt = float.NegativeInfinity;

    /// <summary>A fresh ring of records for the buffer's length.</summary>
    protected T[] NewRing()
    {
        var records = new T[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new T();
        return records;
    }
}
