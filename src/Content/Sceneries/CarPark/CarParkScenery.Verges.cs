/*
 * Rings the car park with raised grass verges and, outside them, raised pavements, both broken on
 * the north and south by the gateways. BuildVerges lays the slabs through Raised, draws the paving
 * joints, and has BuildGateways fill the gaps with asphalt and PlantVerges set out the greenery
 * and furniture. The rectangles meet edge to edge and together fill the band between the lot and
 * Block, so a change to one usually needs the same change in its neighbours. What stands on a slab
 * is placed at KerbHeight, the height of its top.
 */
using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

public static partial class CarParkScenery
{
    /// <summary>Where the lanes leave the car park for the streets, north and south.</summary>
    static readonly (float West, float East) Gateway = WestLane;

    /// <summary>The grass verges round the car park and the pavements beyond them, with what stands on them.</summary>
    static void BuildVerges(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        // The south and north strips take in the corners, and the west and east ones fill only the
        // length between them, so no two overlap. Block.West plus the pavement's width is the same
        // line as West less the verge's width.
        var verge = new List<(float West, float East, float South, float North)>
        {
            (Block.West + PavementWidth, Gateway.West, South - VergeWidth, South),
            (Gateway.East, East + VergeWidth, South - VergeWidth, South),
            (Block.West + PavementWidth, West, South, North),
            (East, East + VergeWidth, South, North),
            (Block.West + PavementWidth, Gateway.West, North, North + VergeWidth),
            (Gateway.East, East + VergeWidth, North, North + VergeWidth),
        };
        foreach (var (west, east, south, north) in verge)
            Raised(standing, solids, west, east, south, north, Palette.Grass, Surfaces.Grass);

        // Laid out like the verges, one ring farther out: the south and north strips own the
        // corners and leave the gateway open.
        var pavement = new List<(float West, float East, float South, float North)>
        {
            (Block.West, Gateway.West, Block.South, South - VergeWidth),
            (Gateway.East, Block.East, Block.South, South - VergeWidth),
            (Block.West, Block.West + PavementWidth, South - VergeWidth, North + VergeWidth),
            (East + VergeWidth, Block.East, South - VergeWidth, North + VergeWidth),
            (Block.West, Gateway.West, North + VergeWidth, Block.North),
            (Gateway.East, Block.East, North + VergeWidth, Block.North),
        };
        foreach (var (west, east, south, north) in pavement)
            Raised(standing, solids, west, east, south, north, Palette.Pavement, Surfaces.Concrete);
        PaintPavingJoints(flat);

        BuildGateways(flat, standing, solids);
        PlantVerges(standing, solids);
    }

    /// <summary>A slab raised to kerb height, edged with kerb stones all round.</summary>
    static void Raised(
        MeshBuilder builder,
        Solids solids,
        float west,
        float east,
        float south,
        float north,
        Color top,
        Surface surface
    )
    {
        // The middle of the slab's foot at height 0, not of its volume. West must be less than
        // east and south less than north, or the sizes turn negative.
        var centre = At((west + east) / 2, (south + north) / 2);
        var size = new Vector3(east - west, KerbHeight, north - south);
        builder.Paint(Palette.Kerb).Block(centre, size);
        // The top is 0.18 m smaller on each side, which leaves the kerb stones showing as a rim: a
        // pavement 3 m wide shows 2.64 m of paving. It lies 4 mm above the block so that the two
        // surfaces don't flicker.
        builder.Paint(top).Patch(centre + Vector3.Up * (KerbHeight + 0.004f), size.X - 0.36f, size.Z - 0.36f);
        solids.Block(centre, size, surface: surface);
    }

    /// <summary>Faint joints across the pavements, every two metres.</summary>
    static void PaintPavingJoints(MeshBuilder flat)
    {
        // 6 mm above the top that Raised paints, so the joints show on it.
        var y = KerbHeight + 0.01f;
        flat.Paint(Palette.Pavement.Darker(0.08f));
        for (var x = Block.West + 1; x < Block.East; x += 2)
        {
            // No pavement lies across the gateway, and a joint here would hang above the asphalt.
            if (x > Gateway.West && x < Gateway.East)
                continue;
            // 2.6 m long on a pavement 3 m wide, so the joint ends just inside the kerb stones.
            flat.Patch(At(x, Block.South + PavementWidth / 2, y), 0.05f, PavementWidth - 0.4f);
            flat.Patch(At(x, Block.North - PavementWidth / 2, y), 0.05f, PavementWidth - 0.4f);
        }
        // Starts and stops a pavement's width in from the block's edges, as the corners belong to
        // the strips jointed above.
        for (var z = Block.South + PavementWidth + 1; z < Block.North - PavementWidth; z += 2)
        {
            flat.Patch(At(Block.West + PavementWidth / 2, z, y), PavementWidth - 0.4f, 0.05f);
            flat.Patch(At(Block.East - PavementWidth / 2, z, y), PavementWidth - 0.4f, 0.05f);
        }
    }

    /// <summary>The two ways in: asphalt over the verge and pavement, bollards, and the car park's sign.</summary>
    static void BuildGateways(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var middle = (Gateway.West + Gateway.East) / 2;
        var width = Gateway.East - Gateway.West;
        // Fills the gaps that the slabs leave, from the lot's edge out to the block's: 5.5 m, a
        // verge and a pavement together. With no raised slab here, there is no kerb to drive over.
        flat.Paint(Palette.Asphalt, gloss: 0.05f)
            .Patch(At(middle, (Block.South + South) / 2, Asphalt), width, South - Block.South)
            .Patch(At(middle, (North + Block.North) / 2, Asphalt), width, Block.North - North);
        // Each z lies 0.8 m beyond the verge, on the pavement, and comes with the turn of the sign
        // that stands there.
        foreach (
            var (z, facing) in ((float, float)[])[(South - VergeWidth - 0.8f, 180), (North + VergeWidth + 0.8f, 0)]
        )
        {
            foreach (var x in (float[])[Gateway.West - 0.6f, Gateway.East + 0.6f])
            {
                StreetFurniture.Bollard(standing, solids, At(x, z, KerbHeight));
                StreetFurniture.Bollard(standing, solids, At(x, z - 1.5f, KerbHeight));
            }
            StreetFurniture.Sign(
                standing,
                solids,
                At(Gateway.East + 1.4f, z, KerbHeight),
                facing,
                Palette.SignBlue,
                StreetFurniture.LetterP
            );
        }
        // Only the south gateway has this one, on the grass 1 m out from the lot and on the other
        // side from the sign above.
        StreetFurniture.Sign(
            standing,
            solids,
            At(Gateway.West - 1.2f, South - 1, KerbHeight),
            180,
            Palette.SignBlue,
            StreetFurniture.ArrowUp
        );
    }

    /// <summary>Trees and lamps along the verges, hedges behind the rows, and benches and bins on the pavements.</summary>
    static void PlantVerges(MeshBuilder standing, Solids solids)
    {
        // Tree moves this on before using it, so the first tree gets 501. The order of planting
        // therefore settles each tree's seed and kind.
        var seed = 500;
        void Tree(float x, float z)
        {
            // Makes every fifth tree planted a conifer, beginning with seed 505.
            if (++seed % 5 == 0)
                StreetFurniture.Conifer(standing, solids, At(x, z, KerbHeight), seed);
            else
                StreetFurniture.Tree(standing, solids, At(x, z, KerbHeight), seed);
        }
        void Lamp(float x, float z, float yaw)
        {
            StreetFurniture.Lamp(standing, solids, At(x, z, KerbHeight), yaw);
        }

        var southVerge = South - VergeWidth / 2;
        var northVerge = North + VergeWidth / 2;
        var westVerge = West - VergeWidth / 2;
        var eastVerge = East + VergeWidth / 2;
        for (var x = Block.West + 5; x < Block.East - 3; x += 7.5f)
        {
            // The margin of 2 m also serves the north tree, which stands 1.7 m farther east: with
            // x at the western limit, it is still 0.3 m short of the gateway.
            if (x > Gateway.West - 2 && x < Gateway.East + 2)
                continue;
            Tree(x, southVerge);
            Tree(x + 1.7f, northVerge);
        }
        // In the west, the trees stand level with the rows: level with an aisle, one would stand in the view of the
        // camera behind a car that sets off along it.
        foreach (var row in AllRows)
        {
            // Halfway between the row's open side and its back, which puts one tree level with the
            // middle of each row.
            var (open, back) = Extent(row);
            Tree(westVerge, (open + back) / 2);
        }
        for (var z = South + 7; z < North - 2; z += 8)
            Tree(eastVerge, z);
        // Three lamps on each verge, at -5.8, 3.2 and 12.2 m. Build reads solids.LampPools for the
        // night lighting once all the building is done.
        for (var x = -9f; x <= 9; x += 9)
        {
            Lamp(x + 3.2f, southVerge, 0);
            Lamp(x + 3.2f, northVerge, 180);
        }
        for (var z = -18f; z <= 18; z += 12)
            Lamp(westVerge, z, 90);

        // Runs just outside the lot's south edge, between the lot and the trees, which stand 1.25
        // m out, and reaches equally far west and east of the middle.
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(RowsWest, South - 0.6f, KerbHeight),
            At(-RowsWest, South - 0.6f, KerbHeight)
        );
        // Stands 0.3 m inside the outer edge of the west verge, behind the trees and lamps, and
        // stops 1 m short of the lot's corners.
        StreetFurniture.Fence(
            standing,
            solids,
            At(West - VergeWidth + 0.3f, South + 1, KerbHeight),
            At(West - VergeWidth + 0.3f, North - 1, KerbHeight)
        );

        // Three pairs of bench and bin on each side, at -6, 12 and 30 m on the south; those on the
        // north stand 4 m farther east.
        for (var x = -6f; x <= 30; x += 18)
        {
            StreetFurniture.Bench(standing, solids, At(x, Block.South + 1.2f, KerbHeight), 180);
            StreetFurniture.Bin(standing, solids, At(x + 1.6f, Block.South + 1, KerbHeight));
            StreetFurniture.Bench(standing, solids, At(x + 4, Block.North - 1.2f, KerbHeight), 0);
            StreetFurniture.Bin(standing, solids, At(x + 5.6f, Block.North - 1, KerbHeight));
        }
        StreetFurniture.Planter(standing, solids, At(Gateway.East + 4, Block.South + 1.2f, KerbHeight), 7);
        StreetFurniture.Planter(standing, solids, At(Gateway.West - 4, Block.North - 1.2f, KerbHeight), 8);
    }
}
