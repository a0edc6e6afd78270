using VaredadOrad.Garage;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    public Vehicle? Vehicle { get; private set; }

    /// <summary>The first of <see cref="Trailers"/>.</summary>
    public Trailer? Trailer { get; private set; }

    /// <summary>Every trailer, by its index; none when the level has none.</summary>
    public Trailer[]? Trailers { get; private set; }

    public VehicleSize? VehicleSize { get; private set; }

    /// <summary>Measures the vehicle and its trailers with the vehicle's element moved to the origin for the while.</summary>
    public void SetupVehicleSize()
    {
        if (!Vehicle.Exists())
            return;
        var size = new VehicleSize();
        var root = GetLevelElementRoot(Vehicle.Transform)?.Transform ?? Vehicle.Transform;
        var (position, rotation) = (root.Position, root.Rotation);
        root.SetPose(Vector3.Zero, Quaternion.Identity);
        size.cabBounds = size.totalBounds = Util.CalculateObjectBounds(Vehicle.SceneObject);
        if (Trailers is { } trailers)
        {
            size.trailersBounds = new Bounds[trailers.Length];
            for (var i = 0; i < trailers.Length; i++)
            {
                size.trailersBounds[i] = Util.CalculateObjectBounds(trailers[i].SceneObject);
                size.totalBounds = size.totalBounds.Including(size.trailersBounds[i]);
            }
        }
        root.SetPose(position, rotation);
        VehicleSize = size;
    }

    /// <summary>Finds the vehicle that the level placed, readies it and tells everyone; false when there is none.</summary>
    bool OnVehicleLoaded()
    {
        Vehicle = Find.First<Vehicle>();
        if (!Vehicle.Exists())
            return false;
        GarageUpgrades.LoadUpgradedDrivettaSettings(Selection.VehicleType);
        Vehicle.Get<Drivetrain>()?.Restart();
        FindTrailers();
        SetupVehicleSize();
        VehicleLoaded.Raise();
        return true;
    }

    void FindTrailers()
    {
        var trailers = Find.All<Trailer>();
        Trailers = trailers.Length > 0 ? [.. trailers.OrderBy(trailer => trailer.index)] : null;
        Trailer = Trailers?[0];
    }

    void StartWaitingForPlayer()
    {
        if (Vehicle.Exists() && Vehicle.CanDrive)
            Start(WaitForThrottle(), nameof(WaitForThrottle));
        else
            Start(WaitForThrottleDelayedStart(), nameof(WaitForThrottleDelayedStart));
    }

    void StopWaitingForPlayer()
    {
        Stop(nameof(WaitForThrottle));
        Stop(nameof(WaitForThrottleDelayedStart));
    }

    /// <summary>Play starts with the first throttle or brake, while the vehicle may drive.</summary>
    IEnumerator<Wait> WaitForThrottle()
    {
        yield return Wait.NextFrame;
        var input = PlayerInput.Instance;
        while (!((input.Throttle != 0 || input.Brakes != 0) && Vehicle.Exists() && Vehicle.CanDrive))
            yield return Wait.NextFrame;
        StartGame();
    }

    /// <summary>Play starts, with no input, as soon as the vehicle may drive, as after a start countdown.</summary>
    IEnumerator<Wait> WaitForThrottleDelayedStart()
    {
        while (!(Vehicle.Exists() && Vehicle.CanDrive))
            yield return Wait.NextFrame;
        StartGame();
    }

    void DestroyVehicleElement() => LevelDataManager.Instance.DestroyVehicle();
}
