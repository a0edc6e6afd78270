namespace VaredadOrad.Engine;

/// <summary>A renderer that is drawn as a mesh, which it may shape anew for each camera.</summary>
public abstract class GeometryRenderer : Renderer
{
    /// <summary>Takes the points of <see cref="MeshFor"/> to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public abstract Mesh? MeshFor(Camera camera);
}
