/*
 * Draws the harbour's land side and marina: truck yard, warehouse with docks, containers, crane,
 * jetty, breakwater and town. Positions come from HarbourPlan, where Dock, FingerZ and Berth
 * derive each place from a few widths, so paint, doors, piers and boats stay in line when a width
 * changes. The Build methods write what is seen to mesh builders and what is hit to Solids, in
 * separate calls that have to be kept in step. DockSignals and Lantern instead return scene
 * objects with meshes of their own, because their visibility changes while the level runs.
 * LighthouseFoot ties the lantern to the tower that BuildMarina draws.
 */
using static VaredadOrad.Content.HarbourPlan;

namespace VaredadOrad.Content;

public static partial class HarbourScenery
{
    static readonly Color Shed = Color.Hex(0xAFC8DE);
    static readonly Color ShedRoof = Color.Hex(0x6F7F91);
    static readonly Color Door = Color.Hex(0xE9E4D8);
    /// <summary>
    /// The coaster takes entries 0, 1 and 3 by index, and the container stacks pick from the whole
    /// list, so reordering or adding colours repaints both.
    /// </summary>
    internal static readonly Color[] Boxes =
    [
        Color.Hex(0xD8433B),
        Color.Hex(0x2F6FC4),
        Color.Hex(0x3E9A6B),
        Color.Hex(0xE8A33D),
        Color.Hex(0x8A5DB8),
        Color.Hex(0xE6E1D4),
    ];

    /// <summary>The yard's asphalt, its numbered bays at the docks, and the kerbs round it.</summary>
    static void BuildYard(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var (west, east, south, north) = Yard;
        flat.Paint(Palette.Asphalt.Lighter(0.04f), gloss: 0.05f)
            .Patch(At((west + east) / 2, (south + north) / 2, 0.005f), east - west, north - south);
        flat.Paint(Line);
        // Six docks need seven lines, hence the <=. They run from x = -12.6 to 12.6 in steps of
        // 4.2, starting half a bay west of Dock(1) at -10.5.
        for (var dock = 0; dock <= Docks; dock++)
        {
            var x = Dock(1).X - DockWidth / 2 + dock * DockWidth;
            flat.Patch(At(x, DockWall - DockDepth / 2, 0.005f + Lift), 0.15f, DockDepth);
        }
        // The extra 0.15 is one line's width: the outer lines are centred on the bay edges, so
        // this closes their corners squarely.
        flat.Patch(At(0, DockWall - DockDepth, 0.005f + Lift), Docks * DockWidth + 0.15f, 0.15f);
        // Hatched keep-clear strips either side of the docks, where the trucks swing.
        flat.Paint(Palette.Marking);
        // The strips begin at -19.6 and end about 1 m short of the outer bay line at -12.6.
        // Negating x gives the eastern set, which works because the docks are centred on x = 0.
        for (var x = Dock(1).X - DockWidth / 2 - 7; x < Dock(1).X - DockWidth / 2 - 1; x += 1.2f)
        {
            flat.Patch(At(x, DockWall - 4, 0.005f + Lift), 0.3f, 6);
            flat.Patch(At(-x, DockWall - 4, 0.005f + Lift), 0.3f, 6);
        }
        // A kerb round the west, east and north of the yard, clear of the docks; the quay road is open to the south.
        foreach (
            var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(At(west, south + 6), At(west, north)), (At(east, south + 6), At(east, north))]
        )
        {
            // The length goes straight into Z with no turn, which holds only because both kerbs
            // run from south to north. Each is 30 m long, from z = 14 to 44.
            standing.Paint(Palette.Kerb).Block((from + to) / 2, new Vector3(0.4f, 0.15f, Vector3.Distance(from, to)));
            solids.Block((from + to) / 2, new Vector3(0.4f, 0.15f, Vector3.Distance(from, to)));
        }
        // The sign of x tells the two rows apart and gives them opposite headings. Each row has
        // lamps at z = 16, 25, 34 and 43.
        foreach (var x in (float[])[west - 3, east + 3])
            for (var z = south + 8; z < north; z += 9)
                StreetFurniture.Lamp(standing, solids, At(x, z), x < 0 ? 90 : 270, 7);
    }

    /// <summary>A long pale-blue shed whose south wall holds the loading docks: a raised dock, a roller door and a buffer each.</summary>
    static void BuildWarehouse(MeshBuilder standing, Solids solids)
    {
        const float Depth = 24;
        const float Height = 9;
        // The docks take 25.2 m and the remaining 24 m is shared as 12 m of plain wall on each
        // side.
        var width = Docks * DockWidth + 24;
        // Half the depth is added so that the front face falls exactly on DockWall, from which the
        // doors, signs and bays are measured.
        var centre = At(0, DockWall + Depth / 2);
        using (standing.Graded(0.8f))
            standing.Paint(Shed).Block(centre, new Vector3(width, Height, Depth));
        solids.Block(centre, new Vector3(width, Height, Depth), surface: Surfaces.Wall);
        // The roof narrows only in depth, down to 1 m, which leaves a ridge running east to west.
        // The extra 0.6 gives eaves of 0.3 m all round.
        standing
            .Paint(ShedRoof)
            .Taper(
                centre + Vector3.Up * Height,
                new Vector3(width + 0.6f, 2.2f, Depth + 0.6f),
                new Vector2(width + 0.6f, 1)
            );
        // Ribs of the cladding.
        standing.Paint(Shed.Darker(0.1f));
        // The ribs reach from 2 m up to the eaves, and their faces stand at 0.06 in front of the
        // wall. What is hung on the wall below must go further out than that to cover them.
        for (var x = -width / 2 + 1; x < width / 2; x += 2)
            standing.Box(At(x, DockWall - 0.03f, Height / 2 + 1), new Vector3(0.08f, Height - 2, 0.06f));
        for (var number = 1; number <= Docks; number++)
        {
            var dock = Dock(number);
            // Offsets to the south set what covers what: door at 0.07, slats and blue sign at
            // 0.08, white mark at 0.09. The door spans heights 0.8 to 4.4, so its foot is hidden
            // behind the dock, which is 1 m high.
            standing.Paint(Door).Panel(dock + new Vector3(0, 2.6f, -0.07f), DockWidth - 1, 3.6f);
            standing.Paint(Door.Darker(0.1f));
            for (var y = 1f; y < 4.4f; y += 0.3f)
                standing.Box(dock + new Vector3(0, y, -0.08f), new Vector3(DockWidth - 1.05f, 0.03f, 0.02f));
            standing.Paint(Palette.Rubber);
            foreach (var side in (float[])[-1, 1])
            {
                var buffer = dock + new Vector3(side * 0.9f, 0.55f, -0.5f);
                standing.Box(buffer, new Vector3(0.35f, 0.5f, 0.3f));
            }
            standing
                .Paint(Palette.Concrete)
                .Block(dock + new Vector3(0, 0, -0.25f), new Vector3(DockWidth - 0.2f, 1.0f, 0.5f));
            // Deeper than the drawn concrete so that it takes in the buffers too: they reach 0.65
            // m from the wall and this reaches 0.7, so a trailer stops at the rubber and does not
            // sink into it.
            solids.Block(
                dock + new Vector3(0, 0, -0.35f),
                new Vector3(DockWidth - 0.2f, 1.0f, 0.7f),
                surface: Surfaces.Wall
            );
            standing.Paint(Palette.SignBlue).Panel(dock + new Vector3(0, 5.3f, -0.08f), 1, 0.8f);
            standing.Paint(Palette.White).Panel(dock + new Vector3(0, 5.3f, -0.09f), 0.35f, 0.5f);
        }
        standing.Paint(Palette.SignRed).Panel(At(0, DockWall - 0.1f, Height - 1.2f), 16, 1.6f);
        standing.Paint(Palette.White).Panel(At(0, DockWall - 0.11f, Height - 1.2f), 13, 0.5f);
    }

    /// <summary>Containers stacked two and three high east of the yard, and a gantry crane over the quay.</summary>
    static void BuildContainers(MeshBuilder standing, Solids solids)
    {
        // One sequence of luck serves both groups of stacks, so a draw added in the eastern loop
        // also changes the heights and colours in the western one.
        var luck = new Luck(5);
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 5; column++)
        {
            var foot = At(48 + column * 7, 14 + row * 3.2f);
            var height = 1 + luck.Below(3);
            // A level is 2.6 m and a container 2.55, which leaves a thin seam between them. Three
            // levels stand at 0, 2.6 and 5.2, and the collider below is 7.8 high.
            for (var level = 0; level < height; level++)
                Container(standing, foot + Vector3.Up * (level * 2.6f), luck.Pick(Boxes));
            // One block covers the whole stack. It is not turned as Container turns its mesh, so
            // the long side is given along Z.
            solids.Block(foot, new Vector3(2.5f, height * 2.6f, 6.1f));
        }
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var foot = At(-48 - column * 7, 18 + row * 3.2f);
            var height = 1 + luck.Below(2);
            for (var level = 0; level < height; level++)
                Container(standing, foot + Vector3.Up * (level * 2.6f), luck.Pick(Boxes));
            solids.Block(foot, new Vector3(2.5f, height * 2.6f, 6.1f));
        }
        Crane(standing, solids, At(60, 3));
    }

    /// <summary>A ribbed steel box, 6 m long, standing on its foot with its doors to the south.</summary>
    internal static void Container(MeshBuilder standing, Vector3 foot, Color paint)
    {
        // Inside this scope the coordinates are the container's own, with its length along X; the
        // turn of 90 degrees lays that north to south and brings the end at +X to the south.
        // Frames nest: Coaster calls this within its own frame and gives foot in the ship's
        // coordinates. No collider is made here, so the caller provides one.
        using (standing.At(foot, 90))
        {
            standing.Paint(paint, gloss: 0.2f).Block(Vector3.Zero, new Vector3(6.05f, 2.55f, 2.45f));
            standing.Paint(paint.Darker(0.15f));
            // The ribs are centred at 1.23 against a side at 1.225, so about half of their
            // thickness shows.
            for (var x = -2.7f; x <= 2.7f; x += 0.45f)
                standing.BothSides(() => standing.Box(new Vector3(x, 1.28f, 1.23f), new Vector3(0.12f, 2.3f, 0.04f)));
            standing.Paint(paint.Darker(0.25f)).Box(new Vector3(3.03f, 1.28f, 0), new Vector3(0.04f, 2.4f, 2.3f));
        }
    }

    /// <summary>
    /// Draws four legs with a boom across them that reaches from z = -23 over the water to z = 13
    /// when foot is at z = 3. Only the legs are solid; the braces, cab and hook are drawn overhead,
    /// with nothing lower than 9.4 m.
    /// </summary>
    static void Crane(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        var yellow = Color.Hex(0xF2B632);
        standing.Paint(yellow, gloss: 0.3f);
        foreach (var dx in (float[])[-6, 6])
        foreach (var dz in (float[])[-1.5f, 8])
        {
            var leg = foot + new Vector3(dx, 0, dz);
            standing.Box(leg + Vector3.Up * 9, new Vector3(0.7f, 18, 0.7f));
            solids.Block(leg, new Vector3(0.8f, 18, 0.8f));
        }
        standing.Box(foot + new Vector3(0, 18.5f, -8), new Vector3(13.4f, 1.4f, 36));
        standing.Box(foot + new Vector3(-6, 12, 3.2f), new Vector3(0.5f, 0.5f, 9.5f));
        standing.Box(foot + new Vector3(6, 12, 3.2f), new Vector3(0.5f, 0.5f, 9.5f));
        standing.Paint(Palette.Iron).Box(foot + new Vector3(0, 20.2f, 6), new Vector3(4, 2, 3));
        standing.Paint(Palette.Glass, gloss: 0.8f).Box(foot + new Vector3(0, 17.2f, -3), new Vector3(2, 1.4f, 2));
        standing.Paint(Palette.Iron).Cylinder(foot + new Vector3(0, 18, -14), foot + new Vector3(0, 10, -14), 0.04f, 4);
        standing.Paint(yellow.Darker(0.2f)).Box(foot + new Vector3(0, 9.6f, -14), new Vector3(2.6f, 0.4f, 0.8f));
    }

    /// <summary>A wooden jetty out into the water with finger piers to its east, on piles, and moored boats in the far berths.</summary>
    static void BuildMarina(MeshBuilder standing, Solids solids)
    {
        // The deck's top is 10 cm below the quay and 1.2 m above the water.
        var deck = HarbourPlan.QuayEdge - 0.1f;
        var wood = Palette.Wood;
        // The jetty starts 1 m inside the quay's edge, so the overlap leaves no gap to the land.
        // The lower deck keeps that overlap under the quay's surface.
        var (near, far) = (QuayEdge + 1, QuayEdge - JettyLength);
        Plank(
            standing,
            solids,
            At(JettyX, (near + far) / 2, deck),
            new Vector3(2 * JettyHalfWidth, 0.3f, near - far),
            wood
        );
        // Each berth lies between two fingers, so there is one finger more than berths. The last
        // is centred at z = -30.4 and the jetty ends at -34; more or wider berths need a longer
        // JettyLength.
        for (var finger = 0; finger <= Berths; finger++)
        {
            var z = FingerZ(finger);
            Plank(
                standing,
                solids,
                At(JettyX + JettyHalfWidth + FingerLength / 2, z, deck),
                new Vector3(FingerLength, 0.3f, FingerWidth),
                wood.Lighter(0.05f)
            );
            var tip = At(JettyX + JettyHalfWidth + FingerLength - 0.3f, z, deck);
            standing.Paint(Palette.White).Cylinder(tip, tip + Vector3.Up * 1.1f, 0.12f, 8);
            standing.Paint(Palette.Target).Cylinder(tip + Vector3.Up * 1.1f, tip + Vector3.Up * 1.3f, 0.14f, 8);
        }
        // Pairs of piles stand every 4 m from z = -1 to -33, set 0.1 m in from the deck's edges.
        for (var z = near - 2; z > far; z -= 4)
            foreach (var side in (float[])[-1, 1])
                Pile(standing, solids, At(JettyX + side * (JettyHalfWidth - 0.1f), z));
        // Boats already moored in the berths beyond the player's.
        Moored(standing, solids, Berth(Berths) + Vector3.Up * 0.45f, Color.Hex(0xE6E1D4));
        // These two lie west of the jetty, where there are no fingers, so their places are given
        // directly and not through Berth.
        Moored(standing, solids, At(JettyX - JettyHalfWidth - 4.2f, -10, WaterLine + 0.45f), Color.Hex(0xF2622E));
        Moored(
            standing,
            solids,
            At(JettyX - JettyHalfWidth - 4.2f, -20, WaterLine + 0.45f),
            Color.Hex(0x3FA7C9).Darker(0.3f)
        );
        // A breakwater with a small light at its end shelters the harbour from the south.
        var rocks = Color.Hex(0x8F8A80);
        var luck = new Luck(9);
        for (var x = -150f; x < 20; x += 3.5f)
        {
            var size = luck.Between(2.4f, 3.6f);
            standing
                .Paint(rocks.Lighter(luck.Between(0, 0.12f)))
                .BevelledBox(
                    At(x, -120 + luck.Between(-0.6f, 0.6f), WaterLine + 0.3f),
                    new Vector3(size, 2.2f, 4),
                    0.5f
                );
        }
        // One block stands in for the row of rocks. It rises from SeaFloor to 1.5 m above the
        // water, which is why SeaFloor is subtracted from the height.
        solids.Block(At(-65, -120, SeaFloor), new Vector3(175, -SeaFloor + WaterLine + 1.5f, 4.5f));
        var light = LighthouseFoot;
        standing.Paint(Palette.White).Cylinder(light, light + Vector3.Up * 8, 1.1f, 12);
        standing.Paint(Palette.SignRed).Cylinder(light + Vector3.Up * 3, light + Vector3.Up * 5, 1.12f, 12);
        standing
            .Paint(Palette.Glass, gloss: 0.8f)
            .Cylinder(light + Vector3.Up * 8, light + Vector3.Up * 9.2f, 0.7f, 10);
        standing.Paint(Palette.SignRed).Cone(light + Vector3.Up * 9.2f, light + Vector3.Up * 10.4f, 0.9f, 0, 10);
    }

    /// <summary>
    /// A green lamp beside each dock's door that tells a driver backing a trailer the dock is free; lit only for the
    /// truck, since no other vehicle docks.
    /// </summary>
    static SceneObject DockSignals()
    {
        // The lamps have their own builder because they are switched as one object; merged into
        // the standing mesh they could not be hidden for other vehicles. Their positions are
        // already in harbour coordinates, so the object must stay at the origin.
        var lamps = new MeshBuilder();
        for (var number = 1; number <= Docks; number++)
        {
            // To the left of the door as seen from the yard, and above its top edge at 4.4.
            var at = Dock(number) + new Vector3(-DockWidth / 2 + 0.3f, 4.75f, -0.12f);
            lamps.Paint(Palette.Iron).Box(at, new Vector3(0.3f, 0.3f, 0.12f));
            lamps
                .Paint(Palette.Target, nightGlow: 1)
                .Box(at + new Vector3(0, 0, -0.07f), new Vector3(0.2f, 0.2f, 0.03f));
        }
        var signals = new SceneObject("Dock signals");
        signals.Add(new MeshRenderer(lamps.ToMesh("Dock signals")));
        signals.Add(new EnableObjectForVehicle { vehicles = [VehicleType.Truck] });
        return signals;
    }

    /// <summary>
    /// Shared by BuildMarina and Lantern, so the light moves with the tower.
    /// </summary>
    static readonly Vector3 LighthouseFoot = At(22, -120, WaterLine);

    /// <summary>The lighthouse's lantern, lit and dark by turns; the dark look is the glass of the tower itself.</summary>
    static SceneObject Lantern()
    {
        var lantern = new SceneObject("Lantern");
        // A radius of 0.72 encloses the tower's glass of 0.7, so the lit cylinder hides the glass
        // while it is on.
        var lit = new MeshBuilder()
            .Paint(Palette.Waypoint, gloss: 0.6f, nightGlow: 1)
            .Cylinder(LighthouseFoot + Vector3.Up * 8.05f, LighthouseFoot + Vector3.Up * 9.15f, 0.72f, 10);
        lantern
            .AddChild("On")
            .Add(new MeshRenderer(lit.ToMesh("Lit lantern"), new Material("Lantern")) { CastsShadows = false });
        // Left empty on purpose: in the dark phase nothing is drawn over the tower's glass.
        var dark = lantern.AddChild("Off");
        // The "On" child is looked up by name because Add above returned the renderer and not the
        // child. The name must match, and the child must exist before this line.
        lantern.Add(new DeluxeLightAnim { lightOff = dark, lightOn = lantern.Child("On")! });
        return lantern;
    }

    /// <summary>
    /// Draws and makes solid one deck, where top is the middle of its upper face. Seams are laid
    /// every 0.3 m across the longer side: a finger of 10 by 1.2 m gets seams 1.2 m long, spaced
    /// along X, while the jetty gets them along Z.
    /// </summary>
    static void Plank(MeshBuilder standing, Solids solids, Vector3 top, Vector3 size, Color wood)
    {
        standing.Paint(wood).Block(top - Vector3.Up * size.Y, size);
        standing.Paint(wood.Darker(0.15f));
        var along = size.X > size.Z;
        var (length, across) = along ? (size.X, size.Z) : (size.Z, size.X);
        for (var t = -length / 2 + 0.3f; t < length / 2; t += 0.3f)
        {
            // Raised 4 mm so that the seams show over the wood.
            var at = top + (along ? new Vector3(t, 0.004f, 0) : new Vector3(0, 0.004f, t));
            standing.Patch(at, along ? 0.03f : across, along ? across : 0.03f);
        }
        solids.Block(top - Vector3.Up * size.Y, size);
    }

    /// <summary>
    /// Heights are measured from foot, which has to be given at quay level, 0. The drawn pile stops
    /// 2 m below the water, while the collider goes down to SeaFloor; both end at 0.6, above the
    /// deck.
    /// </summary>
    static void Pile(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        standing.Paint(Palette.Bark).Cylinder(foot + Vector3.Up * (WaterLine - 2), foot + Vector3.Up * 0.6f, 0.18f, 8);
        solids.Block(foot + Vector3.Up * SeaFloor, new Vector3(0.36f, 0.6f - SeaFloor, 0.36f));
    }

    /// <summary>A small cabin cruiser lying still in a berth, bow west.</summary>
    static void Moored(MeshBuilder standing, Solids solids, Vector3 at, Color hull)
    {
        using (standing.At(at, 270))
            standing.Append(BoatModel.Simple(hull));
        solids.Box(at, new Vector3(BoatModel.Length, 1.6f, BoatModel.Beam), Quaternion.FromEuler(0, 270, 0));
    }

    /// <summary>Houses up the hill behind the warehouse and along the quay road, so that every view ends in town.</summary>
    static void BuildTown(MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        // Each Terrace call returns the houses it placed, and these are gathered so that one loop
        // can give them colliders, whichever builder drew them.
        var footprints = new List<(Vector3 Centre, Vector3 Size, float Yaw)>();
        footprints.AddRange(Buildings.Terrace(standing, At(-70, 12), At(-200, 12), seed: 3, tallest: 4));
        footprints.AddRange(Buildings.Terrace(standing, At(200, 12), At(90, 12), seed: 4, tallest: 4));
        footprints.AddRange(
            Buildings.Terrace(standing, At(200, 90), At(-200, 90), seed: 6, detailRadius: 80, distant: distant)
        );
        // The furthest row is drawn wholly into distant, with a detail radius of 0.
        footprints.AddRange(
            Buildings.Terrace(distant, At(240, 130), At(-240, 130), seed: 8, detailRadius: 0, tallest: 6)
        );
        foreach (var (centre, size, yaw) in footprints)
            solids.Box(centre, size, Quaternion.FromEuler(0, yaw, 0));
        // The row stands 2 m behind the warehouse's back wall at z = 68. Adding 50 keeps the seeds
        // positive and different, from 14 to 86.
        for (var x = -36f; x <= 36; x += 12)
            StreetFurniture.Tree(standing, solids, At(x, 70), seed: (int)x + 50);
    }
}
