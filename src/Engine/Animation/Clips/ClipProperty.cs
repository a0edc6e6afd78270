namespace VaredadOrad.Engine;

/// <summary>What a track of a clip drives on the object at its path.</summary>
public enum ClipProperty
{
    PositionX,
    PositionY,
    PositionZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>Local Euler angles in degrees, applied together.</summary>
    RotationX,
    RotationY,
    RotationZ,

    /// <summary>Whether the object is active: on from a key above a half, held until the next key.</summary>
    Active,

    /// <summary>The colour of a sprite or label (both its colours), else a renderer's tint, else a light's colour.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,
}
