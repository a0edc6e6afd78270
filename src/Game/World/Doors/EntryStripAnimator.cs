/*
 * Counts the player's and traffic's colliders in the barrier's zone and turns the arm in two
 * frame-by-frame routines, one up and one down. The first counted collider in calls OpenStrip and
 * the last one out calls CloseStrip; each stops the running routine before starting its own, so
 * that only one turns the arm. After a vehicle loads or recording resumes, colliderCnt is cleared
 * and CheckPresence goes instead by who still stands in the zone.
 */
namespace VaredadOrad.World;

/// <summary>
/// A barrier arm that swings up for the player's vehicle and for traffic, and down once they have gone. Under a key
/// point it stays down for the player until the key is taken, and says so.
/// </summary>
public sealed class EntryStripAnimator : Component
{
    public const string KeyHint = "FIND A KEY TO OPEN BARRIER";
    const float TurnRate = 1.3f; // share of the remaining turn per second
    const int PresenceFrames = 5;

    public required Transform strip;
    public SoundSource? sound;
    public Vector3 openRot = new(90, 0, 0); // degrees
    public Vector3 closedRot = Vector3.Zero; // degrees
    /// <summary>
    /// True while Opening runs: OpenStrip and CloseStrip both do nothing then, so an opening is
    /// played to its end.
    /// </summary>
    public bool isStripOpenRun;
    public bool isStripCloseRun;

    /// <summary>Counted colliders inside: the player's vehicle when it may pass, and traffic.</summary>
    public int colliderCnt;

    /// <summary>The player's colliders inside while it may not pass.</summary>
    public int colliderCnt2;

    public int vehicleLayer = Layers.Vehicle;
    public int trafficCarLayer = Layers.Traffic;
    public StripState stripState = StripState.close;

    /// <summary>Written by the key point: false while its key is still to be collected.</summary>
    public bool playerPassAllowed = true;

    public FindKeyPoint? findKeyPoint;
    /// <summary>
    /// True while CheckPresence has yet to see a vehicle; OnZoneStay clears it.
    /// </summary>
    public bool checkIfNotTriggerd;
    /// <summary>
    /// True while CheckPresence runs, which keeps CheckTrigger from starting a second one.
    /// </summary>
    public bool CheckIfTriggerdCor;

    Routine? opening;
    Routine? closing;

    public bool PlayAudio
    {
        set
        {
            if (sound is null)
                return;
            if (value && !sound.IsPlaying)
                sound.Play();
            else if (!value && sound.IsPlaying)
                sound.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        stripState = StripState.close;
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                if (GameStateRecorder.Instance is { } hub)
                    Listen(hub.StateChanged, HandleRecorderStateChanged);
                findKeyPoint = GetInParents<FindKeyPoint>();
            }
        );
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == vehicleLayer && !playerPassAllowed)
        {
            // The hint comes once per arrival: a vehicle of three colliders finds 0, 1 and 2 here,
            // and only the 0 shows it.
            if (colliderCnt2 == 0)
                ShowKeyHint();
            colliderCnt2++;
            return;
        }
        if (other.Layer != vehicleLayer && other.Layer != trafficCarLayer)
            return;
        if (colliderCnt == 0)
            OpenStrip();
        // Runs for each of the player's colliders let in, not just the first, so BarrierOpened can
        // be called several times in one pass.
        if (other.Layer == vehicleLayer)
            findKeyPoint?.BarrierOpened();
        colliderCnt++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer == vehicleLayer && !playerPassAllowed)
        {
            colliderCnt2--;
            return;
        }
        if (other.Layer != vehicleLayer && other.Layer != trafficCarLayer)
            return;
        // An exit that was never counted, as after a reset to 0, would leave -1; setting 0 below
        // keeps the next entry the first.
        if (colliderCnt-- <= 1)
        {
            CloseStrip();
            colliderCnt = 0;
        }
    }

    protected override void OnZoneStay(Collider other)
    {
        if (checkIfNotTriggerd && (other.Layer == vehicleLayer || other.Layer == trafficCarLayer))
            checkIfNotTriggerd = false;
    }

    public void OpenStrip()
    {
        if (stripState == StripState.open || isStripOpenRun)
            return;
        stripState = StripState.isOpening;
        StopAnimCors();
        opening = Start(Opening(), nameof(Opening));
    }

    public void CloseStrip()
    {
        // A vehicle that leaves while the arm still rises is refused here; Opening closes the arm
        // itself when it ends with colliderCnt at 0.
        if (stripState == StripState.close || isStripOpenRun || isStripCloseRun)
            return;
        stripState = StripState.isClosing;
        StopAnimCors();
        closing = Start(Closing(), nameof(Closing));
    }

    /// <summary>Opens or closes by whether a vehicle or traffic car stands in the zone during the next few frames.</summary>
    public void CheckTrigger()
    {
        if (!CheckIfTriggerdCor)
            Start(CheckPresence(), nameof(CheckPresence));
    }

    /// <summary>
    /// Leaves stripState and the sound as they are, and clears the run flags, without which
    /// OpenStrip and CloseStrip would go on refusing.
    /// </summary>
    public void StopAnimCors()
    {
        Stop(opening);
        Stop(closing);
        (opening, closing, isStripOpenRun, isStripCloseRun) = (null, null, false, false);
    }

    void ShowKeyHint() => HintManager.Instance?.ShowHint(KeyHint);

    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Rewinding)
            StopAnimCors();
        else if (state == GameStateRecorder.RecorderState.Recording)
        {
            StopAnimCors();
            CheckTrigger();
            colliderCnt = colliderCnt2 = 0;
        }
    }

    void HandleVehicleLoaded()
    {
        StopAnimCors();
        strip.LocalEuler = Vector3.Zero;
        colliderCnt = 0;
        CheckTrigger();
    }

    IEnumerator<Wait> CheckPresence()
    {
        CheckIfTriggerdCor = checkIfNotTriggerd = true;
        // Gives OnZoneStay a few frames to report a vehicle that was already inside and so may
        // raise no new entry.
        for (var frame = 0; frame < PresenceFrames; frame++)
            yield return Wait.EndOfFrame;
        if (checkIfNotTriggerd)
        {
            if (stripState != StripState.close)
                CloseStrip();
        }
        else if (stripState != StripState.open)
            OpenStrip();
        CheckIfTriggerdCor = checkIfNotTriggerd = false;
    }

    IEnumerator<Wait> Opening()
    {
        isStripOpenRun = true;
        PlayAudio = true;
        var target = Quaternion.FromEuler(openRot);
        // Each frame takes a share of what is left, so the arm slows as it nears: at 60 frames a
        // second about 2% a frame, or some 4 seconds for 90 degrees. It would hardly ever land
        // exactly, so whole degrees of X are compared, and only X ends the turn.
        while (isStripOpenRun)
        {
            // While the recorder is in another state the arm holds still, but the routine keeps
            // waiting.
            if (IsRecording())
            {
                strip.LocalRotation = Maths.Slerp(strip.LocalRotation, target, Clock.FrameTime * TurnRate);
                isStripOpenRun = Maths.RoundToInt(strip.LocalEuler.X) != Maths.RoundToInt(openRot.X);
            }
            if (isStripOpenRun)
                yield return Wait.EndOfFrame;
        }
        stripState = StripState.open;
        PlayAudio = false;
        isStripOpenRun = false;
        if (colliderCnt == 0)
            CloseStrip();
    }

    IEnumerator<Wait> Closing()
    {
        isStripCloseRun = true;
        PlayAudio = true;
        var target = Quaternion.FromEuler(closedRot);
        // Ends like the opening, on whole degrees of X, so closedRot must differ from the raised
        // pose in X for the arm to come down.
        while (isStripCloseRun)
        {
            if (IsRecording())
            {
                strip.LocalRotation = Maths.Lerp(strip.LocalRotation, target, Clock.FrameTime * TurnRate);
                isStripCloseRun = Maths.RoundToInt(strip.LocalEuler.X) != Maths.RoundToInt(closedRot.X);
            }
            if (colliderCnt > 0)
            {
                isStripCloseRun = false;
                OpenStrip();
            }
            if (isStripCloseRun)
                yield return Wait.EndOfFrame;
        }
        stripState = StripState.close;
        isStripCloseRun = false;
        PlayAudio = false;
    }

    /// <summary>
    /// Without a recorder this is true, so the arm still moves.
    /// </summary>
    static bool IsRecording() =>
        GameStateRecorder.Instance is not { } hub || hub.State == GameStateRecorder.RecorderState.Recording;
}
