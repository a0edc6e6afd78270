namespace VaredadOrad.Traffic;

/// <summary>The carriageway a lane belongs to; lanes of one road on the same one are side lanes of each other.</summary>
public enum TrafficLine
{
    Left = 0,
    Right = 1,
}
