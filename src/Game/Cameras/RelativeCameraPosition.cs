namespace VaredadOrad.Cameras;

/// <summary>An outside view of the vehicle. <c>Free</c> is where the player dragged it; <c>Center</c> looks from above.</summary>
[Flags]
public enum RelativeCameraPosition
{
    Back = 1,
    Front = 2,
    Right = 4,
    Left = 8,
    Center = 16,
    Free = 32,
    Bonnet = 64,
}
