namespace VaredadOrad.World;

/// <summary>Where a barrier's arm is in its swing.</summary>
[Stored]
public enum StripState
{
    close = 0,
    open = 1,
    isOpening = 2,
    isClosing = 3,
}
