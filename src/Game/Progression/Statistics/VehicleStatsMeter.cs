/*
 * Adds up the vehicle's movement at each physics step and counts its collisions for one run. The
 * first frame finds the vehicle, sets the milestone baselines and registers the meter with
 * StatisticsManager, which reads the totals when the run ends. Until then physics steps measure
 * nothing.
 */
namespace VaredadOrad.Progression;

/// <summary>
/// Measures on the player's vehicle how far it drives forwards and in reverse, and how often it hits something,
/// and says each time it passes another milestone.
/// </summary>
public sealed class VehicleStatsMeter : Component
{
    public float startDistance; // metres counted before this run, for the milestones
    public float startDistanceReverse;
    public float distance; // metres of this run
    public float distanceReverse;
    public float distanceNotificationThreshold = 100; // metres a milestone
    public int lastSignaledDistanceForwards;
    public int lastSignaledDistanceReverse;
    public int CollisionCount;
    public Vehicle? vehicle;
    public bool registerStatistics;

    public Signal<float> DistanceThresholdReached { get; } = new();
    public Signal<float> ReverseDistanceThresholdReached { get; } = new();
    public Signal<Contact> ObstacleCollision { get; } = new();

    protected override void OnFirstFrame()
    {
        CollisionCount = 0;
        vehicle = Get<Vehicle>();
        if (vehicle is not null)
            Listen(vehicle.VehicleCollision, HandleCollision);
        // Milestones already covered by earlier metres count as signalled. With 250 m before the
        // run the baseline is 2, so the first signal comes at 300 m, 50 m into the run.
        lastSignaledDistanceForwards = Milestones(distance + startDistance);
        lastSignaledDistanceReverse = Milestones(distanceReverse + startDistanceReverse);
        StatisticsManager.Instance.RegisterCarMeter(this);
        Listen(ObstacleCollision, StatisticsManager.Instance.HandleCarStatMeterObstacleCollision);
        registerStatistics = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!registerStatistics || vehicle is null)
            return;
        var step = vehicle.Velocity * Clock.FrameTime;
        // The driving direction only picks which total grows; zero counts as forwards.
        if (vehicle.DrivingDirection < 0)
        {
            distanceReverse += step;
            var reached = distanceReverse + startDistanceReverse;
            if (Milestones(reached) is var count && count > lastSignaledDistanceReverse)
            {
                lastSignaledDistanceReverse = count;
                ReverseDistanceThresholdReached.Raise(reached);
            }
        }
        else
        {
            distance += step;
            var reached = distance + startDistance;
            // A step that passes several milestones raises one signal, carrying the metres
            // reached, not the milestone.
            if (Milestones(reached) is var count && count > lastSignaledDistanceForwards)
            {
                lastSignaledDistanceForwards = count;
                DistanceThresholdReached.Raise(reached);
            }
        }
    }

    /// <summary>
    /// The cast drops the fraction: at a threshold of 100, 99 m gives 0 and 250 m gives 2.
    /// </summary>
    int Milestones(float metres) => (int)(metres / distanceNotificationThreshold);

    void HandleCollision(Contact collision)
    {
        // Counted before the signal, so listeners see a count that includes this hit.
        CollisionCount++;
        ObstacleCollision.Raise(collision);
    }
}
