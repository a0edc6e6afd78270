using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// The garage in the car park: each of the player's vehicles on a turntable of its own, with a place for the camera to
/// look at it from. The turntables stand in three rows across the car park, starting from the home bay, each with
/// open asphalt between it and its camera, and none straight behind another. The camera that shows the home screen
/// travels between them, so the home screen always stands over the player's vehicle.
/// </summary>
static class GarageStage
{
    const float Gap = 2; // metres between the rims of two turntables
    const float TurntableHeight = 0.08f; // metres

    /// <summary>Where the camera stands from a city car's centre, and the point beside the car that it looks at.</summary>
    static (Vector3 Eye, Vector3 Aim) View =>
        Display.IsPortrait
            ? (new Vector3(5.5f, 2.2f, -9.8f), new Vector3(-1.2f, -1f, 0))
            : (new Vector3(4.2f, 1.7f, -7.5f), new Vector3(-1.2f, 0.6f, 0));

    /// <summary>The home bay, whose car the home screen shows first.</summary>
    static Bay Home => CarParkPlan.Bay(Row.F, 5);

    /// <summary>
    /// The stretches that the turntables fill in turn, each from a point, east or west, to the x that their rims keep
    /// within. Along the back of the north row: east of the home bay, where the cameras stay clear of the ramp's
    /// railing, then west of it to the kerb. Then the fronts of rows D and B from the west kerb, row D starting half a
    /// turntable further east, so that no vehicle stands straight behind another in its camera's view; row B, whose
    /// cameras stand south of the ramp's foot, reaches nearer the ramp.
    /// </summary>
    static Stretch[] Stretches
    {
        get
        {
            const float kerb = CarParkPlan.West + 0.5f;
            var railing = CarParkPlan.RampSides.West - 4;
            return
            [
                new(Home.Centre, 1, railing, StartsAtHome: true),
                new(Home.Centre, -1, kerb, StartsAtHome: true),
                new(new Vector3(kerb + 4, 0, CarParkPlan.Bay(Row.D, 1).Centre.Z), 1, railing),
                new(new Vector3(kerb, 0, CarParkPlan.Bay(Row.B, 1).Centre.Z), 1, CarParkPlan.RampSides.West - 0.5f),
            ];
        }
    }

    /// <summary>A run of turntables from a point, east (1) or west (-1), whose rims keep within a limit along x.</summary>
    /// <param name="StartsAtHome">Its first turntable is the one in the home bay, which another stretch already holds.</param>
    readonly record struct Stretch(Vector3 From, float Direction, float Limit, bool StartsAtHome = false);

    public static GarageManager Build(Scene scene, SceneObject camera)
    {
        camera.Name = GarageVehicle.CameraName;
        var root = scene.Add("Garage");
        var manager = root.Add(new GarageManager { colorPicker = true });
        root.Add(new GarageRotation { rotableObject = GarageRotation.RotableObjects.Platform, zoomCamera = false });
        var list = root.AddChild("Vehicles");
        var order = ShowCurrencyPopupAtEndScreen.VehicleTypesOrder;
        var spots = new Spots(Stretches);
        foreach (var type in order.Length > 0 ? order : [GameConfigRecipe.CityCar])
        {
            if (GarageModels.Build(type) is not var (model, paint))
                continue;
            var radius = Radius(model);
            Vehicle(list, type, model, paint, spots.Next(radius), radius);
        }
        list.Add(new GarageVehiclesList());
        var (eye, aim) = View;
        camera.Transform.SetPose(Home.Centre + eye, Quaternion.Facing(aim - eye));
        return manager;
    }

    /// <summary>Hands out the turntables' centres, each clear of the one before, a stretch at a time.</summary>
    sealed class Spots(Stretch[] stretches)
    {
        int stretch;
        Vector3 last;
        float lastRadius; // of the turntable before in this stretch; 0 before the first
        float homeRadius; // 0 until the home bay's turntable is handed out

        public Vector3 Next(float radius)
        {
            while (true)
            {
                var (from, direction, limit, startsAtHome) = stretches[stretch];
                if (lastRadius == 0 && startsAtHome && homeRadius > 0)
                    (last, lastRadius) = (from, homeRadius);
                var spot =
                    lastRadius > 0 ? last + new Vector3(direction * (lastRadius + Gap + radius), 0, 0)
                    : startsAtHome ? from
                    : from + new Vector3(direction * radius, 0, 0);
                // The last stretch takes any that are left, however far it runs.
                if (direction * (spot.X + direction * radius - limit) <= 0 || stretch == stretches.Length - 1)
                {
                    homeRadius = homeRadius > 0 ? homeRadius : radius;
                    (last, lastRadius) = (spot, radius);
                    return spot;
                }
                (stretch, lastRadius) = (stretch + 1, 0);
            }
        }
    }

    static float Radius(SceneObject model) => Math.Max(2.9f, Size(model) * 1.15f);

    static SceneObject Vehicle(
        SceneObject list,
        VehicleType type,
        SceneObject model,
        Material? paint,
        Vector3 spot,
        float radius
    )
    {
        // A long vehicle's turntable steps back from the kerb behind it.
        spot.Z = Math.Min(spot.Z, CarParkPlan.North - radius);
        spot.Y = CarParkPlan.GroundHeight(new Vector2(spot.X, spot.Z));
        var heading = Home.Heading + 200;
        var vehicle = list.AddChild(type.ToString(), spot);
        var turntable = vehicle.AddChild("Turntable");
        turntable.Transform.LocalRotation = Quaternion.FromEuler(0, heading, 0);
        var size = Size(model);
        turntable.AddChild(Disc(radius));
        model.Transform.LocalPosition = new Vector3(0, TurntableHeight, 0);
        turntable.AddChild(model);

        var (eye, aim) = View;
        var scale = Math.Max(1, size / 2.1f); // a city car is some 2.1 m from its centre to a corner
        var anchor = vehicle.AddChild("Camera anchor", eye * scale);
        anchor.Transform.LocalRotation = Quaternion.Facing(aim * scale - eye * scale);
        vehicle.Add(
            new GarageVehicle
            {
                vehicleType = type,
                bodyworkGarage = paint,
                defaultColor = paint?.Color ?? Color.White,
                cameraAnchor = anchor.Transform,
                platform = turntable.Transform,
            }
        );
        return vehicle;
    }

    /// <summary>Half the length of the model's longest side, in metres.</summary>
    static float Size(SceneObject model)
    {
        var extent = 0f;
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            var box = renderer.SharedMesh?.Bounds.Transformed(renderer.Transform.Matrix) ?? default;
            extent = Math.Max(
                extent,
                Math.Max(
                    Math.Abs(box.Min.X),
                    Math.Max(Math.Abs(box.Max.X), Math.Max(Math.Abs(box.Min.Z), Math.Abs(box.Max.Z)))
                )
            );
        }
        return extent;
    }

    /// <summary>A low round stage of pale stone with an amber rim.</summary>
    static SceneObject Disc(float radius)
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Color.Hex(0x8E939B), gloss: 0.2f)
            .Cylinder(Vector3.Zero, new Vector3(0, TurntableHeight, 0), radius, sides: 48);
        builder
            .Paint(Palette.Waypoint, gloss: 0.3f)
            .Cylinder(Vector3.Zero, new Vector3(0, TurntableHeight + 0.004f, 0), radius * 0.97f, sides: 48);
        builder
            .Paint(Color.Hex(0xD9D5CB), gloss: 0.2f)
            .Cylinder(Vector3.Zero, new Vector3(0, TurntableHeight + 0.008f, 0), radius * 0.93f, sides: 48);
        var disc = new SceneObject("Disc");
        disc.Add(new MeshRenderer(builder.ToMesh("Turntable"), new Material("Turntable")));
        return disc;
    }
}
