namespace VaredadOrad.Engine;

/// <summary>Which point of a text's box sits on its object; its lines line up on the same side.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
