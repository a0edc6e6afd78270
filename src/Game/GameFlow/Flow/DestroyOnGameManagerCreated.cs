namespace VaredadOrad.GameFlow;

/// <summary>A camera that draws its view once, as its scene is made, and then goes with its object.</summary>
/// <remarks>
/// Its object is removed at the end of the frame it was made in, after that frame's drawing: a camera drawn on
/// demand is not to be had, so the one frame it stays is the frame it draws.
/// </remarks>
public sealed class DestroyOnGameManagerCreated : Component
{
    /// <summary>The camera on its own object when not set.</summary>
    public Camera? rendCamera;

    protected override void OnCreated()
    {
        rendCamera ??= Get<Camera>();
        if (rendCamera is not null)
            rendCamera.Enabled = true;
        SceneObject.Destroy();
    }
}
