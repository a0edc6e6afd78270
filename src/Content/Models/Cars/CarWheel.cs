namespace VaredadOrad.Content;

/// <summary>Wheels centred on their hubs, with the axle along X.</summary>
public static class CarWheel
{
    static readonly Quaternion AxleToRight = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);

    /// <summary>A rounded tyre on a spoked rim, the same from both sides.</summary>
    /// <remarks>
    /// Made once for each size and rim in a game and shared, since smoothing it is a good part of what building a car
    /// costs, and every car has four; a renderer that dents it asks for its own copy.
    /// </remarks>
    public static Mesh Detailed(CarShape shape)
    {
        var made = PerApp.Get<DetailedWheels>().Made;
        var key = (shape.WheelRadius, shape.WheelWidth, shape.RimShare, shape.Spokes);
        if (!made.TryGetValue(key, out var mesh))
            made[key] = mesh = BuildDetailed(shape);
        return mesh;
    }

    sealed class DetailedWheels
    {
        public readonly Dictionary<(float Radius, float Width, float RimShare, int Spokes), Mesh> Made = [];
    }

    static Mesh BuildDetailed(CarShape shape)
    {
        const int sides = 18;
        var (radius, half, rim) = (shape.WheelRadius, shape.WheelWidth / 2, shape.WheelRadius * shape.RimShare);
        var wheel = new MeshBuilder();
        using (wheel.Smoothed(42))
        {
            wheel.BothSides(() =>
            {
                using var turned = wheel.At(Vector3.Zero, AxleToRight);
                wheel
                    .Paint(Palette.Rubber)
                    .Lathe(
                        [new(radius, 0), new(radius, half * 0.65f), new(radius * 0.9f, half), new(rim, half * 0.95f)],
                        sides
                    );
                wheel.Paint(Palette.Chrome, 0.6f).Lathe([new(rim, half * 0.95f), new(rim * 0.88f, half * 0.9f)], sides);
                wheel
                    .Paint(Palette.Rubber.Darker(0.2f))
                    .Lathe([new(rim * 0.88f, half * 0.9f), new(0, half * 0.2f)], sides);
                wheel
                    .Paint(Palette.Chrome, 0.6f)
                    .Lathe([new(rim * 0.3f, half * 0.5f), new(rim * 0.24f, half), new(0, half)], 8);
                for (var spoke = 0; spoke < shape.Spokes; spoke++)
                    using (wheel.At(Vector3.Zero, yaw: 360f * spoke / shape.Spokes))
                        wheel.Patch(new Vector3(0, half * 0.88f, rim * 0.5f), rim * 1.5f / shape.Spokes, rim * 0.85f);
            });
        }
        return wheel.ToMesh("Wheel");
    }

    /// <summary>A plain wheel with a hub cap, whose outer side is +X.</summary>
    public static Mesh Simple(CarShape shape)
    {
        const int sides = 10;
        var (radius, half) = (shape.WheelRadius * 1.03f, shape.WheelWidth / 2);
        var wheel = new MeshBuilder();
        using (wheel.At(Vector3.Zero, AxleToRight))
        {
            using (wheel.Smoothed())
                wheel.Paint(Palette.Rubber).Lathe([new(radius, -half), new(radius, half)], sides);
            wheel.Disc(Vector3.UnitY * half, radius, sides);
            wheel
                .Paint(Palette.Steel.Lighter(0.35f))
                .Disc(Vector3.UnitY * (half + 0.01f), radius * shape.RimShare * 0.92f, sides);
            wheel.Paint(Palette.Iron).Disc(Vector3.UnitY * (half + 0.02f), radius * 0.2f, 5);
        }
        return wheel.ToMesh("Wheel");
    }
}
