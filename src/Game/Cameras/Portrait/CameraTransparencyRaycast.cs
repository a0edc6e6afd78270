using System.Globalization;

namespace VaredadOrad.Portrait;

/// <summary>
/// Lets the player see the car through what stands in the way: whatever blocks the rays, which reach as far as the
/// orbit camera stands off, wears a see-through material, or is hidden when its shader is listed, until it no longer
/// blocks.
/// </summary>
public sealed class CameraTransparencyRaycast : Component
{
    const int maxHits = 8;

    /// <summary>Each casts a ray from its position along its forward axis.</summary>
    public Transform[] raycastTransforms = [];
    public LayerMask checkLayers = LayerMask.All;
    public int checkRate = 10; // frames between two checks, less one
    public Material? mainMat;
    public string[] hideShaders = [];
    public CarCameras? carCamera;
    public float distanceOffset; // metres added to the camera's distance
    public Color gizmoColor = new(1, 0.06f, 0.06f, 0.86f);

    public int rate;
    readonly Hit[] hits = new Hit[maxHits];

    /// <summary>By the collider hit; a collider is its own identity.</summary>
    public readonly Dictionary<Collider, HitObject> currentHits = [];
    readonly List<Collider> removeFromDictionary = [];

    /// <summary>A renderer that blocks, with its own look kept to give back.</summary>
    public sealed record HitObject(Renderer renderer, Material[] materials)
    {
        public bool IsHit { get; set; } = true;
        public bool hideObject { get; set; }
    }

    protected override void OnFrame()
    {
        if (++rate <= checkRate)
            return;
        rate = 0;
        Check();
    }

    void Check()
    {
        foreach (var hit in currentHits.Values)
            hit.IsHit = false;
        var length = (carCamera.OrNull()?.distance ?? 0) + distanceOffset;
        foreach (var origin in raycastTransforms)
        {
            if (!origin.Exists() || length <= 0)
                continue;
            var count = Physics.CastRayAll(new Ray(origin.Position, origin.Forward), hits, length, checkLayers);
            for (var i = 0; i < count; i++)
                Take(hits[i].Collider);
        }
        removeFromDictionary.Clear();
        foreach (var (collider, hit) in currentHits)
            if (!hit.IsHit)
            {
                Restore(hit);
                removeFromDictionary.Add(collider);
            }
        foreach (var collider in removeFromDictionary)
            currentHits.Remove(collider);
    }

    void Take(Collider collider)
    {
        if (!collider.Exists())
            return;
        if (currentHits.TryGetValue(collider, out var known))
        {
            known.IsHit = true;
            return;
        }
        // A collider with nothing drawn for it has nothing to make see-through.
        if (collider.Get<Renderer>() is not { } renderer || !renderer.Exists())
            return;
        var hit = new HitObject(renderer, [renderer.SharedMaterial]);
        Swap(hit);
        currentHits[collider] = hit;
    }

    void Swap(HitObject hit)
    {
        var listed = false;
        foreach (var material in hit.materials)
        foreach (var shader in hideShaders)
        {
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, " shader{0} == shaderlist{1}", material.Shader, shader)
            );
            listed |= material.Shader == shader;
        }
        if (listed)
        {
            hit.hideObject = true;
            hit.renderer.Enabled = false;
        }
        else if (mainMat is not null)
            hit.renderer.SharedMaterial = mainMat;
    }

    static void Restore(HitObject hit)
    {
        if (!hit.renderer.Exists())
            return;
        hit.renderer.SharedMaterial = hit.materials[0];
        hit.renderer.Enabled = true;
    }
}
