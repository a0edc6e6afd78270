/*
 * Scores how closely the vehicle and its trailers stand to their markers, and lets the level end
 * when that score is high enough. Trigger events from the vehicle keep a flag for the car and a
 * count for the trailers. OnFrame turns these into IsInFinishZone and, while the game is started,
 * into ParkingPrecision, which CanEndGame compares with RequiredPrecision. SetUp clears the flag
 * and count on creation and on reset, and waits for VehicleLoaded when there is no vehicle to
 * listen to yet.
 */
namespace VaredadOrad.GameFlow;

/// <summary>Finishes a parking level when the vehicle, and its trailers, stand still in the place, precisely enough.</summary>
/// <remarks>
/// Precision runs from 0 to 1 on the horizontal distance and the angle between each part and its placement marker,
/// which the parking place builder tags.
/// </remarks>
public sealed class PreciseParkingFinish : GameFinishMonitor, IParkingPoint
{
    const string truckPlacementTag = "TruckPlacement";
    const string trailerPlacementTag = "TrailerPlacement";
    const float standingSpeed = 0.22f; // metres per second

    public float maxRewardedDistance = 5; // metres, summed, at which the distance factor reaches 0
    public bool includeAngleInCalculation = true;
    public float maxApproachAngle = 30; // degrees, summed, at which the angle factor has fallen to 0.05
    public bool requireAllPartsInEndZone = true;

    public bool isCarInEndZone;
    public int trailersInEndZone;
    public SceneObject? truckPlacement;
    public SceneObject[]? trailerPlacement;
    /// <summary>
    /// Slot 0 is the truck's distance and slot 1 the mean over the trailers; angles is laid out the
    /// same way.
    /// </summary>
    public float[] distances = [0, 0];
    public float distance;
    public float distanceMultiplier;
    public float[] angles = [0, 0];
    public float alignment;
    public float angleMultiplier;

    public float ParkingPrecision { get; private set; }
    public float RequiredPrecision { get; private set; }
    public bool InInFinishZoneStopped { get; private set; }
    public bool IsInFinishZone { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUp();
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        SetUp();
    }

    /// <summary>0.7, eased by a hundredth a level on the first ten levels of the list.</summary>
    public void SetRequiredParkingPrecision()
    {
        RequiredPrecision = 0.7f;
        var index = GameManager.Instance?.LevelIndex ?? 0;
        // Index 0 asks for 0.7 - 0.1 = 0.6 and index 9 for 0.69; from index 10 on the full 0.7
        // holds.
        if (index <= 9)
            RequiredPrecision += (index / -10f + 1) * -0.1f;
    }

    protected override void OnFrame()
    {
        var vehicle = GameManager.Instance?.Vehicle.OrNull();
        // This reads IsInFinishZone before the next statement renews it, so a vehicle counts as
        // stopped from the frame after it got in at the earliest.
        InInFinishZoneStopped = vehicle is not null && IsInFinishZone && vehicle.Velocity < standingSpeed;
        IsInFinishZone =
            vehicle is not null && PartsInZones() && vehicle.CorrectApproachAngle && WaypointManager.AllVisited;
        if (GameManager.Instance is { IsGameStarted: true })
            ParkingPrecision = IsInFinishZone && vehicle is not null ? Precision(vehicle) : 0;
        base.OnFrame();
    }

    protected override bool CanEndGame() => InInFinishZoneStopped && ParkingPrecision >= RequiredPrecision;

    protected override void EndGame()
    {
        base.EndGame();
        GameManager.Instance?.Vehicle.OrNull()?.StopEngine();
    }

    /// <remarks>A checkpoint's place on the way carries the same tag; only this finish's own counts.</remarks>
    public void CarInEndZone(Transform zone)
    {
        if (IsOwn(zone))
            isCarInEndZone = true;
    }

    public void CarOutOfEndZone(Transform zone)
    {
        if (IsOwn(zone))
            isCarInEndZone = false;
    }

    public void TrailerInEndZone(Transform zone, int index)
    {
        if (IsOwn(zone))
            trailersInEndZone++;
    }

    public void TrailerOutOfEndZone(Transform zone, int index)
    {
        if (IsOwn(zone))
            trailersInEndZone--;
    }

    /// <summary>A zone placed by this finish's own placement, or any zone where the finish has none.</summary>
    bool IsOwn(Transform zone) =>
        Get<VehiclePlacement>() is null || zone.SceneObject.GetInParents<PreciseParkingFinish>() == this;

    public void HandleVehicleLoaded()
    {
        if (GameManager.Instance is { } manager)
            Ignore(manager.VehicleLoaded, HandleVehicleLoaded);
        ListenToVehicle();
    }

    void SetUp()
    {
        // The flag and the count only follow enter and exit events, so a new run has to begin from
        // none.
        isCarInEndZone = false;
        trailersInEndZone = 0;
        SetRequiredParkingPrecision();
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.Vehicle.Exists())
            ListenToVehicle();
        else
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
    }

    void ListenToVehicle()
    {
        if (GameManager.Instance is not { Vehicle: { } vehicle } manager || !vehicle.Exists())
            return;
        Listen(vehicle.EndGameTriggerEntered, CarInEndZone);
        Listen(vehicle.EndGameTriggerExited, CarOutOfEndZone);
        foreach (var trailer in manager.Trailers ?? [])
        {
            Listen(trailer.EndGameTriggerEntered, TrailerInEndZone);
            Listen(trailer.EndGameTriggerExited, TrailerOutOfEndZone);
        }
    }

    bool PartsInZones()
    {
        var trailerCount = GameManager.Instance?.Trailers?.Length ?? 0;
        // With two trailers, this asks for the car and a count of exactly 2; otherwise one part in
        // a zone is enough.
        if (requireAllPartsInEndZone)
            return isCarInEndZone && (trailerCount == 0 || trailersInEndZone == trailerCount);
        return isCarInEndZone || trailersInEndZone > 0;
    }

    float Precision(Vehicle vehicle)
    {
        FindMarkers();
        // A score of 0 is below whatever SetRequiredParkingPrecision sets, so CanEndGame stays
        // false without a truck marker.
        if (!truckPlacement.Exists())
            return 0;
        var trailers = GameManager.Instance?.Trailers ?? [];
        distances[0] = FlatDistance(vehicle.Transform, truckPlacement.Transform);
        distances[1] = MeanOverTrailers(trailers, FlatDistance);
        distance = distances[0] + distances[1];
        distanceMultiplier = Maths.Clamp01((maxRewardedDistance - distance) / maxRewardedDistance);
        if (!includeAngleInCalculation)
            return distanceMultiplier;
        angles[0] = Angle(vehicle.Transform, truckPlacement.Transform);
        angles[1] = MeanOverTrailers(trailers, Angle);
        alignment = angles[0] + angles[1];
        // With the default of 30, the added 0.05 keeps the factor at 1 up to 1.5 degrees and lets
        // it reach 0 only at 31.5.
        angleMultiplier = Maths.Clamp01((maxApproachAngle - alignment) / maxApproachAngle + 0.05f);
        // Half the score is distance alone, and the other half is distance scaled by the angle.
        // With the defaults, 1.5 metres and 9 degrees in all give factors of 0.7 and 0.75, so the
        // result is (0.7 + 0.525) * 0.5 = 0.6125: enough at index 1, which asks for 0.61, but not
        // at index 2.
        return (distanceMultiplier + angleMultiplier * distanceMultiplier) * 0.5f;
    }

    float MeanOverTrailers(Trailer[] trailers, Func<Transform, Transform, float> measure)
    {
        if (trailers.Length == 0 || trailerPlacement is null)
            return 0;
        var sum = 0f;
        // Trailer i is measured against marker i, so both arrays must run in the same order.
        for (var i = 0; i < trailers.Length && i < trailerPlacement.Length; i++)
            sum += measure(trailers[i].Transform, trailerPlacement[i].Transform);
        return sum / trailers.Length;
    }

    /// <summary>The finish's own placement markers, or the scene's tagged ones where it builds none.</summary>
    void FindMarkers()
    {
        var own = Get<VehiclePlacement>();
        if (!truckPlacement.Exists())
            truckPlacement = own?.cabOutline.OrNull() ?? Find.Tagged(truckPlacementTag);
        // Name order decides which trailer a tagged marker belongs to; being ordinal, it puts a
        // name ending in 10 before one ending in 2.
        trailerPlacement ??=
            own?.trailerOutlines
            ?? [.. Find.AllTagged(trailerPlacementTag).OrderBy(marker => marker.Name, StringComparer.Ordinal)];
    }

    static float FlatDistance(Transform part, Transform marker) =>
        Vector3.Distance(part.Position.Flat, marker.Position.Flat);

    /// <summary>
    /// Only the forward directions are compared, so a roll about a part's long axis costs nothing,
    /// while standing back to front measures 180 degrees.
    /// </summary>
    static float Angle(Transform part, Transform marker) =>
        Maths.Angle(part.Rotation * Vector3.Forward, marker.Rotation * Vector3.Forward);
}
