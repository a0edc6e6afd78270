using static VaredadOrad.Content.HarbourPlan;

namespace VaredadOrad.Content;

public static partial class HarbourScenery
{
    static readonly Color CoasterHull = Color.Hex(0x2F5D8A);

    /// <summary>
    /// Life on the water in front of the yard: a small cargo ship lying alongside the quay east of the docks, and a red
    /// and a green buoy marking the way out, each clear of where the boat is steered.
    /// </summary>
    static void BuildMoorings(MeshBuilder standing, Solids solids)
    {
        Coaster(standing, solids, At(29, -5.6f, WaterLine));
        Buoy(standing, solids, At(-4, -34, WaterLine), Palette.SignRed);
        Buoy(standing, solids, At(14, -30, WaterLine), Color.Hex(0x3E9A5A));
    }

    /// <summary>A coaster 24 m long, bow to the east: a blue hull, containers on its deck and its wheelhouse aft.</summary>
    static void Coaster(MeshBuilder standing, Solids solids, Vector3 waterline)
    {
        const float Length = 24,
            Beam = 6.6f;
        using (standing.At(waterline, 90))
        {
            using (standing.Graded(0.85f))
                standing
                    .Paint(CoasterHull, gloss: 0.3f)
                    .Taper(
                        new Vector3(0, -1.4f, -0.5f),
                        new Vector3(Beam - 1.6f, 3.4f, Length - 5),
                        new Vector2(Beam, Length - 1)
                    );
            // The bow, drawn to a point over the water.
            standing
                .Paint(CoasterHull, gloss: 0.3f)
                .Prism(
                    [new(-Beam / 2, Length / 2 - 1.5f), new(Beam / 2, Length / 2 - 1.5f), new(0, Length / 2 + 1.5f)],
                    0.3f,
                    2
                );
            standing
                .Paint(Palette.White)
                .Box(new Vector3(0, 1.55f, -0.5f), new Vector3(Beam + 0.02f, 0.25f, Length - 1.2f));
            standing
                .Paint(Palette.SignRed)
                .Box(new Vector3(0, -0.05f, -0.5f), new Vector3(Beam - 0.3f, 0.2f, Length - 3.5f));
            standing
                .Paint(Palette.Concrete.Lighter(0.1f))
                .Box(new Vector3(0, 2.02f, -0.5f), new Vector3(Beam - 0.4f, 0.04f, Length - 1.4f));
            Container(standing, new Vector3(0, 2.05f, 7), Boxes[1]);
            Container(standing, new Vector3(0, 2.05f, 0.8f), Boxes[3 % Boxes.Length]);
            Container(standing, new Vector3(0, 4.65f, 0.8f), Boxes[0]);
            // The wheelhouse aft, with its windows forward and the funnel behind.
            var house = new Vector3(0, 2.05f, -Length / 2 + 2.6f);
            standing.Paint(Palette.White, gloss: 0.3f).Block(house, new Vector3(Beam - 1, 3.2f, 3.4f));
            standing
                .Paint(Palette.White, gloss: 0.3f)
                .Block(house + Vector3.Up * 3.2f, new Vector3(Beam - 2.2f, 1.4f, 2.6f));
            standing
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .Box(house + new Vector3(0, 3.9f, 1.31f), new Vector3(Beam - 2.6f, 0.6f, 0.04f));
            standing
                .Paint(Palette.Iron)
                .Cylinder(house + new Vector3(0, 4.6f, -0.8f), house + new Vector3(0, 6.4f, -0.8f), 0.45f, 10);
            standing
                .Paint(Palette.SignRed)
                .Cylinder(house + new Vector3(0, 5.9f, -0.8f), house + new Vector3(0, 6.2f, -0.8f), 0.47f, 10);
            standing
                .Paint(Palette.Steel)
                .Cylinder(new Vector3(0, 2, Length / 2 - 2), new Vector3(0, 8, Length / 2 - 2), 0.12f, 6);
            // Fenders hung down the side that lies against the quay.
            standing.Paint(Palette.Rubber);
            for (var z = -8f; z <= 8; z += 4)
                standing.Cylinder(
                    new Vector3(-Beam / 2 - 0.25f, -0.6f, z),
                    new Vector3(-Beam / 2 - 0.25f, 0.8f, z),
                    0.28f,
                    8
                );
        }
        solids.Box(waterline + Vector3.Up * 1.5f, new Vector3(Beam, 7, Length + 3), Quaternion.FromEuler(0, 90, 0));
    }

    /// <summary>A channel buoy: a float on the water, a cage above it and a light on top.</summary>
    static void Buoy(MeshBuilder standing, Solids solids, Vector3 waterline, Color paint)
    {
        standing
            .Paint(paint, gloss: 0.3f)
            .Cylinder(waterline - Vector3.Up * 0.4f, waterline + Vector3.Up * 0.7f, 0.8f, 12);
        standing.Paint(Palette.White).Cylinder(waterline + Vector3.Up * 0.3f, waterline + Vector3.Up * 0.5f, 0.82f, 12);
        standing.Paint(paint).Cone(waterline + Vector3.Up * 0.7f, waterline + Vector3.Up * 2.3f, 0.5f, 0.12f, 8);
        standing.Paint(Palette.HeadLamp, nightGlow: 1).Sphere(waterline + Vector3.Up * 2.45f, 0.16f, 6);
        solids.Box(waterline + Vector3.Up * 0.6f, new Vector3(1.6f, 3, 1.6f), Quaternion.Identity);
    }
}
