/*
 * Answers ray, sweep and overlap questions from the world's two trees of pieces, one for solids
 * and one for zones. Among comes before a question, since it catches the world up and stores the
 * mask and ignored body that Accepts reads for each candidate. A single ray is left to the trees'
 * own ray cast, while sweeps and overlaps gather pieces by bounding box and then test each one's
 * placed shape. Filter and candidate list are shared by the whole instance, so one question has to
 * end before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>Answers rays, sweeps and overlap questions against the colliders as they stand now.</summary>
sealed class Casts
{
    /// <summary>
    /// Keeps an endless cast finite, as the region to search is built from direction times length.
    /// </summary>
    const float LongestCast = 10_000f; // metres

    readonly PhysicsWorld world;
    readonly List<Piece> nearby = [];
    readonly DynamicTree.RayCastFilterPre accepts;
    LayerMask mask;
    Body? ignored;

    public Casts(PhysicsWorld world)
    {
        this.world = world;
        // Made once and reused by each ray; it reads the mask and ignored body when called, so
        // Among need not rebuild it.
        accepts = proxy => Accepts((Piece)proxy);
    }

    /// <summary>Brings the world up to date and says what the next question is to consider.</summary>
    public Casts Among(LayerMask mask, Body? ignored = null)
    {
        world.CatchUp();
        (this.mask, this.ignored) = (mask, ignored);
        return this;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float length, bool zones, out Hit hit)
    {
        hit = default;
        if (!Aim(origin, ref direction, ref length))
            return false;
        Ray(world.Space.Solids, origin, direction, ref length, ref hit);
        // The first call has shortened the length to the solid it hit, so a zone replaces that hit
        // only from within the distance left.
        if (zones)
            Ray(world.Space.Zones, origin, direction, ref length, ref hit);
        return hit.Collider is not null;
    }

    /// <summary>Keeps the nearest hit on each collider, nearest first, as many as fit. A solid of no size is a ray.</summary>
    public int Sweep(in Convex? solid, Vector3 origin, Vector3 direction, float length, bool zones, Span<Hit> hits)
    {
        if (!Aim(origin, ref direction, ref length))
            return 0;
        var region = Space.Swept(solid?.Enclosure() ?? new JBoundingBox(origin, origin), direction * length);
        var count = 0;
        foreach (var piece in Near(region, zones))
            if (
                Accepts(piece)
                && (
                    solid is { } mover
                        ? Strikes(mover, piece, region, direction, length, out var hit)
                        : Strikes(origin, piece, direction, length, out hit)
                )
            )
                count = Insert(hits, count, hit);
        return count;
    }

    public void Overlap(in Convex solid, bool zones, List<Collider> found)
    {
        found.Clear();
        var region = solid.Enclosure();
        // A collider may have several pieces; one already found skips the costlier shape test.
        foreach (var piece in Near(region, zones))
            if (Accepts(piece) && !found.Contains(piece.Collider) && solid.Overlaps(piece.Placed.CroppedTo(region)))
                found.Add(piece.Collider);
    }

    static bool Aim(Vector3 origin, ref Vector3 direction, ref float length)
    {
        (direction, length) = (direction.Normalized, MathF.Min(length, LongestCast));
        // A NaN length fails the comparison too, so it finds nothing.
        return length > 0f && direction.LengthSquared() > 0f && origin.AllFinite;
    }

    /// <summary>
    /// A collider without a carrier answers to the mask alone.
    /// </summary>
    bool Accepts(Piece piece) =>
        mask.Has(piece.Collider.Layer) && (piece.Collider.Carrier is not { } body || body.Collides && body != ignored);

    List<Piece> Near(in JBoundingBox region, bool zones)
    {
        nearby.Clear();
        Space.Gather(world.Space.Solids, region, nearby);
        if (zones)
            Space.Gather(world.Space.Zones, region, nearby);
        return nearby;
    }

    void Ray(DynamicTree tree, Vector3 origin, Vector3 direction, ref float length, ref Hit hit)
    {
        if (!tree.RayCast(origin, direction, length, accepts, null, out var piece, out var normal, out var distance))
            return;
        hit = new(((Piece)piece!).Collider, origin + direction * distance, normal, distance);
        length = distance;
    }

    static bool Strikes(Vector3 origin, Piece piece, Vector3 direction, float length, out Hit hit)
    {
        var struck = piece.Placed.StopsRay(origin, direction, out var normal, out var distance);
        hit = new(piece.Collider, origin + direction * distance, normal, distance);
        // The shape test is given no length, so the limit is applied here.
        return struck && distance <= length;
    }

    static bool Strikes(
        in Convex mover,
        Piece piece,
        in JBoundingBox region,
        Vector3 direction,
        float length,
        out Hit hit
    )
    {
        var struck = mover.RunsInto(
            piece.Placed.CroppedTo(region),
            direction * length,
            out var meeting,
            out var fraction
        );
        hit = new(piece.Collider, meeting.OnSecond, -meeting.Normal, fraction * length);
        // A meeting at fraction zero, before any travel, does not count.
        return struck && fraction > 0f;
    }

    /// <summary>
    /// Hits stay sorted with one entry per collider. With 2, 5 and 9 filling three places, a new
    /// collider at 4 takes the last place, 5 moves up, and 2, 4, 5 remain.
    /// </summary>
    static int Insert(Span<Hit> hits, int count, in Hit hit)
    {
        var vacated = 0;
        while (vacated < count && hits[vacated].Collider != hit.Collider)
            vacated++;
        // A known collider reuses its own place and a full buffer gives up its farthest, in both
        // cases only to a nearer hit. An empty buffer stays at zero.
        if (vacated == count && count < hits.Length)
            count++;
        else if (count == 0 || hits[vacated = Math.Min(vacated, count - 1)].Distance <= hit.Distance)
            return count;
        for (; vacated > 0 && hits[vacated - 1].Distance > hit.Distance; vacated--)
            hits[vacated] = hits[vacated - 1];
        hits[vacated] = hit;
        return count;
    }
}
