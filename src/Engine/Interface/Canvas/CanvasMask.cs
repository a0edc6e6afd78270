namespace VaredadOrad.Engine;

/// <summary>Cuts the canvas graphics on its object and under it to its rectangle: a scrolling list, a gauge.</summary>
public sealed class CanvasMask : Component
{
    protected override void OnCreated()
    {
        if (Get<CanvasRect>() is null)
            SceneObject.Add(new CanvasRect());
    }
}
