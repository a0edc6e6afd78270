namespace VaredadOrad.Input;

/// <summary>Where a tracked touch is in its life.</summary>
public enum FingerState
{
    Disabled = -1,
    Idle = 0,
    FingerDown = 1,
    Ended = 2,
    FingerMove = 3,
    Canceled = 4,
}
