/*
 * Checks the action camera, which takes the view from the orbit lens and slows the clock when a
 * moving car enters an entry zone, and gives both back after five seconds of game time or at an
 * exit zone. The constructor builds the cameras and a car body parked at z = -10; Zone adds a
 * trigger with place markers, and DriveTo moves the body and runs frames so that the overlap is
 * noticed. The later tests cover how a zone saves its places and what it does with a broken
 * record. Clock.TimeScale is shared by the camera, the zones and the assertions.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class ActionCameraTests : IDisposable
{
    readonly TestApp app = new();
    readonly Camera orbitLens;
    readonly ActionCameraController action;
    /// <summary>
    /// The Vehicle sits on a different object from carBody, so its speed is set by hand and does
    /// not follow from where DriveTo puts the body.
    /// </summary>
    readonly Vehicle car;
    readonly Body carBody;

    public ActionCameraTests()
    {
        var rig = SceneObject.Create("Rig");
        orbitLens = rig.AddChild("Lens").Add(new Camera());
        rig.Add(new CarCameras { camera = orbitLens });
        var actionObject = SceneObject.Create("Action Camera");
        // Starts disabled so that the orbit lens has the view until a zone fires.
        actionObject.Add(new Camera()).Enabled = false;
        action = actionObject.Add(new ActionCameraController());
        car = SceneObject.Create("Player").Add(new Vehicle());

        var root = new SceneObject("Car");
        var vehicle = root.AddChild("Vehicle", new Vector3(0, 0.5f, -10));
        // Without gravity the body stays at the height DriveTo gives it, as there is no ground
        // here.
        carBody = vehicle.Add(new Body { UsesGravity = false });
        var shell = vehicle.AddChild("Shell");
        // The collider is on a child in the vehicle layer, not on the object that holds the body.
        shell.Layer = Layers.Vehicle;
        shell.Add(new BoxCollider { Size = new Vector3(1.6f, 1, 3.5f) });
        root.Spawn();
        app.Run();
        action.car = car;
        // A nonzero speed is the default for the tests, because a zone ignores a car that stands
        // still.
        car.Velocity = 3;
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Markers are added as children before the zone is spawned, and one frame is run so the zone
    /// is live when it is returned. With no places given, the zone has no markers.
    /// </summary>
    ActionCameraTriggerController Zone(string name, float z, params Vector3[] places)
    {
        var zone = new SceneObject(name);
        zone.Transform.Position = new Vector3(0, 0, z);
        zone.Add(new BoxCollider { IsZone = true, Size = new Vector3(6, 2, 1) });
        var element = zone.Add(new ActionCameraTriggerController());
        foreach (var place in places)
            zone.AddChild("Marker").Transform.Position = place;
        zone.Spawn();
        app.Run();
        return element;
    }

    /// <summary>
    /// Jumps the body rather than driving it. The three frames give the physics and the zone time
    /// to notice the entry or exit.
    /// </summary>
    void DriveTo(float z)
    {
        carBody.Transform.Position = new Vector3(0, 0.5f, z);
        app.Run(3);
    }

    [Fact]
    public void AnEntryZoneWatchesTheCarInSlowMotionFromOneOfItsPlacesForFiveSecondsOfGameTime()
    {
        var places = new[] { new Vector3(5, 4, 0), new Vector3(-5, 4, 0) };
        Zone(ActionCameraTriggerController.entryZoneName, 0, places);

        DriveTo(0);
        Assert.True(action.IsActive);
        Assert.False(orbitLens.Enabled);
        Assert.Equal(0.8f, Clock.TimeScale);
        Assert.Contains(action.Transform.Position, places);
        var toCar = carBody.Transform.Position - action.Transform.Position;
        // A dot product above 0.99 means the camera looks within about 8 degrees of the car.
        Assert.True(Vector3.Dot(action.Transform.Forward, toCar.Normalized) > 0.99f);

        app.RunFor(6); // 4.8 s of game time
        Assert.True(action.IsActive);
        // 6.5 s at a scale of 0.8 is 5.2 s of game time, just past the five-second limit.
        app.RunFor(0.5f);
        Assert.False(action.IsActive);
        Assert.True(orbitLens.Enabled);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void AZoneFiresOnlyForAMovingCarAndAgainOnlyOnceTheCarHasLeftIt()
    {
        Zone(ActionCameraTriggerController.entryZoneName, 0, new Vector3(5, 4, 0));
        // The car enters while standing still, then gains speed inside the zone. That must not
        // fire it, because only an entry counts; driving out to -10 and back makes a new one.
        car.Velocity = 0;
        DriveTo(0);
        Assert.False(action.IsActive);

        car.Velocity = 3;
        DriveTo(0.2f);
        Assert.False(action.IsActive);
        DriveTo(-10);
        DriveTo(0);
        Assert.True(action.IsActive);
    }

    [Fact]
    public void AnExitZoneGivesTheViewBackAndLeavesAnInactiveCameraAlone()
    {
        Zone(ActionCameraTriggerController.entryZoneName, 0);
        Zone(ActionCameraTriggerController.exitZoneName, 10);
        // A scale that neither the action camera nor a reset would set, so any write by the exit
        // zone to an inactive camera shows up.
        Clock.TimeScale = 0.5f;
        DriveTo(10);
        Assert.Equal(0.5f, Clock.TimeScale);
        DriveTo(-10);

        DriveTo(0);
        Assert.True(action.IsActive); // a zone with no places shows from where the camera stands
        DriveTo(10);
        Assert.False(action.IsActive);
        // The scale returns to 1, not to the 0.5 that was in force before the entry zone fired.
        Assert.Equal((true, 1f), (orbitLens.Enabled, Clock.TimeScale));
    }

    [Fact]
    public void AZoneKeepsItsPlacesInTheLevelFileAndPutsMarkersThereWhenLoaded()
    {
        var saved = Zone(ActionCameraTriggerController.entryZoneName, 0, new(1, 2, 3), new(4, 5, 6));
        var record = saved.ElementSerializable;
        var bytes = Serializer.Serialize(record)!;

        // Made without markers, so the two places it ends up with can only have come from the
        // record.
        var loaded = Zone(ActionCameraTriggerController.entryZoneName, 20);
        loaded.ElementSerializable = Serializer.Deserialize<LevelElementSerializable>(bytes)!;
        app.Run();

        Assert.Equal(2, loaded.camerasAmount);
        Assert.Equal(
            [new(1, 2, 3), new(4, 5, 6)],
            loaded.spawnedCameraPositionObjects.Select(marker => marker.Transform.Position)
        );
        // Two children and no more: loading must not leave duplicate markers behind.
        Assert.Equal(2, loaded.Transform.ChildCount);
    }

    /// <summary>
    /// Each case spoils one thing in a record that needs an int count and at least that many places
    /// of three floats. The first string only names the case in a failure message.
    /// </summary>
    public static TheoryData<string, Dictionary<object, object>> BrokenPlaces =>
        new()
        {
            {
                "no count",
                new() { ["vectorFloats"] = new[] { new[] { 1f, 2, 3 } } }
            },
            {
                "too few places",
                new() { ["cameraAmount"] = 2, ["vectorFloats"] = new[] { new[] { 1f, 2, 3 } } }
            },
            {
                "a place of two numbers",
                new() { ["cameraAmount"] = 1, ["vectorFloats"] = new[] { new[] { 1f, 2 } } }
            },
            {
                "a count as text",
                new() { ["cameraAmount"] = "1", ["vectorFloats"] = new[] { new[] { 1f, 2, 3 } } }
            },
        };

    [Theory]
    [MemberData(nameof(BrokenPlaces))]
    public void ARecordWithoutAWholeListOfPlacesIsLoggedAndTheZoneKeepsItsOwn(
        string broken,
        Dictionary<object, object> parameters
    )
    {
        var zone = Zone(ActionCameraTriggerController.entryZoneName, 0, new Vector3(7, 3, 0));
        var record = zone.ElementSerializable;
        // Replaces the parameters alone, so the rest of the record still suits this zone.
        record.ElementParameters = parameters;
        zone.ElementSerializable = record;

        Assert.True(app.HasLogged(LogLevel.Warning, "no whole list of camera places"), broken);
        // The zone's own place survives, which shows that the record is checked before the old
        // list is given up.
        Assert.Equal([new Vector3(7, 3, 0)], zone.camPositions);
    }
}
