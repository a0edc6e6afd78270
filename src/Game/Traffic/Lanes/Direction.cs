namespace VaredadOrad.Traffic;

/// <summary>The turn a lane link makes at a junction, or that a car takes there.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Straight = 2,
    None = 3,
}
