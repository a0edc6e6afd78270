using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Content;

public static partial class MultiStoreyScenery
{
    const float MapDepth = -40; // metres: under the ground, where only the map's camera looks
    const float MapView = 26; // metres from the map's middle to its top edge

    /// <summary>
    /// A flat plan of the site below the ground, with a pointer over each marked target and a dot for the car, and the
    /// camera that keeps over the car and draws the plan into a corner of the screen.
    /// </summary>
    static SceneObject BuildMap()
    {
        var map = new SceneObject("Map") { Layer = Layers.Map };
        map.Transform.Position = new Vector3(0, MapDepth, 0);
        map.Add(new MeshRenderer(PlanMesh()) { CastsShadows = false });
        map.Add(
            new LevelMap
            {
                pointersTemplates =
                [
                    new(Radar3DObjectType.TARGET, static () => MapMark("Target", Palette.Waypoint, 1.6f)),
                ],
            }
        );
        map.AddChild(MapMark("Car", Palette.White, 1.3f), Vector3.Up * 1.2f).Add(new MapCameraFollow());
        var camera = map.AddChild("Map camera", new Vector3(0, 30, 0));
        camera.Transform.LocalRotation = Quaternion.FromEuler(90, 0, 0);
        camera.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = MapView,
                Mask = LayerMask.Of(Layers.Map),
                Clear = CameraClear.Color,
                Background = Color.Hex(0x14213D),
                Depth = 5,
                Near = 1,
                Far = 60,
                Viewport = MapViewport(),
            }
        );
        camera.Add(new MapCameraFollow());
        map.Get<LevelMap>()!.cameraTransform = camera.Transform;
        map.SetLayerWithChildren(Layers.Map);
        return map;
    }

    /// <summary>
    /// A square at the left edge under the counters: beside the radar on a wide screen, and under it on an upright one,
    /// where the car and the road ahead of it fill the middle of the screen.
    /// </summary>
    static Rect MapViewport()
    {
        const float radarBottom = 24 + 88 + 16 + 64 + 16 + 160; // pixels from the top of the screen
        var (left, bottom, size) = Ui.IsPortrait ? (24f, radarBottom + 16 + 144, 144f) : (200f, radarBottom, 150f);
        return new Rect(
            left / Ui.ScreenWidth,
            1 - bottom / Ui.ScreenHeight,
            size / Ui.ScreenWidth,
            size / Ui.ScreenHeight
        );
    }

    static SceneObject MapMark(string name, Color color, float radius)
    {
        var mark = new SceneObject(name) { Layer = Layers.Map };
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron).Disc(Vector3.Zero, radius * 1.25f, 20);
        builder.Paint(color, nightGlow: 1).Disc(Vector3.Up * 0.05f, radius, 20);
        mark.Add(new MeshRenderer(builder.ToMesh(name)) { CastsShadows = false });
        return mark;
    }

    /// <summary>The site from above in a few flat colours: streets, floors, the lift house and its shafts.</summary>
    static Mesh PlanMesh()
    {
        var plan = new MeshBuilder();
        plan.Paint(Palette.Grass.Darker(0.2f)).Patch(Vector3.Zero, 400, 400);
        plan.Paint(Palette.Asphalt.Darker(0.2f))
            .Patch(At(0, (South + North) / 2, 0.01f), East - West + 28, North - South + 28);
        plan.Paint(Palette.Pavement).Patch(At(0, (South + North) / 2, 0.02f), East - West + 6, North - South + 4);
        plan.Paint(Palette.Asphalt.Lighter(0.1f))
            .Patch(At(0, (South + LiftHouseSouth) / 2, 0.03f), East - West, LiftHouseSouth - South);
        plan.Paint(Palette.Concrete.Lighter(0.1f))
            .Patch(At(0, (LiftHouseNorth + North) / 2, 0.03f), East - West, North - LiftHouseNorth);
        plan.Paint(Palette.Concrete.Darker(0.3f))
            .Patch(At(0, LiftZ, 0.03f), East - West, LiftHouseNorth - LiftHouseSouth);
        plan.Paint(Palette.Waypoint.Darker(0.1f));
        foreach (var x in (float[])[WestLift, EastLift])
            plan.Patch(At(x, LiftZ, 0.04f), ShaftWidth, LiftHouseNorth - LiftHouseSouth);
        plan.Paint(Palette.Marking);
        for (var bay = 0; bay <= 12; bay++)
        {
            plan.Patch(At(West + 4 + bay * BayWidth, South + 2.5f + BayDepth / 2, 0.05f), 0.25f, BayDepth);
            plan.Patch(At(West + 4 + bay * BayWidth, North - 2.5f - BayDepth / 2, 0.05f), 0.25f, BayDepth);
        }
        return plan.ToMesh("Site plan");
    }
}
