namespace VaredadOrad.Content;

/// <summary>
/// A still model of a player's vehicle for the garage stage, made from the vehicle's own template: its meshes are
/// copied where they stand, and nothing of its driving comes along. So any vehicle that is catalogued shows.
/// </summary>
static class GarageModels
{
    const string PaintName = "paint"; // the material the garage recolours has it in its name

    /// <summary>The model and the paint it wears, or none for a vehicle that has no template.</summary>
    public static (SceneObject Model, Material? Paint)? Build(VehicleType vehicleType)
    {
        var path =
            LevelDataManager.elementsResourcePath
            + LevelDataManager.CreateVehiclePath(vehicleType, GameDifficulty.Normal);
        if (Resources.Load<Template>(path, optional: true) is not { } template)
            return null;
        var source = template();
        var model = new SceneObject($"{vehicleType} model");
        var toLocal = Matrix4x4.Invert(source.Transform.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var paints = new Dictionary<Material, Material>();
        Material? paint = null;
        foreach (var renderer in source.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.SharedMesh is not { } mesh || renderer.SceneObject.Layer == Layers.GUI)
                continue;
            var material = renderer.SharedMaterial;
            if (material.Name.Contains(PaintName, StringComparison.OrdinalIgnoreCase))
            {
                // The stage's own copy, so that painting it leaves the vehicle in play as it is.
                if (!paints.TryGetValue(material, out var own))
                    paints[material] = own = material.Copy();
                material = own;
                paint ??= own;
            }
            var part = model.AddChild(renderer.SceneObject.Name);
            Matrix4x4.Decompose(renderer.Transform.Matrix * toLocal, out var scale, out var rotation, out var position);
            part.Transform.LocalPosition = position;
            part.Transform.LocalRotation = rotation;
            part.Transform.LocalScale = scale;
            part.Add(new MeshRenderer(mesh, material));
        }
        return (model, paint);
    }
}
