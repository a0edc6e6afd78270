namespace VaredadOrad.Vehicles;

/// <summary>A piece of a car's body that takes hits: it dents, may swing loose when badly hit, and may fall off.</summary>
public sealed class DeformablePart
{
    public MeshRenderer? meshHolder;
    public float hitPoints = 20;

    /// <summary>Kept with the part; the damage rules do not use it.</summary>
    public float collateralDamage = 0.25f;

    public bool detachable;

    /// <summary>It never loses hit points.</summary>
    public bool critical;

    /// <summary>Dented by its bones or vertices; a part that is not only counts hits.</summary>
    public bool deformable = true;

    /// <summary>Bones that shape the part; none for a part dented by its vertices.</summary>
    public List<Transform> bones = [];

    public float maxHitPoints;
    public Vector3[]? originalMeshData;
    public int[] boneIds = [];
    public SceneObject? partObject;
}
