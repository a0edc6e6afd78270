namespace VaredadOrad.Foundation;

/// <summary>Stands its object at the world's origin, unturned and unscaled, whatever its parents do.</summary>
public sealed class ResetTransformAtStart : Component
{
    protected override void OnFirstFrame()
    {
        var world = Transform.Scale;
        var local = Transform.LocalScale;
        // The scale that, under the parents, comes to one on each axis.
        Transform.LocalScale = new Vector3(local.X / world.X, local.Y / world.Y, local.Z / world.Z);
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
    }
}
