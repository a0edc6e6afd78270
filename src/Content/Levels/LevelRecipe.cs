using VaredadOrad.Levels;

namespace VaredadOrad.Content;

/// <summary>A level written as a short page: where the car starts, what stands about, where it parks, how to drive it.</summary>
/// <example>
/// <code>
/// Level("level02", Scenery.CarPark, targetTime: 30)
///     .Start(x: -16.5f, z: -19.5f, heading: 90)
///     .ParkedCars(Row.B, except: 6)
///     .ParkAt(Row.B, bay: 6, reversed: true)
///     .Route(Forward((6, -20)), Reverse((1.3f, -13.5f)));
/// </code>
/// </example>
public sealed partial class LevelRecipe
{
    readonly List<(string Path, Vector3 Position, float Heading, Dictionary<object, object>? Parameters)> placed = [];
    readonly List<RouteLeg> route = [];

    LevelRecipe(string name, string scenery, float targetTime) =>
        (Name, Scenery, TargetTime) = (name, scenery, targetTime);

    public string Name { get; }
    public string Scenery { get; }

    /// <summary>Seconds: what the scores are measured against.</summary>
    public float TargetTime { get; }

    /// <summary>The player's car at the start: on the ground, heading in degrees to the right of +Z.</summary>
    public (Vector2 Position, float Heading) StartPose { get; private set; }

    /// <summary>Where and how the car must end: the bay's middle and the heading of the car in it.</summary>
    public (Vector2 Position, float Heading) Goal { get; private set; }

    /// <summary>The way a careful driver takes, which the pilot follows.</summary>
    public IReadOnlyList<RouteLeg> Legs => route;

    /// <summary>The opening shot's name; none opens on the player's view at once.</summary>
    public string? IntroShot { get; private set; }

    public static LevelRecipe Level(string name, string scenery, float targetTime) => new(name, scenery, targetTime);

    public static RouteLeg Forward(params (float X, float Z)[] points) => new(false, Points(points));

    public static RouteLeg Reverse(params (float X, float Z)[] points) => new(true, Points(points));

    public LevelRecipe Start(float x, float z, float heading)
    {
        StartPose = (new Vector2(x, z), heading);
        return Place(LevelPaths.PlayerCar, new Vector3(x, 0, z), heading);
    }

    /// <summary>Fills a row of bays with the town's cars, but for the bays given.</summary>
    public LevelRecipe ParkedCars(Row row, params int[] except)
    {
        for (var number = 1; number <= CarParkPlan.BaysPerRow; number++)
        {
            if (Array.IndexOf(except, number) >= 0)
                continue;
            var bay = CarParkPlan.Bay(row, number);
            var look = (int)row * 7 + number * 5 + Name.Length;
            // Some drivers reverse in; a row of cars all facing one way looks drawn.
            var heading = look % 3 == 0 ? bay.ReversedHeading : bay.Heading;
            Place(LevelPaths.ParkedCar(look), bay.Centre, heading);
        }
        return this;
    }

    /// <summary>A line of cones from one point of a floor to another, about a metre and a half apart.</summary>
    public LevelRecipe Cones((float X, float Z) from, (float X, float Z) to, float spacing = 1.5f, float y = 0)
    {
        var (start, end) = (new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
        var count = Math.Max(1, Maths.RoundToInt(Vector2.Distance(start, end) / spacing));
        for (var i = 0; i <= count; i++)
        {
            var at = Vector2.Lerp(start, end, (float)i / count);
            Place(LevelPaths.Cone, new Vector3(at.X, y, at.Y), 0);
        }
        return this;
    }

    /// <summary>Holds the car at the start until a traffic light has counted down to green.</summary>
    public LevelRecipe Countdown() => Place(LevelPaths.StartLights, StartLights.Place, 0);

    /// <summary>A roof on posts over a stretch of lane, under which the camera comes down; heading as for the car.</summary>
    public LevelRecipe Carport(float x, float z, float heading) =>
        Place(LevelPaths.Carport, new Vector3(x, 0, z), heading);

    /// <summary>A patrol car in a bay, nose out, with the siren that the HUD's switch sets going.</summary>
    public LevelRecipe PoliceCar(Row row, int bay)
    {
        var at = CarParkPlan.Bay(row, bay);
        return Place(LevelPaths.PoliceCar, at.Centre, at.ReversedHeading);
    }

    /// <summary>A bollard that stands in the way.</summary>
    public LevelRecipe Bollard(float x, float z) => Place(LevelPaths.Bollard, new Vector3(x, 0, z), 0);

    /// <summary>Broken ground that wrecks the car.</summary>
    public LevelRecipe CrashZone(float x, float z, float heading = 0) =>
        Place(LevelPaths.CrashZone, new Vector3(x, 0, z), heading);

    /// <summary>A mine that goes off under the car, and arms itself again a while later.</summary>
    public LevelRecipe Mine(float x, float z) => Place(LevelPaths.Mine, new Vector3(x, 0, z), 0);

    /// <summary>Fireworks that go up ahead of a place when the car reaches it, facing the way the car comes.</summary>
    public LevelRecipe Fireworks(float x, float z, float heading) =>
        Place(LevelPaths.Fireworks, new Vector3(x, 0, z), heading);

    /// <summary>A repair kit that the car takes by driving through it, once in this level.</summary>
    public LevelRecipe RepairKit(float x, float z) => Place(LevelPaths.RepairKit, new Vector3(x, 0, z), 0);

    /// <summary>A road-works board that a car knocks flat, facing the way it is read.</summary>
    public LevelRecipe WarningSign(float x, float z, float heading) =>
        Place(LevelPaths.WarningSign, new Vector3(x, 0, z), heading);

    /// <summary>A few crates, each at its own place (x, z in metres) and turn (degrees) about the group's place.</summary>
    public LevelRecipe Crates(float x, float z, params (float X, float Z, float Yaw)[] crates) =>
        Place(
            LevelPaths.Crates,
            new Vector3(x, 0, z),
            0,
            new()
            {
                [ObstacleWithChild.ChildrenTransformsKey] = crates
                    .Select(crate => new TransformValue(
                        new Vector3(crate.X, 0, crate.Z),
                        Quaternion.FromEuler(0, crate.Yaw, 0),
                        Vector3.One
                    ))
                    .ToArray(),
            }
        );

    /// <summary>The bay to park in, nose first or, when reversed, tail first.</summary>
    public LevelRecipe ParkAt(Row row, int bay, bool reversed = false)
    {
        var target = CarParkPlan.Bay(row, bay);
        var heading = reversed ? target.ReversedHeading : target.Heading;
        Goal = (new Vector2(target.Centre.X, target.Centre.Z), heading);
        return Place(LevelPaths.ParkingTarget, target.Centre, heading);
    }

    /// <summary>Ends the level at a finish line across the back of a bay: the car needs only to drive up to it.</summary>
    public LevelRecipe DriveInto(Row row, int bay)
    {
        var target = CarParkPlan.Bay(row, bay);
        var back = (CarParkPlan.BayDepth - FinishLine.Depth) / 2;
        var line = target.Centre + Quaternion.FromEuler(0, target.Heading, 0) * new Vector3(0, 0, back);
        Goal = (new Vector2(line.X, line.Z), target.Heading);
        return Place(LevelPaths.FinishLine, line, target.Heading);
    }

    /// <summary>Opens the level with one of the shots of <see cref="IntroShots"/>.</summary>
    public LevelRecipe Intro(string shot)
    {
        IntroShot = shot;
        return this;
    }

    /// <summary>
    /// An action shot across the aisle: a car driving into the first zone is watched in slow motion from one of the
    /// places given (metres, y up) until it reaches the second zone, or for five seconds.
    /// </summary>
    public LevelRecipe ActionCamera(
        (float X, float Z) entry,
        (float X, float Z) exit,
        float heading,
        params (float X, float Y, float Z)[] cameras
    )
    {
        var places = Array.ConvertAll(cameras, camera => new[] { camera.X, camera.Y, camera.Z });
        Place(
            LevelPaths.ActionCameraEntry,
            new Vector3(entry.X, 0, entry.Z),
            heading,
            new()
            {
                [ActionCameraTriggerController.vectorFloatsKey] = places,
                [ActionCameraTriggerController.cameraAmountKey] = places.Length,
            }
        );
        return Place(LevelPaths.ActionCameraExit, new Vector3(exit.X, 0, exit.Z), heading);
    }

    public LevelRecipe Route(params RouteLeg[] legs)
    {
        route.AddRange(legs);
        return this;
    }

    /// <summary>The level file's content, elements in the order they were written.</summary>
    public LevelData ToLevelData()
    {
        var elements = new Dictionary<string, List<LevelElementSerializable>>();
        foreach (var (path, position, heading, parameters) in placed)
        {
            if (!elements.TryGetValue(path, out var records))
                elements[path] = records = [];
            records.Add(
                new LevelElementSerializable
                {
                    TransformValue = new TransformValue(position, Quaternion.FromEuler(0, heading, 0), Vector3.One),
                    ElementParameters = parameters ?? [],
                }
            );
        }
        return new LevelData
        {
            Settings = new LevelSettings
            {
                LevelName = Name,
                TargetTime = TargetTime,
                EnableIntroCameraAnim = IntroShot is not null,
                LastSelectedIntroCameraAnimation = IntroShot,
                LevelParameters = [],
            },
            Elements = elements,
        };
    }

    LevelRecipe Place(string path, Vector3 position, float heading, Dictionary<object, object>? parameters = null)
    {
        placed.Add((path, position, heading, parameters));
        return this;
    }

    /// <summary>A town car standing anywhere, such as along a kerb; heading as for the car.</summary>
    public LevelRecipe ParkedCar(float x, float z, float heading, int look) => ParkedCar(x, 0, z, heading, look);

    /// <summary>A town car standing on a floor above the ground, such as a deck's bay.</summary>
    public LevelRecipe ParkedCar(float x, float y, float z, float heading, int look) =>
        Place(LevelPaths.ParkedCar(look), new Vector3(x, y, z), heading);

    static Vector2[] Points((float X, float Z)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Z));
}
