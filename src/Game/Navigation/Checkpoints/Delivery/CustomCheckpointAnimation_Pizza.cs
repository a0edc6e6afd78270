/*
 * Drives the courier through a small state machine. OnFirstFrame measures the walk and puts him in
 * wait; StartAnimation switches to walk, OnFrame moves him and switches to throwBox on arrival,
 * and FinishAnimation leaves him in wait or idleWithPizza. SetState changes the animator's trigger
 * and speed together with the parcel, while updateValues decides whether OnFrame does anything.
 * Two delayed calls, one showing the parcel and one ending the countdown, outlive the frame that
 * scheduled them, so FinishAnimation has to deal with them.
 */
namespace CustomAddons;

/// <summary>A courier walks from the door to the parked vehicle, takes the parcel it hands over, and waits with it.</summary>
/// <remarks>The walk's pace follows its length; the scene ends two seconds after the parcel is taken.</remarks>
public sealed class CustomCheckpointAnimation_Pizza : CustomCheckpointAnimation
{
    public enum AnimState
    {
        wait = 0,
        walk = 1,
        throwBox = 2,
        idle = 3,
        exit = 4,
        idleWithPizza = 5,
    }

    const float parcelShownAfter = 0.4f; // seconds into the throw
    const float finishAfterThrow = 2; // seconds

    public required StateAnimator pizzaAnim;
    public required SceneObject pizzaBox;
    public required Transform target;
    /// <summary>
    /// Starts at exit so that the first SetState(wait) counts as a change; SetState ignores the
    /// state it is already in.
    /// </summary>
    public AnimState animState = AnimState.exit;
    public string anim_Wait = "Wait";
    public string anim_Walk = "Walk";
    /// <summary>
    /// Serves as a trigger and as the state name OnFrame asks the animator about, so the animator
    /// must know it as both.
    /// </summary>
    public string anim_Throw = "Throw";
    public string anim_Idle = "Idle";
    public string anim_Exit = "Exit";
    public string anim_IdleWithPizza = "idleWithPizza";
    public float walkSpeed = 1.5f; // metres per second
    /// <summary>
    /// Scales only the playback speed of the walk; the ground covered per second comes from
    /// walkSpeed.
    /// </summary>
    public float walkSpeed_2 = 0.6f;
    public float rotationSpeed = 2; // per second
    public Vector3 startPos;
    public Vector3 targetPos;
    public float distanceToWalk;
    public float progresWalk;
    public Vector3 currRot;
    public Vector3 relativePos;
    /// <summary>
    /// True from the start of the throw until FinishCheckpoint or a reset clears it; OnFrame
    /// schedules the scene's end only while it is set.
    /// </summary>
    public bool wasThrow;
    public bool updateValues;

    /// <summary>What the courier says in the HUD's speech bubble as the parcel is taken; empty says nothing.</summary>
    public string speech = "";

    public float speechSeconds = 1.6f;

    Transform Character => pizzaAnim.Transform;

    protected override void OnFirstFrame()
    {
        startPos = Character.Position;
        targetPos = target.Position;
        SetState(AnimState.wait);
        distanceToWalk = Vector3.Distance(startPos, targetPos);
        Character.Rotation = Quaternion.Facing((targetPos - startPos).Flat);
        // Subscribes only if the waypoint manager exists at this moment; it is not looked for
        // again.
        if (WaypointManager.Instance is { } chain)
            Listen(chain.WaypointVisited, HandleWaypointVisited);
        GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, HandleGameStarted));
    }

    /// <summary>
    /// Needs OnFirstFrame to have run, since the walk uses the start, target and distance measured
    /// there.
    /// </summary>
    public override void StartAnimation(float checkpointTime)
    {
        base.StartAnimation(checkpointTime);
        if (WaypointArrow.Instance is { } arrow)
            arrow.EnableArrow = false;
        updateValues = true;
        currRot = Character.Rotation.Euler;
        progresWalk = 0;
        SetState(AnimState.walk);
    }

    public override void FinishAnimation(bool reset)
    {
        base.FinishAnimation(reset);
        updateValues = false;
        if (WaypointArrow.Instance is { } arrow)
            arrow.EnableArrow = true;
        // Left pending, this call could zero the checkpoint's time after the scene is over.
        CancelCalls(FinishCheckpoint);
        if (reset)
        {
            // A parcel still on its way into the courier's hands would appear in those of the waiting one.
            CancelCalls(EnablePizzzaBox);
            Find.First<MessageBubble>().OrNull()?.HideMessageImmediate();
            wasThrow = false;
            Character.Position = startPos;
            SetState(AnimState.wait);
        }
        else
            SetState(AnimState.idleWithPizza);
    }

    /// <summary>Ends a scene that waits on the courier rather than on time.</summary>
    public void FinishCheckpoint()
    {
        // Cleared so that OnFrame does not schedule a second end while the animator is still in
        // the throw.
        wasThrow = false;
        if (customCheckpoint is { ignoreCheckpointTime: true } checkpoint)
            checkpoint.checkpointTime = 0;
    }

    public bool EnablePizzabox
    {
        set => pizzaBox.SetActive(value);
    }

    public bool EnableCharacter
    {
        set => Character.SceneObject.SetActive(value);
    }

    /// <summary>
    /// A method beside the setter, because CallAfter and CancelCalls take a method.
    /// </summary>
    public void EnablePizzzaBox() => EnablePizzabox = true;

    protected override void OnFrame()
    {
        if (!updateValues)
            return;
        var vehicle = GameManager.Instance?.Vehicle.OrNull();
        var lookAt = animState == AnimState.walk || vehicle is null ? target.Position : vehicle.Transform.Position;
        if (animState == AnimState.walk)
        {
            // At 1.5 m/s a 6 m walk gains a quarter per second and takes 4 seconds. The 0.01 floor
            // prevents a division by zero when start and target coincide.
            progresWalk += Clock.FrameTime * walkSpeed / Math.Max(distanceToWalk, 0.01f);
            Character.Position = Maths.Lerp(startPos, targetPos, progresWalk);
            if (progresWalk >= 1)
                SetState(AnimState.throwBox);
        }
        // Scheduled once: the throw is seen on many frames, the end of the scene comes once.
        if (wasThrow && pizzaAnim.IsInState(anim_Throw) && !IsCallPending(FinishCheckpoint))
            CallAfter(finishAfterThrow, FinishCheckpoint);
        relativePos = (lookAt - Character.Position).Flat;
        // Within a millimetre of the point there is no usable direction, so the rotation is kept.
        if (relativePos.LengthSquared() > 1e-6f)
        {
            var yaw = Quaternion.Facing(relativePos).Euler.Y;
            var euler = Character.Rotation.Euler;
            // Covers a share of the remaining angle: at 60 frames a second 1/30, so a 90 degree
            // turn begins with 3 degrees and then slows.
            var turned = Maths.LerpAngle(euler.Y, yaw, Clock.FrameTime * rotationSpeed);
            Character.Rotation = Quaternion.FromEuler(euler.X, turned, euler.Z);
        }
    }

    void SetState(AnimState state)
    {
        if (state == animState)
            return;
        animState = state;
        switch (state)
        {
            case AnimState.wait:
                Fire(1, anim_Wait, parcel: false);
                break;
            case AnimState.walk:
                // A 5 m walk plays at 5 / 10 * 0.6 + 1 = 1.3; from about 16.7 m the cap of 2
                // holds.
                pizzaAnim.Speed = Maths.Clamp(distanceToWalk / 10 * walkSpeed_2 + 1, 0.1f, 2);
                pizzaAnim.SetTrigger(anim_Walk);
                pizzaBox.SetActive(false);
                break;
            case AnimState.throwBox:
                pizzaAnim.Speed = 1;
                wasThrow = true;
                pizzaAnim.SetTrigger(anim_Throw);
                CallAfter(parcelShownAfter, EnablePizzzaBox);
                Say();
                break;
            case AnimState.idle:
                Fire(1, anim_Idle, parcel: true);
                break;
            case AnimState.exit:
                pizzaAnim.Speed = 1;
                pizzaAnim.SetTrigger(anim_Exit);
                break;
            case AnimState.idleWithPizza:
                Fire(1, anim_IdleWithPizza, parcel: true);
                break;
        }
    }

    /// <summary>The bubble floats over the courier while it shows.</summary>
    void Say()
    {
        if (speech.Length == 0 || Find.First<MessageBubble>() is not { } bubble || !bubble.Exists())
            return;
        if (bubble.Get<TranslatePosition>() is { } follower)
            follower.worldTarget = Character;
        bubble.DisplayMessage(speech, speechSeconds);
    }

    void Fire(float speed, string trigger, bool parcel)
    {
        pizzaAnim.Speed = speed;
        pizzaAnim.SetTrigger(trigger);
        pizzaBox.SetActive(parcel);
    }

    void HandleWaypointVisited(Waypoint waypoint, bool reached) => WakeIfActive();

    void HandleGameStarted() => WakeIfActive();

    /// <summary>
    /// Turns OnFrame on without starting the walk, so a courier still in wait only turns towards
    /// the vehicle. Without a waypoint manager the comparison is false and nothing changes.
    /// </summary>
    void WakeIfActive()
    {
        if (customCheckpoint is { } checkpoint && WaypointManager.Instance?.ActiveWaypointIndex == checkpoint.Index)
            updateValues = true;
    }
}
