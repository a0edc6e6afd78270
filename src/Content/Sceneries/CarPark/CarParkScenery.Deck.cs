/*
 * Raises the eastern side of the car park: a deck for cars, a planted bank and the ramp up to the
 * deck, all measured from CarParkPlan. BuildDeck makes the two blocks, then leaves the bay
 * markings to PaintDeckBays and the slope to BuildRamp. Surface paint goes into flat, upright
 * shapes into standing and collision shapes into solids, so a change of shape must be made in both
 * the drawn mesh and the solids.
 */
using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

public static partial class CarParkScenery
{
    /// <summary>
    /// Chosen so that a bay ends at the deck's edge: 29 + BayDepth 5 = 34, which is East. It must
    /// move if either of those does.
    /// </summary>
    const float DeckBays = 29; // the x of the mouths of the deck's bays, which face east

    /// <summary>The raised deck in the east, the planted bank south of it, and the ramp between the two.</summary>
    static void BuildDeck(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var top = DeckHeight;
        var (rampWest, rampEast) = RampSides;

        // The deck and the bank are solid blocks with concrete sides.
        using (standing.Graded(0.85f))
        {
            standing
                .Paint(Palette.Concrete)
                .Block(
                    At((rampWest + East) / 2, (RampHead + North) / 2),
                    new Vector3(East - rampWest, top, North - RampHead)
                )
                .Block(
                    At((rampEast + East) / 2, (South + RampHead) / 2),
                    new Vector3(East - rampEast, top, RampHead - South)
                );
        }
        // Box takes two opposite corners where Block above takes the middle of the foot and a
        // size; both must describe the same space.
        solids
            .Box(At(rampWest, RampHead), At(East, North, top), Surfaces.Asphalt)
            .Box(At(rampEast, South), At(East, RampHead, top), Surfaces.Grass);

        flat.Paint(Palette.Asphalt, gloss: 0.05f)
            .Patch(
                At((rampWest + East) / 2, (RampHead + North) / 2, top + Asphalt),
                East - rampWest - 0.1f,
                North - RampHead - 0.1f
            );
        flat.Paint(Palette.Grass)
            .Patch(
                At((rampEast + East) / 2, (South + RampHead) / 2, top + Asphalt),
                East - rampEast - 0.1f,
                RampHead - South - 0.1f
            );
        PaintDeckBays(flat, top + Asphalt + Lift);
        BuildRamp(flat, standing, solids);

        // Railings round every drop, and walls that keep cars on the deck.
        var rail = top + 0.02f;
        // The five runs go round the deck and the bank as one open loop. The deck's edge at
        // RampHead between x = 21 and 27 stays open, because cars arrive there from the ramp.
        StreetFurniture.Railing(
            standing,
            solids,
            At(rampWest + 0.1f, RampHead, rail),
            At(rampWest + 0.1f, North - 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(rampWest + 0.1f, North - 0.1f, rail),
            At(East - 0.1f, North - 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(East - 0.1f, North - 0.1f, rail),
            At(East - 0.1f, South + 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(East - 0.1f, South + 0.1f, rail),
            At(rampEast + 0.1f, South + 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(rampEast + 0.1f, South + 0.1f, rail),
            At(rampEast + 0.1f, RampHead, rail)
        );
        solids
            .Box(At(rampWest, RampHead, top), At(rampWest + 0.2f, North, top + 1.1f))
            .Box(At(rampWest, North - 0.2f, top), At(East, North, top + 1.1f))
            .Box(At(East - 0.2f, South, top), At(East, North, top + 1.1f))
            .Box(At(rampEast, South, top), At(East, South + 0.2f, top + 1.1f))
            .Box(At(rampEast, South, top), At(rampEast + 0.2f, RampHead, top + 1.1f));

        // The bank is planted, and the deck has lamps and a few cars of its own.
        for (var z = South + 3; z < RampHead - 2; z += 5.5f)
        {
            // z runs -27, -21.5, -16, -10.5, and adding 300 gives each tree a different, positive
            // seed: 273, 279, 284, 290.
            StreetFurniture.Tree(standing, solids, At((rampEast + East) / 2, z, top), seed: (int)z + 300, size: 0.9f);
        }
        for (var z = RampHead + 4; z < North - 2; z += 12)
        {
            StreetFurniture.Lamp(standing, solids, At(rampWest + 0.5f, z, top), 90, height: 5.5f);
        }
        int[] parked = [1, 2, 4, 7, 8, 10];
        foreach (var bay in parked)
            ParkedCar(standing, solids, At(DeckBays + BayDepth / 2, DeckBayZ(bay), top), 90, seed: 40 + bay);
    }

    /// <summary>
    /// The middle of a bay, counted from 1 in the south: bay 1 is at -4 + 1.5 + 0.5 * 2.6 = -1.2.
    /// The number is not checked; a bay 13 would reach z = 31.3, past the deck's northern edge at
    /// 31.
    /// </summary>
    static float DeckBayZ(int bay) => RampHead + 1.5f + (bay - 0.5f) * BayWidth;

    static void PaintDeckBays(MeshBuilder flat, float y)
    {
        flat.Paint(Palette.Marking, gloss: 0.1f);
        const int Bays = 12;
        for (var line = 0; line <= Bays; line++)
            flat.Patch(At(DeckBays + BayDepth / 2, DeckBayZ(line) - BayWidth / 2, y), BayDepth, LineWidth);
        flat.Patch(At(DeckBays, (DeckBayZ(0) + DeckBayZ(Bays)) / 2, y), LineWidth, Bays * BayWidth);
        // x = 25 is halfway between the deck's western edge at 21 and the bay mouths at 29.
        Arrow(flat, At(25, 8, y), 0);
        Arrow(flat, At(25, 22, y), 0);
    }

    /// <summary>A 15 % ramp that climbs north, with a parapet on its open side.</summary>
    static void BuildRamp(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var (west, east) = RampSides;
        var run = RampHead - RampFoot;
        var slope = MathF.Atan2(DeckHeight, run) * Maths.RadiansToDegrees;
        // The pitch is negative so that the +Z end rises, as the ramp climbs north; 1.5 m over 10
        // m gives about 8.5 degrees.
        var tilt = Quaternion.FromEuler(-slope, 0, 0);
        var length = MathF.Sqrt(run * run + DeckHeight * DeckHeight);
        var middle = At((west + east) / 2, (RampFoot + RampHead) / 2, DeckHeight / 2);

        flat.Paint(Palette.Asphalt.Lighter(0.06f), gloss: 0.05f)
            .Quad(
                At(west, RampFoot, Asphalt),
                At(west, RampHead, DeckHeight + Asphalt),
                At(east, RampHead, DeckHeight + Asphalt),
                At(east, RampFoot, Asphalt)
            );
        // Ribs across the ramp, so that its slope reads from afar.
        flat.Paint(Palette.Marking.Darker(0.1f));
        for (var i = 1; i < 10; i++)
        {
            var z = RampFoot + run * i / 10;
            var y = DeckHeight * i / 10 + Asphalt + Lift;
            // Each rib leans with the slope, or one edge would sink into the asphalt: 0.08 m along
            // z at 15 % is 0.012 m of height.
            flat.Quad(
                At(west + 0.4f, z - 0.08f, y - 0.012f),
                At(west + 0.4f, z + 0.08f, y + 0.012f),
                At(east - 0.4f, z + 0.08f, y + 0.012f),
                At(east - 0.4f, z - 0.08f, y - 0.012f)
            );
        }
        // The slab is 0.5 m thick and is sunk by half of that, square to the slope, so its top
        // face lies on the ramp. Its length is measured along the slope, about 10.11 m; the plain
        // run of 10 m would stop short of the deck.
        solids.Box(
            middle + tilt * new Vector3(0, -0.25f, 0),
            new Vector3(east - west, 0.5f, length),
            tilt,
            Surfaces.Asphalt
        );

        // The open west side: a wall from the ground up to the ramp, and a parapet along it.
        standing
            .Paint(Palette.Concrete)
            .FaceTowards(-Vector3.UnitX, At(west, RampFoot), At(west, RampHead), At(west, RampHead, DeckHeight))
            .Beam(At(west - 0.15f, RampFoot - 0.2f, 0.45f), At(west - 0.15f, RampHead, DeckHeight + 0.45f), 0.3f, 0.9f);
        // Centred 0.45 m above the ramp's middle height, so that the 0.9 m parapet stands on the
        // slope, with its inner face at the ramp's edge.
        solids.Box(
            At(west - 0.15f, (RampFoot + RampHead) / 2, DeckHeight / 2 + 0.45f),
            new Vector3(0.3f, 0.9f, length),
            tilt
        );
    }
}
