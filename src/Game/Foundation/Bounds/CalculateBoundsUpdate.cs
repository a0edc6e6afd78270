namespace VaredadOrad.Foundation;

/// <summary>Measures its object's renderers once, before its first frame, for a developer to read.</summary>
public sealed class CalculateBoundsUpdate : Component
{
    public Bounds bounds;

    protected override void OnFirstFrame() => bounds = Util.CalculateObjectBounds(SceneObject);
}
