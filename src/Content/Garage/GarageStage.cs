using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// The garage in the car park: each of the player's vehicles on a stand of its own (a turntable, an aircraft's pad, the
/// boat's trailer), with a place for the camera to look at it from, as near as shows it whole beside the menus. Each
/// camera has open asphalt between it and its vehicle, and no other vehicle before it. The camera that shows the home
/// screen travels between them, so the home screen always stands over the player's vehicle.
/// </summary>
static class GarageStage
{
    const float Gap = 1.2f; // metres between the swept circles of two vehicles
    const float Margin = 0.45f; // metres of stand beyond the farthest corner of its vehicle
    const float SmallestStand = 2.4f; // metres, the radius of a small car's turntable
    const float KerbClearance = 0.5f; // metres between a stand's rim and the kerb

    /// <summary>Degrees that a vehicle turns away from its camera, to show it its front and its side.</summary>
    static float Facing => Display.IsPortrait ? 55 : 80;

    /// <summary>Which way a camera looks at its vehicle: a city car seen from in front and to its left, a little above.</summary>
    static Vector3 Sight => Display.IsPortrait ? new Vector3(-6.7f, -3.2f, 9.8f) : new Vector3(-5.4f, -1.1f, 7.5f);

    /// <summary>The home bay, whose car the home screen shows first.</summary>
    static Bay Home => CarParkPlan.Bay(Row.F, 5);

    /// <summary>
    /// The stretches that the stands fill, each from a point along a line to a limit, its stands backing onto a kerb
    /// and looked at from the car park.
    /// </summary>
    static Stretch[] Stretches => Display.IsPortrait ? Collection : Showroom;

    /// <summary>
    /// The menu game's vehicles. The cars stand along the north kerb (east of the home bay as far as the deck's railing
    /// lets a camera stand, then west of it), then along the fronts of row D and the middle of the north half; the bus,
    /// truck and boat along the south kerb, looked at from the north with the southern town behind them; and the
    /// aircraft on their pads along the west kerb, looked at from the east.
    /// </summary>
    static Stretch[] Showroom
    {
        get
        {
            const float west = CarParkPlan.West + KerbClearance;
            var railing = CarParkPlan.RampSides.West - KerbClearance;
            const float pads = -16; // the z where the aircraft's pads begin, clear of the boat's stand
            const float padsEnd = 23; // short of the north kerb's stands
            const float cars = -8.6f; // the x where the middle rows begin, clear of the pads
            return
            [
                new(Kind.Small, Home.Centre, East, railing, North, StartsAtHome: true),
                new(Kind.Small, Home.Centre, -East, -west, North, StartsAtHome: true),
                new(Kind.Small, new Vector3(cars, 0, CarParkPlan.Bay(Row.D, 1).Centre.Z), East, railing, North),
                new(Kind.Small, new Vector3(cars, 0, 14), East, railing, North),
                new(
                    Kind.Heavy,
                    new Vector3(CarParkPlan.RampSides.East - KerbClearance, 0, CarParkPlan.South),
                    -East,
                    -west,
                    South
                ),
                new(
                    Kind.Aircraft,
                    new Vector3(CarParkPlan.West, 0, pads),
                    North,
                    padsEnd,
                    West,
                    ViewFrom: new Vector3(-3, 0, -5.5f)
                ),
            ];
        }
    }

    /// <summary>
    /// The upright game's collection of cars, whose cameras stand farther back, in three rows: along the back of the
    /// north row from the home bay (east as far as the ramp's railing lets a camera stand, then west to the kerb), then
    /// the fronts of rows D and B from the west kerb, row D starting half a stand further east, so that no car stands
    /// straight behind another in its camera's view; row B, whose cameras stand south of the ramp's foot, reaches
    /// nearer the ramp.
    /// </summary>
    static Stretch[] Collection
    {
        get
        {
            const float west = CarParkPlan.West + KerbClearance;
            var railing = CarParkPlan.RampSides.West - 7; // these cameras stand some 7 m east of their cars
            return
            [
                new(Kind.Small, Home.Centre, East, railing, North, StartsAtHome: true),
                new(Kind.Small, Home.Centre, -East, -west, North, StartsAtHome: true),
                new(Kind.Small, new Vector3(west + 4, 0, CarParkPlan.Bay(Row.D, 1).Centre.Z), East, railing, North),
                new(Kind.Small, new Vector3(west, 0, CarParkPlan.Bay(Row.B, 1).Centre.Z), East, railing, North),
            ];
        }
    }

    static readonly Vector3 East = Vector3.Right,
        North = Vector3.Forward,
        South = Vector3.Back,
        West = Vector3.Left;

    enum Kind
    {
        Small, // the cars, and the spaceship on its pad
        Heavy,
        Aircraft, // the airplane and the helicopter, whose pads need room
    }

    static Kind KindOf(VehicleType type) =>
        type switch
        {
            VehicleType.Bus or VehicleType.Truck or VehicleType.Boat => Kind.Heavy,
            VehicleType.Airplane or VehicleType.Helicopter => Kind.Aircraft,
            _ => Kind.Small,
        };

    /// <summary>
    /// A run of stands of one kind from a point along a line, whose rims keep within a limit along it; each stand backs
    /// onto the kerb in the way its camera looks.
    /// </summary>
    /// <param name="StartsAtHome">Its first stand is the one in the home bay, which another stretch already holds.</param>
    readonly record struct Stretch(
        Kind Kind,
        Vector3 From,
        Vector3 Along,
        float Limit,
        Vector3 Looks,
        bool StartsAtHome = false,
        Vector3? ViewFrom = null
    );

    /// <summary>How far the car park's kerb stands from the middle, the way a camera looks.</summary>
    static float Kerb(Vector3 looks) =>
        looks == North ? CarParkPlan.North
        : looks == South ? -CarParkPlan.South
        : looks == West ? -CarParkPlan.West
        : CarParkPlan.East;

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
            var shape = Shape.Of(model);
            var radius = Math.Max(SmallestStand, shape.Reach + Margin);
            var (spot, stretch) = spots.Next(KindOf(type), radius);
            Vehicle(list, type, model, paint, shape, spot, stretch, radius);
        }
        list.Add(new GarageVehiclesList());
        if (list.Transform.Children.FirstOrDefault()?.SceneObject.Get<GarageVehicle>() is { } first)
            camera.Transform.SetPose(first.cameraAnchor.Position, first.cameraAnchor.Rotation);
        return manager;
    }

    /// <summary>Hands out the stands' centres: each in the first stretch of its kind that still has room for it.</summary>
    sealed class Spots(Stretch[] stretches)
    {
        readonly (Vector3 Last, float Radius)[] ends = new (Vector3, float)[stretches.Length]; // radius 0: empty
        float homeRadius; // 0 until the home bay's stand is handed out

        public (Vector3 Spot, Stretch Stretch) Next(Kind kind, float radius)
        {
            var fallback = -1;
            for (var index = 0; index < stretches.Length; index++)
            {
                var (of, from, along, limit, _, startsAtHome, _) = stretches[index];
                if (of != kind)
                    continue;
                fallback = index;
                var (last, lastRadius) = ends[index];
                if (lastRadius == 0 && startsAtHome && homeRadius > 0)
                    (last, lastRadius) = (from, homeRadius);
                var spot =
                    lastRadius > 0 ? last + along * (lastRadius + Gap + radius)
                    : startsAtHome ? from
                    : from + along * radius;
                if (Vector3.Dot(spot, along) + radius <= limit)
                    return Take(index, spot, radius);
            }
            // The last stretch of the kind takes any that are left, however far it runs.
            var (end, endRadius) = ends[fallback];
            var (_, start, line, _, _, _, _) = stretches[fallback];
            return Take(
                fallback,
                endRadius > 0 ? end + line * (endRadius + Gap + radius) : start + line * radius,
                radius
            );
        }

        (Vector3, Stretch) Take(int index, Vector3 spot, float radius)
        {
            var looks = stretches[index].Looks;
            homeRadius = homeRadius > 0 ? homeRadius : radius;
            ends[index] = (spot, radius);
            // A stand keeps off the kerb behind it.
            var behind = Kerb(looks) - KerbClearance - radius;
            spot += looks * Math.Min(0, behind - Vector3.Dot(spot, looks));
            return (spot, stretches[index]);
        }
    }

    /// <summary>
    /// A model's corners, where they stand in it; its footprint about its middle, and how low it reaches, in metres.
    /// </summary>
    readonly record struct Shape(
        Vector3[] Corners,
        Vector2 Middle,
        float Reach,
        float Bottom,
        float Length,
        float Width
    )
    {
        public static Shape Of(SceneObject model)
        {
            Vector3[] corners = [.. Points(model)];
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var point in corners)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            var middle = new Vector2((min.X + max.X) / 2, (min.Z + max.Z) / 2);
            var reach = 0f;
            foreach (var point in corners)
                reach = Math.Max(reach, Vector2.Distance(new Vector2(point.X, point.Z), middle));
            return new Shape(corners, middle, reach, min.Y, max.Z - min.Z, max.X - min.X);
        }
    }

    /// <summary>Every corner of the meshes under an object, where they stand.</summary>
    static IEnumerable<Vector3> Points(SceneObject model)
    {
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
            if (renderer.SharedMesh is { } mesh)
            {
                var matrix = renderer.Transform.Matrix;
                foreach (var vertex in mesh.Vertices)
                    yield return Vector3.Transform(vertex, matrix);
            }
    }

    /// <summary>
    /// Which way the camera looks at a stand: the way its stretch looks, or from the stretch's point of view; and where
    /// the vehicle faces, turned from its camera to show its front and its side.
    /// </summary>
    static (Vector3 Sight, float Heading) View(Stretch stretch, Vector3 spot)
    {
        var level = new Vector3(Sight.X, 0, Sight.Z);
        var way = stretch.ViewFrom is { } from
            ? new Vector3(spot.X - from.X, 0, spot.Z - from.Z).Normalized
            : Quaternion.FromEuler(0, MathF.Atan2(stretch.Looks.X, stretch.Looks.Z) * 180 / MathF.PI, 0)
                * level.Normalized;
        var towardsCamera = MathF.Atan2(-way.X, -way.Z) * 180 / MathF.PI; // degrees to the right of north
        return (way * level.Length() + new Vector3(0, Sight.Y, 0), towardsCamera + Facing);
    }

    static SceneObject Vehicle(
        SceneObject list,
        VehicleType type,
        SceneObject model,
        Material? paint,
        Shape shape,
        Vector3 spot,
        Stretch stretch,
        float radius
    )
    {
        spot.Y = CarParkPlan.GroundHeight(new Vector2(spot.X, spot.Z));
        var (sight, heading) = View(stretch, spot);
        var vehicle = list.AddChild(type.ToString(), spot);
        var turntable = vehicle.AddChild("Turntable");
        turntable.Transform.LocalRotation = Quaternion.FromEuler(0, heading, 0);
        turntable.AddChild(GarageStands.Disc(type, radius));
        // The vehicle turns about the middle of its footprint, and a boat rides on a trailer.
        var trailer = type == VehicleType.Boat ? GarageStands.Trailer(turntable, shape.Length, shape.Width) : null;
        var lift = trailer is null ? GarageStands.Height - Math.Min(0, shape.Bottom) : GarageStands.Bed - shape.Bottom;
        model.Transform.LocalPosition = new Vector3(-shape.Middle.X, lift, -shape.Middle.Y);
        turntable.AddChild(model);

        var rotation = Quaternion.Facing(sight);
        var placed = model.Transform.Matrix;
        Vector3[] outline =
        [
            .. shape.Corners.Select(corner => Vector3.Transform(corner, placed)),
            .. trailer is null ? [] : Points(trailer),
        ];
        var anchor = vehicle.AddChild("Camera anchor");
        anchor.Transform.SetPose(GarageFraming.Eye(outline, rotation), rotation);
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
}
