namespace VaredadOrad.VarnisGhost;

/// <summary>Samples the player's run ten times a second, and saves it as a ghost track when the level asks.</summary>
/// <remarks>It lives on the player's vehicle, and each vehicle gets a fresh one; nothing resets it for a second run.</remarks>
public sealed class GhostRecorder : Component
{
    public enum State
    {
        idle,
        record,
        end_record,
    }

    public const int Slots = 6000; // ten minutes at ten samples a second
    public const float stepDeltaTime = 0.1f; // seconds of game time between samples

    public Transform? bodyTrans;
    public Transform?[] wheelsTrans = [];
    public GhostRecord[] ghostData = [];
    public int ghostDataIndex;
    public State state;
    public float nextUpdateTime; // seconds of game time
    public GhostRecordsTable? recordsToSave;

    public bool IsFull => ghostDataIndex >= ghostData.Length;

    protected override void OnCreated()
    {
        recordsToSave = null;
        ghostData = new GhostRecord[Slots];
        Log.Info("ghostData.Length = " + ghostData.Length + ", name = " + SceneObject.Name);
        state = State.idle;
        var vehicle = GameManager.Instance?.Vehicle;
        bodyTrans = vehicle?.Transform;
        var wheels = vehicle?.Get<Axles>()?.allWheels ?? [];
        wheelsTrans = Array.ConvertAll(
            wheels,
            wheel => wheel.Transform.ChildCount > 0 ? wheel.Transform.Children[0] : null
        );
    }

    protected override void OnAfterFrame()
    {
        if (!bodyTrans.Exists())
            return;
        if (nextUpdateTime < Clock.Time)
        {
            nextUpdateTime = Clock.Time + stepDeltaTime;
            if (state == State.record)
                AddRecord();
        }
    }

    public void Record() => state = State.record;

    public void Cancel()
    {
        if (state == State.record)
            state = State.idle;
    }

    /// <summary>Ends the recording with one last sample and writes it; a recording is saved at most once.</summary>
    public void Save() => Save(false);

    public void Save(bool saveOnServer)
    {
        if (state != State.record)
            return;
        state = State.end_record;
        AddRecord();
        SaveToFile(ghostData, ghostDataIndex, saveOnServer);
    }

    public void SaveToFile(GhostRecord[] records, int count, bool saveOnServer)
    {
        recordsToSave = new GhostRecordsTable(count, records, GameManager.Instance?.ElapsedTime ?? 0);
        if (Serializer.Serialize(recordsToSave) is { } bytes)
            GhostManager.Instance?.Save(bytes, ".bin", saveOnServer);
    }

    /// <summary>Takes one sample; once every slot is full the recording holds what it has.</summary>
    public void AddRecord()
    {
        if (IsFull || !bodyTrans.Exists())
            return;
        var (position, rotation) = (bodyTrans.Position, bodyTrans.Rotation);
        ghostData[ghostDataIndex++] = new GhostRecord(
            position.X,
            position.Y,
            position.Z,
            rotation.X,
            rotation.Y,
            rotation.Z,
            rotation.W,
            WheelRotation(0),
            WheelRotation(2),
            GameManager.Instance?.ElapsedTime ?? 0
        );
    }

    /// <summary>The samples held, for an opponent: its length counts the penalty time, unlike a saved file's.</summary>
    public GhostRecordsTable GetGhostSavedData()
    {
        var game = GameManager.Instance;
        return new GhostRecordsTable(ghostDataIndex, ghostData, (game?.ElapsedTime ?? 0) + (game?.PenaltyTime ?? 0));
    }

    // A vehicle of fewer than three wheels samples what it has, and a straight wheel for the rest.
    Quaternion WheelRotation(int index) =>
        index < wheelsTrans.Length && wheelsTrans[index] is { } wheel ? wheel.LocalRotation : Quaternion.Identity;
}
