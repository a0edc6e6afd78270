namespace VaredadOrad.Traffic;

/// <summary>How the way from one lane point to the next runs.</summary>
public enum TransitionType
{
    Line = 0,
    CurveBezier2 = 1,
    CurveBezier3 = 2,
}
