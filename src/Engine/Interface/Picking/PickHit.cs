namespace VaredadOrad.Engine;

/// <summary>Where a ray met a pick box, and how far along it.</summary>
public readonly record struct PickHit(PickBox Box, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Box.SceneObject;
}
