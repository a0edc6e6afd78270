namespace VaredadOrad.Portrait.UI;

/// <summary>
/// Puts away the overlay canvases, which are drawn over every camera, for as long as it is there, so that a notice
/// drawn through the interface camera is seen and touched above them; they come back as they were when it goes.
/// </summary>
public sealed class CanvasesGiveWay : Component
{
    readonly List<Canvas> putAway = [];

    // Each frame, since a scene loaded under the notice brings canvases of its own.
    protected override void OnFrame() => PutAway();

    protected override void OnEnabled() => PutAway();

    protected override void OnDisabled() => Restore();

    protected override void OnDestroyed() => Restore();

    void PutAway()
    {
        foreach (var canvas in Canvas.All.ToList())
        {
            canvas.Enabled = false;
            putAway.Add(canvas);
        }
    }

    void Restore()
    {
        foreach (var canvas in putAway)
            if (canvas.Exists())
                canvas.Enabled = true;
        putAway.Clear();
    }
}
