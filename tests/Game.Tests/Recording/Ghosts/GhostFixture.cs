using VaredadOrad.Settings;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

/// <summary>Ghost tracks, a ghost car and a ghost level on the flat ground of <see cref="LevelFixture"/>.</summary>
static class GhostFixture
{
    public const string ElementPath = "Ghosts/Ghost";
    public const string FollowPath = "Ghosts/FollowFinish";

    /// <summary>A track that drives along +Z from one point, a metre a second, sampled ten times a second.</summary>
    public static GhostRecordsTable Straight(float fromZ, float seconds)
    {
        var count = Maths.RoundToInt(seconds * 10) + 1;
        var records = new GhostRecord[count];
        for (var i = 0; i < count; i++)
            records[i] = At(new Vector3(0, 0, fromZ + i * 0.1f), i * 0.1f);
        return new GhostRecordsTable(count, records, seconds);
    }

    public static GhostRecord At(Vector3 position, float frameTime) =>
        new(position.X, position.Y, position.Z, 0, 0, 0, 1, Quaternion.Identity, Quaternion.Identity, frameTime);

    /// <summary>A ghost player on four wheels, outside any level.</summary>
    public static GhostPlayer Car()
    {
        var car = SceneObject.Create("Ghost root");
        var body = car.AddChild("Ghost");
        var wheels = Enumerable.Range(0, 4).Select(i => body.AddChild($"Wheel {i}").Transform).ToArray();
        return body.Add(new GhostPlayer { bodyTrans = body.Transform, wheelsTrans = wheels });
    }

    /// <summary>
    /// Level01 with a car at the origin, the ghost element, and whatever else is given; the ghost car's template, and
    /// the level's shipped track as these bytes.
    /// </summary>
    public static void Install(byte[] shippedTrack, params (string Path, Vector3 Position)[] more)
    {
        LevelFixture.Install();
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + ElementPath, Element);
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + FollowPath, Follow);
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            Resources.RegisterTemplate("Ghosts/Ghost_" + type, GhostCar);
            var name = GhostManager.FileNameFor(
                new LevelSettings
                {
                    GameMode = GameMode.PuzzleParking,
                    VehicleType = type,
                    LevelName = "level01",
                },
                includeLvlSpecificData: true
            );
            Resources.Register(GhostManager.ShippedFolder + name, () => shippedTrack);
        }
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(30, [(LevelFixture.CarPath, Vector3.Zero), (ElementPath, Vector3.Zero), .. more])
        );
    }

    /// <summary>The ghosts of the game scene; made before the game manager, as the game scene makes them.</summary>
    public static GhostManager Manager(bool playOnStart = false) =>
        SceneObject.Create("Ghosts").Add(new GhostManager { playOnStart = playOnStart, saveOnGameFinish = true });

    static SceneObject GhostCar()
    {
        var root = new SceneObject("Ghost car");
        var wheels = Enumerable.Range(0, 4).Select(i => root.AddChild($"Wheel {i}").Transform).ToArray();
        root.Add(new GhostPlayer { bodyTrans = root.Transform, wheelsTrans = wheels });
        return root;
    }

    static SceneObject Element()
    {
        var element = new SceneObject("Ghost element");
        element.Add(new GhostLevelElement());
        return element;
    }

    static SceneObject Follow()
    {
        var finish = new SceneObject("Follow finish");
        finish.Add(new FollowVehicleFinish());
        return finish;
    }
}
