namespace Plonda;

/// <summary>The side of the square video picture, in pixels.</summary>
public enum VideoSize
{
    small = 256,
    normal = 384,
    large = 512,
}
