namespace VaredadOrad.Screens;

/// <summary>Lets the settings mirror its camera's picture left to right; the renderer turns the faces' winding to match.</summary>
public sealed class InvertCamera : Component
{
    public Camera? camera;
    public bool invert;

    protected override void OnFirstFrame()
    {
        camera = Get<Camera>();
        // The steering stays mirrored from one scene to the next, so a camera made later shows the picture it steers by.
        if (PlayerInput.Instance.ReverseSteering != invert)
            Invert();
    }

    /// <summary>Mirrors the picture, or puts it back when it is mirrored.</summary>
    public void Invert()
    {
        if (camera is null)
            return;
        invert = !invert;
        camera.IsMirrored = !camera.IsMirrored;
    }
}
