/*
 * Builds one piece of street furniture at a time at the origin, spawns only its solids and casts a
 * ray at it from the front. The mesh builder is filled because the pieces' methods take one, but
 * the check reads nothing from it.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class StreetFurnitureTests
{
    public static TheoryData<string> Pieces =>
        ["tree", "conifer", "lamp", "bench", "bin", "bollard", "sign", "planter", "hedge", "fence"];

    /// <summary>A car that drives at a piece of street furniture, at bumper height, meets it rather than passing through.</summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void EachPieceStopsACarAtBumperHeight(string piece)
    {
        using var app = new TestApp();
        var builder = new MeshBuilder();
        var solids = new Solids();
        var foot = new Vector3(0, 0, 0);
        // Hedge and fence are rows, so they run from -2 to 2 across the ray's path instead of
        // standing on one foot. The last arm serves the fence, and would also catch a name added
        // to Pieces without an arm of its own.
        Action build = piece switch
        {
            "tree" => () => StreetFurniture.Tree(builder, solids, foot, seed: 3),
            "conifer" => () => StreetFurniture.Conifer(builder, solids, foot, seed: 3),
            "lamp" => () => StreetFurniture.Lamp(builder, solids, foot, yaw: 90),
            "bench" => () => StreetFurniture.Bench(builder, solids, foot, yaw: 90),
            "bin" => () => StreetFurniture.Bin(builder, solids, foot),
            "bollard" => () => StreetFurniture.Bollard(builder, solids, foot),
            "sign" => () => StreetFurniture.Sign(builder, solids, foot, 0, Palette.SignBlue, StreetFurniture.LetterP),
            "planter" => () => StreetFurniture.Planter(builder, solids, foot, seed: 3),
            "hedge" => () => StreetFurniture.HedgeRow(builder, solids, new(-2, 0, 0), new(2, 0, 0)),
            _ => () => StreetFurniture.Fence(builder, solids, new(-2, 0, 0), new(2, 0, 0)),
        };
        build();
        solids.Root.Spawn();
        app.Run();

        // The ray starts 5 in front of the piece; a hit between -1 and 0 is its near side.
        Assert.True(Physics.CastRay(new Ray(new Vector3(0, 0.45f, -5), Vector3.Forward), out var hit, 10));
        Assert.InRange(hit.Point.Z, -1, 0);
    }
}
