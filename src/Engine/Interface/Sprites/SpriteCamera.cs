namespace VaredadOrad.Engine;

/// <summary>The orthographic camera that draws sprites and labels over the world, looking along +Z.</summary>
public static class SpriteCamera
{
    /// <summary>World units from the bottom of the screen to its top.</summary>
    public const float Height = 130;

    /// <summary>A draft of a camera that draws the given layers over the cameras below its depth.</summary>
    public static SceneObject Build(LayerMask mask, string name = "Sprite Camera", float depth = 10) =>
        new SceneObject(name).With(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = Height / 2,
                Near = 0,
                Far = 1000,
                Clear = CameraClear.Depth,
                Mask = mask,
                Depth = depth,
            }
        );

    /// <summary>The width of the screen in world units, at its present shape.</summary>
    public static float Width => Height * Display.Aspect;
}
