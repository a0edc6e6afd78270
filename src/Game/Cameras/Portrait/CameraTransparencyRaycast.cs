using System.Globalization;

namespace VaredadOrad.Portrait;

/// <summary>
/// Lets the player see the car through what stands in the way: whatever blocks the rays, which reach as far as the
/// orbit camera stands off, wears a see-through material, or is hidden when its shader is listed, until it no longer
/// blocks. A wall of merged scenery lends the rays the chunks that draw it; the ground the car stands on never fades.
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

    /// <summary>The chunks of merged scenery made see-through, by chunk: many colliders share one.</summary>
    public readonly Dictionary<Renderer, HitObject> sceneryHits = [];
    readonly List<Renderer> removeScenery = [];
    readonly List<Renderer> chunksFound = [];

    /// <summary>The chunks that draw each wall of merged scenery met so far, found once: walls do not move.</summary>
    readonly Dictionary<Collider, Renderer[]> drawnBy = [];

    /// <summary>How steeply a face must stand to block the view rather than carry the car: the cosine from upright.</summary>
    const float wallSlope = 0.7f;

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
        foreach (var hit in sceneryHits.Values)
            hit.IsHit = false;
        var length = (carCamera.OrNull()?.distance ?? 0) + distanceOffset;
        foreach (var origin in raycastTransforms)
        {
            if (!origin.Exists() || length <= 0)
                continue;
            var count = Physics.CastRayAll(new Ray(origin.Position, origin.Forward), hits, length, checkLayers);
            for (var i = 0; i < count; i++)
                Take(hits[i], origin);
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
        removeScenery.Clear();
        foreach (var (chunk, hit) in sceneryHits)
            if (!hit.IsHit)
            {
                Restore(hit);
                removeScenery.Add(chunk);
            }
        foreach (var chunk in removeScenery)
            sceneryHits.Remove(chunk);
    }

    void Take(in Hit found, Transform origin)
    {
        var collider = found.Collider;
        if (!collider.Exists())
            return;
        if (currentHits.TryGetValue(collider, out var known))
        {
            known.IsHit = true;
            return;
        }
        if (collider.Get<Renderer>() is not { } renderer)
        {
            TakeScenery(found, origin);
            return;
        }
        if (!renderer.Exists())
            return;
        var hit = new HitObject(renderer, [renderer.SharedMaterial]);
        Swap(hit);
        currentHits[collider] = hit;
    }

    /// <summary>
    /// A collider drawn elsewhere fades the marked chunks that draw where the ray met it; one with nothing drawn for
    /// it, or met on a face that carries cars, is left alone.
    /// </summary>
    void TakeScenery(in Hit found, Transform origin)
    {
        if (found.Normal.Y > wallSlope)
            return;
        if (!drawnBy.TryGetValue(found.Collider, out var chunks))
        {
            chunksFound.Clear();
            SeeThroughScenery.ChunksAt(new Ray(origin.Position, origin.Forward), found.Distance, chunksFound);
            drawnBy[found.Collider] = chunks = [.. chunksFound];
        }
        foreach (var chunk in chunks)
        {
            if (!chunk.Exists())
                continue;
            if (sceneryHits.TryGetValue(chunk, out var known))
            {
                known.IsHit = true;
                continue;
            }
            var hit = new HitObject(chunk, [chunk.SharedMaterial]);
            Swap(hit);
            sceneryHits[chunk] = hit;
        }
    }

    void Swap(HitObject hit)
    {
        var listed = false;
        foreach (var material in hit.materials)
        foreach (var shader in hideShaders)
        {
            // Said at the lowest level: a listed shader is met in the ordinary course of a drive.
            Log.Info(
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
