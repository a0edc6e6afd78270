/*
 * Checks how level data becomes scene objects and back: loading and leaving out elements,
 * capturing, finding duplicates, resetting, clearing for the next level and placing vehicles.
 * LevelDataManager creates the objects and LevelElementManager holds the list of those in the
 * scene. Tests that load from a path call LevelFixture.Install first, since the paths need its
 * templates.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class LevelElementTests
{
    [Fact]
    public void A_level_file_places_its_elements_in_order_with_their_typed_parameters()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var level = LevelFixture.Level(
            30,
            (LevelFixture.ConePath, new(1, 0, 1)),
            (LevelFixture.ConePath, new(2, 0, 2))
        );
        // Only the first cone gets parameters: one under a plain name and one under a typed key.
        level.Elements![LevelFixture.ConePath][0].ElementParameters = new()
        {
            ["size"] = 2,
            [LevelElementParameters.MinimumPerformanceClass] = DevicePerformanceClass.None,
        };
        LevelFixture.Write("level05", level);

        var read = LevelDataManager.Instance.GetLevelData("level05", GameMode.PuzzleParking)!;
        LevelDataManager.Instance.LoadLevel(read);
        var cones = LevelElementManager.Instance.Elements;

        Assert.Equal(2, cones.Count);
        Assert.True(cones[0].Transform.Position.Near(new(1, 0, 1)));
        Assert.Equal(2, cones[0].elementParameters!["size"]);
        // The class is used by the loading itself and is not passed on among the element's own
        // parameters, while "size" is.
        Assert.False(cones[0].elementParameters!.ContainsKey("MinimumPerformanceClass"));
        Assert.Equal(LevelFixture.ConePath, cones[1].elementPath);
    }

    [Theory]
    [InlineData(DevicePerformanceClass.Medium, DevicePerformanceClass.Medium, false)]
    [InlineData(DevicePerformanceClass.Medium, DevicePerformanceClass.Medium_Fast, true)]
    [InlineData(DevicePerformanceClass.None, DevicePerformanceClass.Slow, true)]
    public void An_element_is_left_out_on_devices_at_or_below_its_class(
        DevicePerformanceClass minimum,
        DevicePerformanceClass device,
        bool placed
    )
    {
        using var app = new TestApp();
        LevelFixture.Install();
        // The device's class is set before the element is loaded, because the choice is made at
        // that point and a null result means it was left out.
        DevicePerformance.Instance.SetPerformanceClass(device);
        var record = new LevelElementSerializable
        {
            ElementParameters = new() { [LevelElementParameters.MinimumPerformanceClass] = minimum },
        };

        var element = LevelDataManager.Instance.LoadLevelElement(record, LevelFixture.ConePath);

        Assert.Equal(placed, element is not null);
    }

    [Fact]
    public void Capturing_an_element_writes_its_place_and_class_and_reads_back_the_same()
    {
        using var app = new TestApp();
        var cone = SceneObject.Create("Cone").Add(new LevelElement());
        cone.Transform.Position = new(4, 0, -2);

        var record = cone.ElementSerializable;
        // The record goes to binary and back, so the checks below cover the capture and the
        // serializer together.
        var copy = ObjectSerializer.FromBinary<LevelElementSerializable>(ObjectSerializer.ToBinary(record));

        Assert.True(copy.TransformValue.Position.Near(new(4, 0, -2)));
        Assert.Equal(
            DevicePerformanceClass.None,
            copy.ElementParameters![LevelElementParameters.MinimumPerformanceClass]
        );
    }

    [Fact]
    public void Two_elements_closer_than_a_centimetre_are_duplicates()
    {
        using var app = new TestApp();
        SceneObject.Create("A").Add(new LevelElement());
        // 0.005 m from A is within the centimetre, while D at 1 m is not. The pair is reported
        // once, as A and C, and not again the other way round.
        SceneObject.Create("C").Add(new LevelElement()).Transform.Position = new(0.005f, 0, 0);
        SceneObject.Create("D").Add(new LevelElement()).Transform.Position = new(1, 0, 0);

        var pairs = LevelElementManager.Instance.GetDuplicates();

        Assert.Equal([("A", "C")], pairs.Select(pair => (pair.Item1.Name, pair.Item2.Name)));
    }

    [Fact]
    public void A_reset_element_shows_the_first_frame_of_each_of_its_clips()
    {
        using var app = new TestApp();
        var barrier = SceneObject.Create("Barrier");
        var arm = barrier.AddChild("Arm");
        var animation = barrier.Add(new Animation());
        animation.Add(new AnimationClip("Open").Rotate("Arm", (0, Vector3.Zero), (1, new(0, 0, 80))));
        // The two clips drive different values of the same arm, so the reset can be checked for
        // each clip separately.
        animation.Add(new AnimationClip("Lift").Move("Arm", (0, new(0, 1, 0)), (1, new(0, 3, 0))));
        var element = barrier.Add(new LevelElement());
        animation.Play("Open");
        // Half a second into the one-second clip the arm is partly turned, so the reset has
        // something to undo.
        app.RunFor(0.5f);

        element.ResetObjectState();

        Assert.False(animation.IsPlaying);
        Assert.True(arm.Transform.LocalRotation.Euler.Near(Vector3.Zero));
        // "Lift" was never played, yet its first frame is applied too: the arm goes to height 1.
        Assert.True(arm.Transform.LocalPosition.Near(new(0, 1, 0)));
    }

    [Fact]
    public void A_new_level_removes_every_element_of_the_old_one_even_those_switched_off()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var levels = LevelDataManager.Instance;
        levels.LoadLevel(
            LevelFixture.Level(30, (LevelFixture.ConePath, new(1, 0, 1)), (LevelFixture.ConePath, new(2, 0, 2)))
        );
        var collected = Find.First<LevelElement>()!.SceneObject;
        // Switched off, as an object can be during play; a clean-up that searched active objects
        // only would leave it behind.
        collected.SetActive(false);

        levels.LoadLevel(LevelFixture.Level(30, (LevelFixture.ConePath, new(9, 0, 9))));

        Assert.True(collected.IsDestroyed);
        // Inactive objects are included, as a leftover would otherwise stay hidden from this
        // check.
        Assert.Single(Find.All<LevelElement>(includeInactive: true));
        Assert.Single(LevelElementManager.Instance.Elements);
    }

    [Fact]
    public void Every_vehicle_path_places_the_chosen_vehicle_and_a_restart_places_only_the_first_again()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var levels = LevelDataManager.Instance;
        // Three car paths in two folders stand among two benches that have no template.
        levels.LoadLevel(
            LevelFixture.Level(
                30,
                ("Start/Car", new(1, 0, 0)),
                ("Start/Car", new(2, 0, 0)),
                ("Props/Bench", new(0, 0, 4)),
                ("Props/Bench", new(0, 0, 5)),
                ("Spare/Car", new(3, 0, 0))
            )
        );
        int Logged(string text) => app.Logged.Count(entry => entry.Message == text);

        Assert.Equal(3, Find.All<Vehicle>().Length);
        // The missing template is reported once for the path, but the missing instance once for
        // each of the two benches.
        Assert.Equal(
            (1, 2),
            (Logged("Element not found at Props/Bench"), Logged("Element instance not found Props/Bench"))
        );

        levels.DestroyVehicle();
        // The frame lets the destroyed car go before a new one is placed and counted.
        app.Run();
        var again = levels.ReloadVehicle()!;

        // Still three: one car was removed and one put back, at the first car's place of (1, 0,
        // 0).
        Assert.Equal(3, Find.All<Vehicle>().Length);
        Assert.True(again.Transform.Position.Near(new(1, 0, 0)));
        // The path kept is that of the chosen vehicle and difficulty, not the "Start/Car" written
        // in the level.
        Assert.Equal(
            LevelDataManager.CreateVehiclePath(VehicleType.Ridiz_Avade, GameDifficulty.Normal),
            again.elementPath
        );
    }
}
