/*
 * Finds the lamps that matter to a view, then picks from them for each mesh. Gather runs first for
 * a view: it drops suns, unlit lamps and those out of sight, and sorts the rest by distance from
 * the eye. Pick walks that list and stops at the limit, so the nearest lamps win.
 */
namespace VaredadOrad.Desktop;

/// <summary>Chooses the spot and point lights that fall on each mesh: those nearest the eye, up to the tier's limit.</summary>
sealed class LampPicker
{
    public const int VectorsPerLamp = 3;

    const int MostLamps = 8; // the room that the surface shader has

    readonly List<Lamp> inView = [];
    /// <summary>
    /// Shared by all calls to Pick, so a returned span holds only until the next one.
    /// </summary>
    readonly Vector4[] picked = new Vector4[MostLamps * VectorsPerLamp];
    int limit;

    public void Gather(in View view)
    {
        inView.Clear();
        limit = view.HasLamps ? Math.Min(MostLamps, QualityLevel.Settings.Lamps) : 0;
        var frustum = new Frustum(view.WorldToClip);
        var lights = Light.All;
        for (var i = 0; i < lights.Count && limit > 0; i++)
        {
            var light = lights[i];
            if (light.Type == LightType.Sun || light.Intensity <= 0 || light.Range <= 0)
                continue;
            var reach = ReachOf(light);
            if (frustum.Touches(reach))
                inView.Add(new Lamp(light, reach, Vector3.DistanceSquared(light.Transform.Position, view.Eye)));
        }
        inView.Sort(static (a, b) => a.SquaredDistance.CompareTo(b.SquaredDistance));
    }

    /// <summary>The lamps' figures as the surface shader reads them.</summary>
    public ReadOnlySpan<Vector4> Pick(Bounds bounds, int layer)
    {
        var used = 0;
        foreach (var (light, reach, _) in inView)
        {
            if (used == limit * VectorsPerLamp)
                break;
            if (!light.Mask.Has(layer) || !reach.Intersects(bounds))
                continue;
            // The cosine of half the cone's angle: 60 degrees gives 0.866. A point light's -3 lies
            // below any cosine and makes the last figure 2 / 4 = 0.5, so (c + 3) * 0.5 is at least
            // 1 for every cosine c.
            var edge = light.Type == LightType.Spot ? float.CosPi(light.SpotAngle / 360) : -3;
            picked[used++] = new Vector4(light.Transform.DrawnPosition, 1 / (light.Range * light.Range));
            picked[used++] = new Vector4(light.Transform.DrawnRotation * Vector3.UnitZ, edge);
            picked[used++] = new Vector4(light.Color.Linear * light.Intensity, 2 / Math.Max(1 - edge, 1e-4f));
        }
        return picked.AsSpan(0, used);
    }

    static Bounds ReachOf(Light light)
    {
        var position = light.Transform.Position;
        if (light.Type == LightType.Point || light.SpotAngle > 120)
            return new Bounds(position, new Vector3(2 * light.Range));
        // The sphere through the cone's tip and rim: range 10 at 60 degrees gives a radius of
        // 5.77. At 120 degrees the radius equals the range, so wider cones use the box around the
        // lamp instead.
        var radius = light.Range / (2 * float.CosPi(light.SpotAngle / 360));
        return new Bounds(position + light.Transform.Forward * radius, new Vector3(2 * radius));
    }

    readonly record struct Lamp(Light Light, Bounds Reach, float SquaredDistance);
}
