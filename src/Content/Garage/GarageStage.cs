using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// The garage in the car park: each of the player's vehicles on a turntable of its own, side by side along the back
/// row, with a place for the camera to look at it from. The camera that shows the home screen travels between them,
/// so the home screen always stands over the player's vehicle.
/// </summary>
static class GarageStage
{
    const float Gap = 3; // metres between the rims of two turntables
    const float TurntableHeight = 0.08f; // metres

    /// <summary>Where the camera stands from a city car's centre, and the point beside the car that it looks at.</summary>
    static (Vector3 Eye, Vector3 Aim) View =>
        Display.IsPortrait
            ? (new Vector3(5.5f, 2.2f, -9.8f), new Vector3(-1.2f, -1f, 0))
            : (new Vector3(4.2f, 1.7f, -7.5f), new Vector3(-1.2f, 0.6f, 0));

    /// <summary>The home bay, whose car the home screen shows first.</summary>
    static Bay Home => CarParkPlan.Bay(Row.F, 5);

    public static GarageManager Build(Scene scene, SceneObject camera)
    {
        camera.Name = GarageVehicle.CameraName;
        var root = scene.Add("Garage");
        var manager = root.Add(new GarageManager { colorPicker = true });
        root.Add(new GarageRotation { rotableObject = GarageRotation.RotableObjects.Platform, zoomCamera = false });
        var list = root.AddChild("Vehicles");
        var order = ShowCurrencyPopupAtEndScreen.VehicleTypesOrder;
        // Each turntable stands clear of the one before, however big their vehicles.
        var along = 0f;
        var lastRadius = 0f;
        foreach (var type in order.Length > 0 ? order : [GameConfigRecipe.CityCar])
        {
            if (GarageModels.Build(type) is not var (model, paint))
                continue;
            var radius = Radius(model);
            if (lastRadius > 0)
                along += lastRadius + Gap + radius;
            Vehicle(list, type, model, paint, along, radius);
            lastRadius = radius;
        }
        list.Add(new GarageVehiclesList());
        var (eye, aim) = View;
        camera.Transform.SetPose(Home.Centre + eye, Quaternion.Facing(aim - eye));
        return manager;
    }

    static float Radius(SceneObject model) => Math.Max(2.9f, Size(model) * 1.15f);

    static SceneObject Vehicle(
        SceneObject list,
        VehicleType type,
        SceneObject model,
        Material? paint,
        float along,
        float radius
    )
    {
        var spot = Home.Centre + new Vector3(along, 0, 0);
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
