/*
 * Keeps optional traffic around the player: cars are placed on optional spawn points near the
 * vehicle and taken away once far and unseen. StartTraffic runs InitialOptionalFill once, then
 * restarts SpawnOptionalCars and DespawnFarCars, which go on side by side and spread their work
 * over frames. Both routines work from activeTrafficCars and wait while a rewind runs or the
 * player has no vehicle. trafficRoute must be resolved before any of this, since the lane counts
 * are read through it.
 */
namespace VaredadOrad.Traffic;

public sealed partial class TrafficManager
{
    /// <summary>
    /// With the defaults 100 + 50 = 150 m, which is short of the 200 m despawnDistance, so a car
    /// placed at the outer edge is not at once far enough to be taken away.
    /// </summary>
    float OuterRadius => spawnOptionalCarsFromDinstance + spawnOptionalCarsRange;

    /// <summary>Fills the ring round the player at the start, until the first refusal.</summary>
    void InitialOptionalFill(List<SpawnPoint> points)
    {
        if (GameManager.Instance?.Vehicle is not { } vehicle)
            return;
        var outer = OuterRadius * OuterRadius;
        var candidates = new List<SpawnPoint>();
        foreach (var point in points)
        {
            if (point.SpawnType != SpawnType.Optional || point.data is null)
                continue;
            var at = point.data.cachedGlobalPosition;
            // No inner edge and no camera test apply here, unlike in SpawnOptionalCars: cars may
            // start close by and in view, and only the box beside the vehicle stays clear.
            if (Vector3.DistanceSquared(at, vehicle.Transform.Position) < outer && !InNearBox(vehicle.Transform, at))
                candidates.Add(point);
        }
        TrafficUtils.ShuffleList(candidates);
        foreach (var point in candidates)
        {
            var at = point.data!.cachedGlobalPosition;
            if (Occupancy(point) >= maxCarsPerGroup || NearTrailer(at, outer) || NearActiveCar(at))
                continue;
            if (SpawnVehicle(TypeFor(point), point) is null)
                return;
        }
    }

    /// <summary>Places cars on optional points in the ring round the player, a few points a frame, until stopped.</summary>
    IEnumerator<Wait> SpawnOptionalCars(List<SpawnPoint> given)
    {
        yield return Wait.NextFrame;
        // A list of its own, because the shuffles would otherwise reorder the caller's. Points
        // without data are dropped here, which the later point.data! relies on.
        var points = new List<SpawnPoint>();
        foreach (var point in given)
        {
            if (point.SpawnType == SpawnType.Optional && point.data is not null)
                points.Add(point);
        }
        if (points.Count == 0)
            yield break;
        TrafficUtils.ShuffleList(points);
        yield return Wait.NextFrame;
        var inner = spawnOptionalCarsFromDinstance * spawnOptionalCarsFromDinstance;
        var outer = OuterRadius * OuterRadius;
        var position = 0;
        while (true)
        {
            // Checked again for each point, as the vehicle can go while the routine waits; no
            // frame passes between this and the reads below.
            while (TrafficRewind.IsRewinding || GameManager.Instance?.Vehicle is null)
                yield return Wait.NextFrame;
            var point = points[position];
            var vehicle = GameManager.Instance!.Vehicle!;
            var at = point.data!.cachedGlobalPosition;
            var distance = Vector3.DistanceSquared(at, vehicle.Transform.Position);
            var routes = trafficRoute?.routes;
            // Distances are compared squared: with the defaults a point 120 m away gives 14400,
            // between 10000 and 22500. The route index is tested here because Occupancy answers 0
            // for a bad one, which would pass as an empty lane.
            if (
                distance >= inner
                && distance <= outer
                && routes is not null
                && point.RouteId >= 0
                && point.RouteId < routes.Count
                && Occupancy(point) < maxCarsPerGroup
                && (spawnCarsInView || !CheckIfCarIsInCamera(at))
                && !NearTrailer(at, outer)
                && !NearActiveCar(at)
            )
            {
                yield return Wait.NextFrame;
                if (SpawnVehicle(TypeFor(point), point) is null)
                    yield return Wait.Seconds(0.5f);
                else
                    yield return Wait.NextFrame;
            }
            position++;
            if (position < points.Count - 1)
            {
                // Rejected points cost little, so several share a frame; checkPointsPerFrame is a
                // divisor and must not be 0.
                if (position % checkPointsPerFrame == 0)
                    yield return Wait.NextFrame;
                continue;
            }
            position = 0;
            // Each pass gives up at least one frame, so even a single rejected point cannot hold
            // the endless loop in one frame.
            yield return Wait.NextFrame;
            TrafficUtils.ShuffleList(points);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Takes away cars from optional points that are far from the player and unseen, one a frame.</summary>
    IEnumerator<Wait> DespawnFarCars()
    {
        yield return Wait.NextFrame;
        var far = despawnDistance * despawnDistance;
        while (true)
        {
            while (TrafficRewind.IsRewinding || GameManager.Instance?.Vehicle is null)
                yield return Wait.NextFrame;
            var player = GameManager.Instance!.Vehicle!.Transform.Position;
            for (var i = activeTrafficCars.Count - 1; i >= 0; i--)
            {
                // Other code may shorten the list, or a rewind begin, while this loop waits a
                // frame.
                if (i >= activeTrafficCars.Count || TrafficRewind.IsRewinding)
                    break;
                var car = activeTrafficCars[i];
                if (!car.Exists() || car.RouteWrapper is not RouteWrapperTraffic_v2 { StartingSpawnPoint: { } start })
                    break;
                // Only cars that started on optional points go; those from certain points stay
                // however far they are. A car without a body counts as unseen.
                if (
                    start.SpawnType == SpawnType.Optional
                    && Vector3.DistanceSquared(car.CarPosition, player) >= far
                    && (car.CarBody is null || !car.CarBody.visible)
                )
                {
                    DisableVehicle(car, removeFromList: true);
                    yield return Wait.NextFrame;
                    break;
                }
                if (i % checkPointsPerFrame == 0)
                    yield return Wait.NextFrame;
            }
            // Also reached when the list is empty or the sweep breaks off, so the outer loop still
            // yields.
            yield return Wait.NextFrame;
        }
    }

    TrafficVehicleType TypeFor(SpawnPoint point) =>
        point.PreferedVehicle == PreferedVehicle.Defined ? point.VehicleType : GetRandomAvailableVehicleType();

    /// <summary>The cars on the point's lane and on the lanes that follow it.</summary>
    int Occupancy(SpawnPoint point)
    {
        // Only the route's first lane is looked at. One car there and one on each of two following
        // lanes make 3, which meets the default maxCarsPerGroup and bars the point.
        var routes = trafficRoute?.routes;
        if (
            routes is null
            || point.RouteId < 0
            || point.RouteId >= routes.Count
            || routes[point.RouteId].groups.Count == 0
        )
            return 0;
        var lane = routes[point.RouteId].groups[0];
        var count = lane.ObjectsOnGroup;
        foreach (var link in lane.NextGroups)
            count += link.group!.ObjectsOnGroup;
        return count;
    }

    /// <summary>
    /// Measured in the vehicle's own space, so the box turns with it. Height is ignored: with the
    /// defaults, local (4, -9) is inside at any height and (6, 0) is outside.
    /// </summary>
    bool InNearBox(Transform vehicle, Vector3 at)
    {
        var local = vehicle.ToLocalPoint(at);
        return MathF.Abs(local.X) <= minXSpawnDistance && MathF.Abs(local.Z) <= minZSpawnDistance;
    }

    /// <summary>A trailer in reach keeps the box beside it clear, as the vehicle keeps its own.</summary>
    bool NearTrailer(Vector3 at, float outerSquared)
    {
        foreach (var trailer in GameManager.Instance?.Trailers ?? [])
        {
            if (
                Vector3.DistanceSquared(at, trailer.Transform.Position) < outerSquared
                && InNearBox(trailer.Transform, at)
            )
                return true;
        }
        return false;
    }

    bool NearActiveCar(Vector3 at, TrafficCarBehaviour? besides = null)
    {
        // With the default 15 m the limit is 225: a car 14 m away (196) blocks the place, one at
        // exactly 15 m does not.
        var near = spawnDistanceToOtherCars * spawnDistanceToOtherCars;
        foreach (var car in activeTrafficCars)
        {
            if (car != besides && Vector3.DistanceSquared(at, car.CarPosition) < near)
                return true;
        }
        return false;
    }
}
