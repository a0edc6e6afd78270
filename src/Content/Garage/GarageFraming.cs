namespace VaredadOrad.Content;

/// <summary>
/// Where a garage camera stands to show a vehicle whole in the part of the screen that the menus leave free, looking
/// the way it is told: as near as the vehicle's outline allows, so that a small buggy fills the view as a long limo does.
/// </summary>
static class GarageFraming
{
    const float FieldOfView = 50; // degrees, top to bottom, as the menu camera's

    /// <summary>The part of the screen that the vehicle fills, in viewport units from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Max) Window =>
        Display.IsPortrait
            ? (new Vector2(0.2f, 0.56f), new Vector2(0.85f, 0.86f)) // above the start panel
            : (new Vector2(0.5f, 0.24f), new Vector2(0.93f, 0.74f)); // right of the garage's column, between its bars

    /// <summary>The camera's position for points seen with a rotation, at the nearest that keeps them in the window.</summary>
    public static Vector3 Eye(IReadOnlyList<Vector3> outline, Quaternion rotation)
    {
        var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        var high = float.TanPi(FieldOfView / 360);
        var wide = high * Display.Aspect;
        var (min, max) = Window;
        var across = new Span(outline, right, forward, (min.X * 2 - 1) * wide, (max.X * 2 - 1) * wide);
        var along = new Span(outline, up, forward, (min.Y * 2 - 1) * high, (max.Y * 2 - 1) * high);
        // The tighter direction sets the distance; the other then has room, and the vehicle stands in its middle.
        var depth = Math.Min(across.Depth, along.Depth);
        return right * across.Offset(depth) + up * along.Offset(depth) + forward * depth;
    }

    /// <summary>
    /// One direction of the screen, between two slopes of the view. A point p falls inside, seen from c, when
    /// low ≤ (p·side − c·side) / (p·forward − c·forward) ≤ high: two bounds on c·side that close in as c comes forward.
    /// </summary>
    readonly struct Span
    {
        readonly float low,
            high;
        readonly float lowest = float.MaxValue; // of p·side − low·(p·forward): c·side − low·(c·forward) keeps below it
        readonly float highest = float.MinValue; // of p·side − high·(p·forward): c·side − high·(c·forward) keeps above it

        public Span(IReadOnlyList<Vector3> outline, Vector3 side, Vector3 forward, float low, float high)
        {
            (this.low, this.high) = (low, high);
            foreach (var point in outline)
            {
                var (s, f) = (Vector3.Dot(point, side), Vector3.Dot(point, forward));
                lowest = Math.Min(lowest, s - low * f);
                highest = Math.Max(highest, s - high * f);
            }
        }

        /// <summary>The farthest forward, along the view, that the camera may stand.</summary>
        public float Depth => (lowest - highest) / (high - low);

        /// <summary>The camera's offset along this direction at a depth no farther forward than <see cref="Depth"/>.</summary>
        public float Offset(float depth) => (highest + high * depth + lowest + low * depth) / 2;
    }
}
