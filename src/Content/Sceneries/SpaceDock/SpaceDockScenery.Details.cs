namespace VaredadOrad.Content;

public static partial class SpaceDockScenery
{
    static readonly Color Hazard = Color.Hex(0x2B2F36);
    static readonly Color TankWhite = Color.Hex(0xF1EEE7);
    static readonly Color Glow = Color.Hex(0x7FD7FF);

    /// <summary>
    /// What makes the deck a working dock: lit lane edges and a striped landing circle, a gantry over each bay's
    /// mouth, shuttles berthed in the outer bays, fuel tanks, a control tower with its dish, lamps, and a rocket on
    /// its pad beyond the north rail.
    /// </summary>
    static void BuildDetails(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        LaneLights(standing);
        LandingStripes(flat);
        foreach (var (centre, _) in Bays)
            Gantry(standing, solids, centre + new Vector3(0, 0, -3.8f));
        foreach (var bay in (int[])[0, 3])
            BerthedShuttle(standing, solids, Bays[bay].Centre, bay);
        foreach (var (x, z) in ((float, float)[])[(-50, -50), (-41, -53), (-50, -41)])
            FuelTank(standing, solids, new Vector3(x, 0, z));
        ControlTower(standing, solids, new Vector3(46, 0, -50));
        foreach (var x in (float[])[-30, -12, 12, 30])
            StreetFurniture.Lamp(standing, solids, new Vector3(x, 0, 22), 180);
        foreach (var z in (float[])[-50, -30, -10])
        foreach (var side in (float[])[-1, 1])
            StreetFurniture.Lamp(standing, solids, new Vector3(side * 24, 0, z), side * -90);
        Rocket(standing, new Vector3(-70, 0, 160));
    }

    /// <summary>Glowing studs down both edges of the lane, a little proud of the deck.</summary>
    static void LaneLights(MeshBuilder builder)
    {
        for (var z = -28f; z <= 26; z += 6)
            foreach (var side in (float[])[-1, 1])
            {
                var at = new Vector3(side * 3.2f, 0, z);
                builder.Paint(Palette.Iron).Cylinder(at, at + Vector3.Up * 0.08f, 0.16f, 8);
                builder
                    .Paint(Glow, gloss: 0.6f, nightGlow: 1)
                    .Cylinder(at + Vector3.Up * 0.08f, at + Vector3.Up * 0.12f, 0.11f, 8);
            }
    }

    /// <summary>A band of amber and charcoal stripes, 1.2 m wide, just inside the deck's rail all round.</summary>
    static void RimStripes(MeshBuilder flat)
    {
        const float Band = 1.2f,
            Stripe = 1.5f;
        var inner = DeckHalf - Band;
        var count = 0;
        for (var along = -DeckHalf; along < DeckHalf - 0.01f; along += Stripe)
        {
            var paint = count++ % 2 == 0 ? Lane : Hazard;
            var middle = along + Stripe / 2;
            flat.Paint(paint)
                .Patch(new Vector3(middle, Lift, -inner - Band / 2), Stripe, Band)
                .Patch(new Vector3(middle, Lift, inner + Band / 2), Stripe, Band);
            if (middle > -inner && middle < inner)
                flat.Patch(new Vector3(-inner - Band / 2, Lift, middle), Band, Stripe)
                    .Patch(new Vector3(inner + Band / 2, Lift, middle), Band, Stripe);
        }
    }

    /// <summary>A band of amber and charcoal round the landing circle.</summary>
    static void LandingStripes(MeshBuilder flat)
    {
        const int Segments = 36;
        var centre = new Vector3(0, 2 * Lift, -36);
        for (var i = 0; i < Segments; i++)
        {
            var (a0, a1) = (MathF.Tau * i / Segments, MathF.Tau * (i + 1) / Segments);
            Vector3 At(float angle, float radius)
            {
                var (sin, cos) = MathF.SinCos(angle);
                return centre + new Vector3(sin * radius, 0, cos * radius);
            }
            flat.Paint(i % 2 == 0 ? Lane : Hazard)
                .FaceTowards(Vector3.UnitY, At(a0, 6.4f), At(a1, 6.4f), At(a1, 7.4f), At(a0, 7.4f));
        }
    }

    /// <summary>A steel arch over a bay's mouth, with its number light and a beam of lamps.</summary>
    static void Gantry(MeshBuilder builder, Solids solids, Vector3 foot)
    {
        const float Half = 3.4f,
            Height = 6;
        foreach (var side in (float[])[-1, 1])
        {
            var post = foot + new Vector3(side * Half, 0, 0);
            builder
                .Paint(Palette.Steel)
                .BevelledBox(post + Vector3.Up * Height / 2, new Vector3(0.5f, Height, 0.5f), 0.06f);
            builder.Paint(Lane).Box(post + Vector3.Up * 0.6f, new Vector3(0.52f, 0.5f, 0.52f));
            solids.Block(post, new Vector3(0.5f, Height, 0.5f));
        }
        builder
            .Paint(Palette.Steel)
            .BevelledBox(foot + Vector3.Up * (Height + 0.3f), new Vector3(2 * Half + 0.5f, 0.6f, 0.6f), 0.06f);
        for (var x = -2.4f; x <= 2.4f; x += 1.6f)
            builder
                .Paint(Glow, nightGlow: 1)
                .Box(foot + new Vector3(x, Height - 0.02f, 0), new Vector3(0.5f, 0.05f, 0.3f));
    }

    /// <summary>A shuttle berthed in its bay, hovering at its pads' height, in the livery of the dock's fleet.</summary>
    static void BerthedShuttle(MeshBuilder builder, Solids solids, Vector3 centre, int seed)
    {
        var tint = seed % 2 == 0 ? Color.Hex(0xE9D6B0) : Color.Hex(0xC9D8E8);
        using (builder.At(centre + Vector3.Up * 0.6f))
            builder.Append(ShuttleModel.Build(), tint);
        solids.Block(centre, new Vector3(ShuttleModel.Width, 1.8f, ShuttleModel.Length));
    }

    /// <summary>A round fuel tank with red bands, a ladder and a walkway rail on top.</summary>
    static void FuelTank(MeshBuilder builder, Solids solids, Vector3 foot)
    {
        const float Radius = 3.2f,
            Height = 9;
        using (builder.Smoothed(50))
        {
            builder.Paint(TankWhite, gloss: 0.4f).Cylinder(foot, foot + Vector3.Up * Height, Radius, 20);
            builder
                .Paint(TankWhite.Darker(0.06f))
                .Sphere(foot + Vector3.Up * Height, new Vector3(Radius, 1.2f, Radius), 16);
        }
        foreach (var y in (float[])[2, 6.5f])
            builder
                .Paint(Palette.SignRed)
                .Cylinder(foot + Vector3.Up * y, foot + Vector3.Up * (y + 0.5f), Radius + 0.03f, 20);
        builder
            .Paint(Palette.Iron)
            .Box(foot + new Vector3(0, Height / 2, -Radius - 0.1f), new Vector3(0.5f, Height, 0.1f));
        solids.Block(foot, new Vector3(Radius * 1.8f, Height + 1, Radius * 1.8f));
    }

    /// <summary>The dock's control tower: a tapering stalk, a glazed ring of a cabin and a dish turned to the sky.</summary>
    static void ControlTower(MeshBuilder builder, Solids solids, Vector3 foot)
    {
        builder.Paint(HangarWall).Taper(foot, new Vector3(5, 16, 5), new Vector2(3, 3));
        using (builder.Smoothed(40))
        {
            builder.Paint(HangarRoof).Cylinder(foot + Vector3.Up * 16, foot + Vector3.Up * 16.6f, 4.2f, 16);
            builder
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .Cylinder(foot + Vector3.Up * 16.6f, foot + Vector3.Up * 19, 4, 16);
            builder.Paint(Glow, nightGlow: 1).Cylinder(foot + Vector3.Up * 17.7f, foot + Vector3.Up * 17.8f, 4.02f, 16);
            builder.Paint(HangarRoof).Cone(foot + Vector3.Up * 19, foot + Vector3.Up * 20.5f, 4.4f, 1, 16);
        }
        builder.Paint(Palette.Steel).Cylinder(foot + Vector3.Up * 20.5f, foot + Vector3.Up * 23, 0.2f);
        using (builder.At(foot + Vector3.Up * 23.2f, Quaternion.FromEuler(-35, 30, 0)))
        {
            builder.Paint(TankWhite, gloss: 0.4f).Sphere(Vector3.Zero, new Vector3(2.2f, 0.5f, 2.2f), 14);
            builder.Paint(Palette.Steel).Cylinder(Vector3.Zero, Vector3.Up * 1.6f, 0.08f);
        }
        builder.Paint(Palette.SignRed, nightGlow: 1).Sphere(foot + Vector3.Up * 23.2f + new Vector3(0, 1.7f, 0), 0.25f);
        solids.Block(foot, new Vector3(8.5f, 21, 8.5f));
    }

    /// <summary>A rocket waiting on its pad beyond the rail, with the service tower beside it: the dock's landmark.</summary>
    static void Rocket(MeshBuilder builder, Vector3 foot)
    {
        builder.Paint(Palette.Concrete).Block(foot, new Vector3(30, 1.5f, 30));
        var base_ = foot + Vector3.Up * 1.5f;
        using (builder.Smoothed(40))
        {
            builder.Paint(TankWhite, gloss: 0.5f).Cylinder(base_ + Vector3.Up * 3, base_ + Vector3.Up * 42, 3.2f, 20);
            builder
                .Paint(TankWhite, gloss: 0.5f)
                .Cone(base_ + Vector3.Up * 42, base_ + Vector3.Up * 52, 3.2f, 0.2f, 20);
            builder.Paint(Palette.Iron).Cone(base_, base_ + Vector3.Up * 3, 2.2f, 2.8f, 16);
        }
        foreach (var y in (float[])[14, 30])
            builder
                .Paint(Palette.SignBlue)
                .Cylinder(base_ + Vector3.Up * y, base_ + Vector3.Up * (y + 2.5f), 3.23f, 20);
        for (var i = 0; i < 4; i++)
            using (builder.At(base_ + Vector3.Up * 3, i * 90f + 45))
                builder
                    .Paint(Palette.SignRed)
                    .Prism([new(-0.15f, 3), new(0.15f, 3), new(0.15f, 6.5f), new(-0.15f, 6.5f)], 0, 7);
        // The service tower: a lattice of posts and floors.
        var tower = base_ + new Vector3(9, 0, 0);
        foreach (var (x, z) in ((float, float)[])[(-2, -2), (2, -2), (-2, 2), (2, 2)])
            builder.Paint(Palette.SignRed.Darker(0.2f)).Box(tower + new Vector3(x, 24, z), new Vector3(0.5f, 48, 0.5f));
        for (var y = 4f; y < 48; y += 6)
            builder.Paint(Palette.Iron).Box(tower + new Vector3(0, y, 0), new Vector3(4.6f, 0.4f, 4.6f));
        builder.Paint(Palette.Iron).Box(tower + new Vector3(-4.5f, 36, 0), new Vector3(5, 0.6f, 1.2f));
    }
}
