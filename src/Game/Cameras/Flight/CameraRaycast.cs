namespace VaredadOrad.Cameras;

/// <summary>
/// While the outside camera looks from behind the vehicle, whatever its rays run into between camera and vehicle is
/// drawn with a see-through material, and given its own back once the ray is clear of it.
/// </summary>
/// <remarks>
/// Only a thing that carries its own renderer beside its collider is swapped: merged scenery has neither, and a
/// thing seen through one of the other rays is left as it is.
/// </remarks>
public sealed class CameraRaycast : Component
{
    public RaycastHitObject[] raycastHitObjects = [];
    public int checkRate = 10; // frames between checks
    public LayerMask checkLayers = LayerMask.Of(Layers.Default);
    public Material? mainMat;
    public int raycastDistance = 7; // metres
    public bool updateDistance;
    public CarCameras? carCamera;
    public float distanceOffset; // metres added to the orbit's distance
    public Color gizmoColor = new(1, 0.06f, 0.06f, 0.86f);
    public int rate;

    protected override void OnFrame()
    {
        if (++rate <= checkRate)
            return;
        rate = 0;
        if (updateDistance && (carCamera ?? CameraSettingsManager.Instance.CarCamera).OrNull() is { } orbit)
            raycastDistance = (int)(orbit.distance + distanceOffset);
        var behind = CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Back;
        foreach (var ray in raycastHitObjects)
            Check(ray, behind);
    }

    void Check(RaycastHitObject ray, bool behind)
    {
        if (ray.trans is not { } from)
            return;
        if (behind && Physics.CastRay(new Ray(from.Position, from.Forward), out var hit, raycastDistance, checkLayers))
        {
            ray.hitPosition = hit.Point;
            var struck = hit.Collider.SceneObject;
            if (IsHidden(struck) || struck.Get<Renderer>() is not { } renderer)
                return;
            Restore(ray);
            ray.lastRenderer = renderer;
            ray.lastMaterials = [renderer.SharedMaterial];
            if (ray.currMaterials.Length != ray.lastMaterials.Length)
                ray.currMaterials = new Material[ray.lastMaterials.Length];
            ray.lastId = struck;
            if (mainMat is { } seeThrough)
            {
                Array.Fill(ray.currMaterials, seeThrough);
                renderer.SharedMaterial = ray.currMaterials[0];
            }
            return;
        }
        Restore(ray);
        ray.lastRenderer = null;
        ray.lastId = null;
        ray.hitPosition = from.Position;
    }

    bool IsHidden(SceneObject struck)
    {
        foreach (var ray in raycastHitObjects)
            if (ray.lastId == struck)
                return true;
        return false;
    }

    static void Restore(RaycastHitObject ray)
    {
        if (ray.lastRenderer.Exists() && ray.lastMaterials.Length > 0)
            ray.lastRenderer.SharedMaterial = ray.lastMaterials[0];
    }
}
