namespace Plonda;

/// <summary>The point of the screen that the video widget stands at.</summary>
public enum VideoAnchorPosition
{
    topLeft = 0,
    topCenter = 1,
    topRight = 2,
    middleLeft = 3,
    middleCenter = 4,
    middleRight = 5,
    bottomLeft = 6,
    bottomCenter = 7,
    bottomRight = 8,
}
