namespace VaredadOrad.Content;

/// <summary>
/// The upright game's car pictures: the finished car rendered from its model, and its blueprint, drawn from the
/// side outline of the same model, which gains one group of lines for each kind of part completed.
/// </summary>
/// <remarks>The blueprint is drawn in white so that the collector can tint it.</remarks>
static class PortraitCarArt
{
    const float width = 480; // pixels
    const float height = 240;
    const float margin = 24; // pixels round the car on its sheet
    const int columns = 64; // slices along the car that its outline is measured in

    static Cache Made => PerApp.Get<Cache>();

    static float U(float pixels) => Ui.Px(pixels);

    static Vector2[] Scaled(Vector2[] points) => Array.ConvertAll(points, point => Ui.Px(point.X, point.Y));

    /// <summary>The finished car, from its front quarter, rendered from its model.</summary>
    public static Texture Render(VehicleType type, int texels) =>
        ModelPicture.Take(Model(type), texels * 2, texels, yaw: 235, pitch: 12);

    /// <summary>The car standing on its wheels, built once for its picture and its outline.</summary>
    static SceneObject Model(VehicleType type)
    {
        if (!Made.models.TryGetValue(type, out var model))
            Made.models[type] = model = CarModel.Standing(PortraitCars.ShapeOf(type)).Root;
        return model;
    }

    /// <summary>
    /// The blueprint at a stage: stage 0 is the faint sheet behind, stage n shows the lines of the first n kinds of
    /// part, and the last stage the whole car.
    /// </summary>
    public static Drawing Blueprint(VehicleType type, int stage, int stages)
    {
        var key = $"blueprint {type} {stage} of {stages}";
        if (!Made.drawings.TryGetValue(key, out var drawing))
            Made.drawings[key] = drawing = new Drawing(
                key,
                Ui.Px(width, height),
                pen => DrawBlueprint(pen, SideView.Of(type), stage, stages)
            );
        return drawing;
    }

    static void DrawBlueprint(Pen pen, SideView car, int stage, int stages)
    {
        if (stage == 0)
        {
            var faint = Color.White.WithAlpha(0.18f);
            for (var x = 0f; x <= width; x += 40)
                pen.Line(Ui.Px(x, 0), Ui.Px(x, height), U(1.5f), faint, roundEnds: false);
            for (var y = 0f; y <= height; y += 40)
                pen.Line(Ui.Px(0, y), Ui.Px(width, y), U(1.5f), faint, roundEnds: false);
            pen.Outline(car.Outline, U(3), faint);
            return;
        }
        var ink = Color.White;
        var share = (float)stage / stages;
        pen.Outline(car.Outline, U(5), ink);
        if (share >= 0.2f)
            foreach (var (hub, radius) in car.Wheels)
            {
                pen.Ring(hub, radius * 0.95f, U(5), ink);
                pen.Ring(hub, radius * 0.45f, U(3), ink);
            }
        if (share >= 0.4f)
        {
            pen.Outline(car.Engine, U(3), ink);
            var (bottom, top) = (car.Engine[0].Y, car.Engine[2].Y);
            for (var i = 1; i <= 2; i++)
            {
                var x = float.Lerp(car.Engine[0].X, car.Engine[1].X, i / 3f);
                pen.Line(new Vector2(x, bottom), new Vector2(x, top), U(2), ink);
            }
        }
        if (share >= 0.6f)
        {
            pen.Outline(car.Glass, U(4), ink);
            foreach (var (from, to) in car.Doors)
                pen.Line(from, to, U(3), ink);
        }
        if (share >= 0.8f)
            pen.Outline(car.Seat, U(3), ink, closed: false);
        if (share >= 1)
            foreach (var lamp in car.Lamps)
                pen.Ring(lamp, U(9), U(3), ink);
    }

    /// <summary>
    /// A car seen square from its right, in the sheet's pixels with the nose to the right: its outline measured from
    /// its model, and the places of its parts taken from its shape.
    /// </summary>
    sealed record SideView(
        Vector2[] Outline,
        (Vector2 Hub, float Radius)[] Wheels,
        Vector2[] Engine,
        Vector2[] Glass,
        (Vector2 From, Vector2 To)[] Doors,
        Vector2[] Seat,
        Vector2[] Lamps
    )
    {
        public static SideView Of(VehicleType type)
        {
            if (!Made.sides.TryGetValue(type, out var side))
                Made.sides[type] = side = Measure(PortraitCars.ShapeOf(type), Model(type));
            return side;
        }

        static SideView Measure(CarShape shape, SceneObject model)
        {
            var (tops, bottoms, from, to) = Profile(model);
            var scale = Math.Min((width - 2 * margin) / (to - from), (height - 2 * margin) / tops.Max());
            var left = (width - (to - from) * scale) / 2;
            var ground = (height - tops.Max() * scale) / 2;
            Vector2 At(float z, float y) => Ui.Px(left + (z - from) * scale, ground + y * scale);
            float TopAt(float z) => tops[Column(z, from, to)];

            var step = (to - from) / columns;
            var outline = new List<Vector2>();
            for (var i = 0; i < columns; i++)
                outline.Add(At(from + (i + 0.5f) * step, tops[i]));
            for (var i = columns - 1; i >= 0; i--)
                outline.Add(At(from + (i + 0.5f) * step, bottoms[i]));

            var front = shape.Length / 2;
            var roof = tops.Max() - 0.06f;
            var (screenFoot, screenTop) = shape.Windscreen;
            var (rearFoot, rearTop) = shape.RearWindow;
            var belt = TopAt(screenFoot);
            var sill = shape.Clearance + shape.WheelRadius * 0.5f;
            var frontAxle = shape.Axles[0];
            // The engine sits over the front wheels where the bonnet leaves room, and beside them where it does not.
            var overWheels = shape.WheelRadius * 2 + 0.05f;
            var engineLow = overWheels < belt - 0.25f ? overWheels : shape.WheelRadius * 1.4f;
            var bonnet = (Low: engineLow, High: Math.Max(engineLow + 0.1f, belt - 0.1f));
            var bay = (Back: Math.Max(frontAxle - shape.WheelRadius, screenFoot + 0.05f), Front: front - 0.2f);
            var doorFront = screenFoot - 0.05f;
            var doorBack = shape.Pillars is [var pillar, ..] ? pillar : (screenFoot + rearFoot) / 2;
            var seat = (doorFront + doorBack) / 2 - 0.2f;
            return new SideView(
                [.. outline],
                [.. shape.Axles.Select(axle => (At(axle, shape.WheelRadius), shape.WheelRadius * scale * Ui.Px(1)))],
                [
                    At(bay.Back, bonnet.Low),
                    At(bay.Front, bonnet.Low),
                    At(bay.Front, bonnet.High),
                    At(bay.Back, bonnet.High),
                ],
                [At(rearFoot, belt), At(rearTop, roof), At(screenTop, roof), At(screenFoot, belt)],
                [(At(doorFront, sill), At(doorFront, belt)), (At(doorBack, sill), At(doorBack, belt))],
                [At(seat + 0.35f, sill + 0.25f), At(seat, sill + 0.25f), At(seat - 0.1f, belt + 0.25f)],
                [At(front - 0.12f, belt - 0.12f), At(-front + 0.12f, belt - 0.1f)]
            );
        }

        /// <summary>The highest and lowest point of the model in each slice along it, in metres, and its ends.</summary>
        /// <remarks>
        /// A long flat panel has corners only at its ends, so the edges of every triangle are walked in steps finer
        /// than a slice: a triangle's highest and lowest point within a slice lie on its edges.
        /// </remarks>
        static (float[] Tops, float[] Bottoms, float From, float To) Profile(SceneObject model)
        {
            var edges = new List<(Vector3 From, Vector3 To)>();
            Gather(model, edges);
            var (from, to) = (edges.Min(edge => edge.From.Z), edges.Max(edge => edge.From.Z));
            var step = (to - from) / columns / 3;
            var tops = Enumerable.Repeat(float.MinValue, columns).ToArray();
            var bottoms = Enumerable.Repeat(float.MaxValue, columns).ToArray();
            foreach (var (a, b) in edges)
            {
                var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(b.Z - a.Z) / step));
                for (var k = 0; k <= steps; k++)
                {
                    var point = Vector3.Lerp(a, b, (float)k / steps);
                    var i = Column(point.Z, from, to);
                    tops[i] = Math.Max(tops[i], point.Y);
                    bottoms[i] = Math.Min(bottoms[i], point.Y);
                }
            }
            for (var i = 1; i < columns; i++)
                if (bottoms[i] == float.MaxValue)
                    (tops[i], bottoms[i]) = (tops[i - 1], bottoms[i - 1]);
            return (tops, bottoms, from, to);
        }

        static int Column(float z, float from, float to) =>
            Maths.Clamp((int)((z - from) / (to - from) * columns), 0, columns - 1);

        /// <summary>Every edge of the model's triangles, where it stands in the model; the model's root is at the origin.</summary>
        static void Gather(SceneObject part, List<(Vector3 From, Vector3 To)> edges)
        {
            var toModel = part.Transform.Matrix;
            foreach (var renderer in part.GetAll<MeshRenderer>())
            {
                if (renderer.SharedMesh is not { } mesh)
                    continue;
                var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
                for (var t = 0; t + 2 < triangles.Length; t += 3)
                {
                    var a = Vector3.Transform(vertices[triangles[t]], toModel);
                    var b = Vector3.Transform(vertices[triangles[t + 1]], toModel);
                    var c = Vector3.Transform(vertices[triangles[t + 2]], toModel);
                    edges.Add((a, b));
                    edges.Add((b, c));
                    edges.Add((c, a));
                }
            }
            foreach (var child in part.Transform.Children)
                Gather(child.SceneObject, edges);
        }
    }

    /// <summary>A part's icon: a white glyph on nothing, coloured by the slot around it.</summary>
    public static Drawing PartIcon(string partId) =>
        PerApp.Get<Cache>().icons.TryGetValue(partId, out var made)
            ? made
            : PerApp.Get<Cache>().icons[partId] = new Drawing(
                $"part {partId}",
                Ui.Px(96, 96),
                pen => DrawPart(pen, partId)
            );

    static void DrawPart(Pen pen, string partId)
    {
        var ink = Color.Hex(0x1E2A44);
        var centre = Ui.Px(48, 48);
        switch (partId)
        {
            case PortraitConfigs.Wheel:
                pen.Circle(centre, U(40), ink);
                pen.Circle(centre, U(20), Color.Hex(0xB8BEC8));
                pen.Circle(centre, U(7), ink);
                break;
            case PortraitConfigs.Engine:
                pen.RoundedRect(new Rect(Ui.Px(12, 22), Ui.Px(72, 52)), U(8), ink);
                pen.Rect(new Rect(Ui.Px(28, 74), Ui.Px(40, 12)), ink);
                pen.Line(Ui.Px(26, 40), Ui.Px(70, 40), U(5), Color.Hex(0xB8BEC8));
                pen.Line(Ui.Px(26, 56), Ui.Px(70, 56), U(5), Color.Hex(0xB8BEC8));
                break;
            case PortraitConfigs.Door:
                pen.Polygon(Scaled([new(16, 10), new(80, 10), new(80, 86), new(36, 86), new(16, 56)]), ink, U(6));
                pen.Polygon(Scaled([new(26, 52), new(72, 52), new(72, 78), new(40, 78)]), Color.Hex(0x9FD3F0), U(4));
                pen.Line(Ui.Px(56, 38), Ui.Px(70, 38), U(5), Color.Hex(0xB8BEC8));
                break;
            case PortraitConfigs.Seat:
                pen.RoundedRect(new Rect(Ui.Px(20, 12), Ui.Px(60, 22)), U(8), ink);
                pen.Polygon(Scaled([new(52, 30), new(78, 30), new(70, 88), new(46, 88)]), ink, U(8));
                break;
            default:
                pen.Circle(centre, U(30), Color.Hex(0xFFD23F));
                pen.Ring(centre, U(38), U(6), ink);
                break;
        }
    }

    sealed class Cache
    {
        public readonly Dictionary<string, Drawing> drawings = [];
        public readonly Dictionary<VehicleType, SideView> sides = [];
        public readonly Dictionary<VehicleType, SceneObject> models = [];
        public readonly Dictionary<string, Drawing> icons = [];
    }
}
