/*
 * Walks the renderers at each Gather, keeps the opaque casters that touch the frustum, and splits
 * them by how long their pose and mesh have held. ShadowMap redraws its kept depths when
 * StillSignature differs, and draws Moving over them each time.
 */
using System.Runtime.CompilerServices;

namespace VaredadOrad.Desktop;

/// <summary>Sorts the meshes that throw shadows into those that have stood still for a while and the rest.</summary>
sealed class ShadowCasters
{
    const int FramesToSettle = 180;

    /// <summary>
    /// The keys are weak, so a renderer that nothing else holds can be collected along with its
    /// history.
    /// </summary>
    readonly ConditionalWeakTable<MeshRenderer, History> histories = [];
    int frame;

    public List<MeshDraw> Still { get; } = [];
    public List<MeshDraw> Moving { get; } = [];

    /// <summary>Changes whenever <see cref="Still"/> would draw differently.</summary>
    public int StillSignature { get; private set; }

    public void Gather(LayerMask mask, in Frustum frustum)
    {
        frame++;
        Still.Clear();
        Moving.Clear();
        StillSignature = 0;
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastsShadows: true, SharedMesh: { IndexCount: > 0 } mesh } caster)
                continue;
            if (caster.SharedMaterial.IsTransparent || !mask.Has(caster.Layer))
                continue;
            var pose = caster.MeshToWorld;
            var bounds = mesh.Bounds.Transformed(pose);
            if (frustum.Touches(bounds))
                Add(caster, new MeshDraw(mesh, caster.SharedMaterial, pose, Color.White) { Bounds = bounds });
        }
    }

    void Add(MeshRenderer caster, in MeshDraw draw)
    {
        var look = HashCode.Combine(draw.MeshToWorld, draw.Mesh, draw.Mesh.Version);
        if (!histories.TryGetValue(caster, out var history))
            histories.Add(caster, history = new History { Look = look });
        // A caster seen for the first time has SettlesAt 0 and counts as still at once. One that
        // changes at frame 1000 is moving through frame 1179 and still from 1180.
        if (history.Look != look)
            (history.Look, history.SettlesAt) = (look, frame + FramesToSettle);

        if (frame < history.SettlesAt)
        {
            Moving.Add(draw);
        }
        else
        {
            Still.Add(draw);
            // A sum comes out the same in whatever order the renderers are listed.
            StillSignature += look;
        }
    }

    sealed class History
    {
        public int Look;
        public int SettlesAt;
    }
}
