/*
 * Tests level obstacles by their resulting transforms. The warning sign is rammed by a moving box
 * from either side, must lie flat with its collider off, and must stand again after a reset; the
 * crates are given a level's stored record and must take up the child poses it holds.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class HazardTemplateTests
{
    /// <summary>A car-sized box running at the sign from the given side, level with its foot.</summary>
    static void RamFrom(TestApp app, float side)
    {
        var car = SceneObject.Create("Car");
        car.Transform.Position = new Vector3(side * 3, 0.5f, 0);
        car.Add(new BoxCollider { Size = new Vector3(1.6f, 0.8f, 1.6f) });
        var body = car.Add(new Body { UsesGravity = false });
        // For side -1 the box starts at x -3 and moves at +6, so 1.5 seconds would carry it to x
        // 6, well past the sign at the origin, if nothing slowed it.
        body.Velocity = new Vector3(-side * 6, 0, 0);
        app.RunFor(1.5f);
        car.DestroyNow();
    }

    /// <summary>Where the top of the board points once the sign has been knocked over.</summary>
    static Vector3 BoardUp(SceneObject sign) => sign.Transform.Child("Board")!.Rotation * Vector3.Up;

    [Theory]
    [InlineData(-1, 1)] // driven at from its left, it falls to its right
    [InlineData(1, -1)]
    public void A_warning_sign_falls_flat_the_way_a_car_pushes_it_and_lets_it_pass_until_the_level_restarts(
        float from,
        float fallsTowards
    )
    {
        using var app = new TestApp();
        var sign = Hazards.WarningSign().Spawn();
        app.Run(2);

        RamFrom(app, from);

        // An upright board gives X 0 here; above 0.95 means within about 18 degrees of flat, and
        // the sign of fallsTowards picks the side.
        Assert.True(
            BoardUp(sign).X * fallsTowards > 0.95f,
            $"the board to lie towards {fallsTowards}, not {BoardUp(sign)}"
        );
        Assert.False(sign.Get<BoxCollider>()!.Enabled);
        var obstacle = sign.Get<AnimatedObstacle>()!;
        obstacle.SetCollidersState(true);
        obstacle.ResetObjectState();
        Assert.True(BoardUp(sign).Y > 0.99f);
        Assert.True(sign.Get<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_crates_of_a_level_stand_where_its_file_puts_each_of_them()
    {
        using var app = new TestApp();
        LevelCatalogue.Install();
        var data = LevelDataManager.Instance.GetLevelData("level03", GameMode.PuzzleParking)!;
        var record = Assert.Single(data.Elements![LevelPaths.Crates]);
        var crates = Hazards.Crates();
        var obstacle = crates.Get<ObstacleWithChild>()!;
        crates.Spawn();

        // Assigned after the spawn; the child poses read below come from this record.
        obstacle.ElementSerializable = record;

        var second = obstacle.childTransforms[1];
        Assert.True(second.LocalPosition.Near(new Vector3(0, 0, 0.15f)), $"{second.LocalPosition}");
        // A turn of -5 degrees, read back in the 0 to 360 range.
        Assert.Equal(355, second.LocalRotation.Euler.Y, 0.01f);
        Assert.True(obstacle.childTransforms[2].LocalPosition.Near(new Vector3(0.85f, 0, -0.1f)));
    }
}
