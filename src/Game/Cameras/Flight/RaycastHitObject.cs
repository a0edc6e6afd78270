namespace VaredadOrad.Cameras;

/// <summary>One of the see-through rays: where it starts and which way, and what it has made see-through.</summary>
public sealed class RaycastHitObject
{
    /// <summary>The ray leaves from here along its forward axis.</summary>
    public Transform? trans;

    public Renderer? lastRenderer;
    public Material[] lastMaterials = [];
    public Material[] currMaterials = [];

    /// <summary>The object made see-through, none when it hides nothing.</summary>
    public SceneObject? lastId;

    public Vector3 hitPosition;
}
