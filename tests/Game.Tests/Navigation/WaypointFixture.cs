/*
 * Writes a level with a row of waypoints and starts it, so that navigation tests begin with the
 * car already under way. Playing registers the marker, gate and group templates and writes the
 * level before it starts the game scene, because a scene started earlier would have neither to
 * build from. It hands back the manager, the chain and the gates in road order. Shown then lets a
 * test read how visible a gate's marker is.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

/// <summary>Waypoints in a row ahead of the fixture's car, each with a plain marker, placed before the level starts.</summary>
static class WaypointFixture
{
    public static void InstallMarker() => Resources.RegisterTemplate(Waypoint.DefaultVisualPath, static () => Marker());

    /// <summary>A flat amber board whose material colour is driven.</summary>
    public static SceneObject Marker()
    {
        var marker = new SceneObject("Marker");
        var board = marker.AddChild("Board");
        var renderer = board.Add(
            new MeshRenderer(
                new MeshBuilder().Box(Vector3.Zero, new(2, 1, 0.2f)).ToMesh(),
                Material.Unlit(new Color(1, 0.76f, 0.2f, 0.8f))
            )
        );
        marker.Add(new ParticleWaypointVisual { renderers = [renderer] });
        return marker;
    }

    const string GatePath = "Route/Gate";

    static SceneObject Gate()
    {
        var gate = new SceneObject("Gate");
        gate.Add(new BoxCollider { IsZone = true, Size = new(6, 4, 2) });
        gate.Add(new Waypoint());
        return gate;
    }

    /// <summary>The manager, the level's waypoints at the indices given 20 m apart from z = 20, and a level under way.</summary>
    public static (GameManager Manager, WaypointManager Chain, Waypoint[] Points) Playing(
        TestApp app,
        int[] indices,
        WaypointGroup.VisitMode mode = WaypointGroup.VisitMode.OrderedRequireAll
    )
    {
        var chain = SceneObject.Create("Waypoints").Add(new WaypointManager());
        InstallMarker();
        LevelFixture.Install();
        // The template is registered under the resource prefix plus GatePath, while the level's
        // Elements use GatePath without the prefix, so both sides share the one constant.
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + GatePath, Gate);
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath + "Route/Group",
            static () => new SceneObject("Group").With(new WaypointGroup())
        );
        var level = LevelFixture.Level(
            30,
            (LevelFixture.CarPath, Vector3.Zero),
            (LevelFixture.FinishPath, new(0, 0, -40))
        );
        // Position follows the place in the array and not the index: indices [2, 0, 1] put gate 2
        // at z = 20, gate 0 at z = 40 and gate 1 at z = 60.
        level.Elements![GatePath] =
        [
            .. indices.Select(
                static (index, i) =>
                    new LevelElementSerializable
                    {
                        TransformValue = new() { Position = new(0, 1, 20 + 20 * i) },
                        ElementParameters = new() { ["index"] = index },
                    }
            ),
        ];
        level.Elements["Route/Group"] =
        [
            new LevelElementSerializable
            {
                TransformValue = new(),
                ElementParameters = new() { ["visitMode"] = mode },
            },
        ];
        LevelFixture.Write("level01", level);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // One short press gets the level under way. Letting go before the next second runs keeps
        // the car from being driven on towards the first gate.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        app.RunFor(1);
        // Sorting by z makes Points[i] the gate built from indices[i], whatever order the search
        // returns.
        var points = Find.All<Waypoint>().OrderBy(static point => point.Transform.Position.Z).ToArray();
        return (manager, chain, points);
    }

    /// <summary>
    /// The waypoint must already have its marker; before that the instance is null and this throws.
    /// </summary>
    public static float Shown(this Waypoint waypoint) => waypoint.waypointVisualInstance!.Visibility;
}
