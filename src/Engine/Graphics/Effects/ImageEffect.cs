namespace VaredadOrad.Engine;

/// <summary>A pass over a camera's finished picture, on the camera's object; it works while enabled.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>The enabled effect of this kind on a camera, or none.</summary>
    public static T? On<T>(Camera camera)
        where T : ImageEffect => camera.Get<T>() is { Enabled: true } effect ? effect : null;
}
