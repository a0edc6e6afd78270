namespace VaredadOrad.Engine;

/// <summary>The names of the ways to shade a surface. An unknown name draws as <see cref="Lit"/>.</summary>
public static class Shaders
{
    public const string Lit = "Lit";
    public const string LitSpecular = "Lit Specular";

    /// <summary>Lit, but with no highlights: the cheapest.</summary>
    public const string Matte = "Matte";

    /// <summary>Its own colour, whatever the light.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Lit, and faded by its alpha whatever its blend: for what stands between the camera and its subject.</summary>
    public const string SeeThrough = "SeeThrough";
}
