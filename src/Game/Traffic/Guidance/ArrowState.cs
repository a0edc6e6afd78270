namespace VaredadOrad.Traffic;

/// <summary>How a route arrow is lit: the highlight runs along the arrows with a fading arrow on each side of it.</summary>
public enum ArrowState
{
    Default = 0,
    Midlight = 1,
    Highlight = 2,
    MidlightAfter = 3,
}
