namespace VaredadOrad.Traffic;

/// <summary>A side of a junction. Bottom and top form one axis, right and left the other.</summary>
public enum CrossroadSide
{
    Bottom = 0,
    Right = 1,
    Top = 2,
    Left = 3,
}
