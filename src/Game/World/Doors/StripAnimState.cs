namespace VaredadOrad.World;

/// <summary>Where a sliding door is in its travel.</summary>
[Stored]
public enum StripAnimState
{
    isOpen = 0,
    isOpening = 1,
    isClosed = 2,
    isClosing = 3,
}
