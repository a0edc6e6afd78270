namespace VaredadOrad.Content;

/// <summary>
/// A chequered line across the back of a bay: once every gate is behind the car, driving up to it ends the level and
/// holds the car on the brake.
/// </summary>
public static class FinishLine
{
    public const float Depth = 0.8f; // metres of the line, along the bay
    const float Width = CarParkPlan.BayWidth - 0.6f; // metres across the bay
    const float Height = 2; // metres of the zone above the ground
    const int Squares = 8; // across, in each of the two rows

    public static SceneObject Build()
    {
        var line = new SceneObject("Finish line");
        line.Add(
            new BoxCollider
            {
                IsZone = true,
                Size = new(Width, Height, Depth),
                Center = new(0, Height / 2, 0),
            }
        );
        line.Add(new EnterZoneFinish { zoneVisuals = Chequers });
        return line;
    }

    /// <summary>Two rows of squares, flat at the visuals' origin, which the finish fits to its zone.</summary>
    static SceneObject Chequers()
    {
        var (light, dark) = (new MeshBuilder(), new MeshBuilder());
        var square = new Vector2(Width / Squares, Depth / 2);
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < Squares; column++)
        {
            var centre = new Vector3((column + 0.5f) * square.X - Width / 2, 0, (row + 0.5f) * square.Y - Depth / 2);
            ((row + column) % 2 == 0 ? light : dark).Patch(centre, square.X, square.Y);
        }
        var chequers = new SceneObject("Chequers");
        chequers
            .AddChild("Light")
            .Add(
                new MeshRenderer(light.ToMesh("Finish light"), Material.Unlit(Palette.White, Blend.Opaque))
                {
                    CastsShadows = false,
                }
            );
        chequers
            .AddChild("Dark")
            .Add(
                new MeshRenderer(dark.ToMesh("Finish dark"), Material.Unlit(Palette.Iron, Blend.Opaque))
                {
                    CastsShadows = false,
                }
            );
        return chequers;
    }
}
