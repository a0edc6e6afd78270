namespace VaredadOrad.Navigation;

/// <summary>Switches a marker's two renderers to another material when told, and back at a restart.</summary>
public sealed class WaypointColorChange : Component
{
    public MeshRenderer? meshRen1;
    public MeshRenderer? meshRen2;
    public Material? materialWanted;
    public Material? materialDefault;

    protected override void OnFirstFrame()
    {
        var first =
            meshRen1.Exists() ? meshRen1
            : meshRen2.Exists() ? meshRen2
            : null;
        if (first is null)
            return;
        materialDefault = first.SharedMaterial;
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, () => Give(materialDefault)));
    }

    /// <summary>Gives both renderers the wanted material.</summary>
    public void ChangeMaterial() => Give(materialWanted);

    void Give(Material? material)
    {
        if (material is null)
            return;
        if (meshRen1.Exists())
            meshRen1.SharedMaterial = material;
        if (meshRen2.Exists())
            meshRen2.SharedMaterial = material;
    }
}
