namespace VaredadOrad.World;

/// <summary>Two lifts at one play time: each field twice, the second set for the second lift.</summary>
public sealed class ElevatorStateRecord : IFrameRecord
{
    public float FrameTime { get; set; } = -1;

    public float animProgress;
    public MovingStates movingState;
    public int animDir;
    public bool animate;
    public bool carCarried;
    public bool carIsInside;
    public Vector3 door1_pos;
    public Vector3 door2_pos;
    public StripAnimState door1_state;
    public StripAnimState door2_state;

    public float animProgress_2;
    public MovingStates movingState_2;
    public int animDir_2;
    public bool animate_2;
    public bool carCarried_2;
    public bool carIsInside_2;
    public Vector3 door1_pos_2;
    public Vector3 door2_pos_2;
    public StripAnimState door1_state_2;
    public StripAnimState door2_state_2;

    /// <summary>Where the vehicle hung at the time.</summary>
    public Transform? carParent;
    public Transform? carParent_2;
}
