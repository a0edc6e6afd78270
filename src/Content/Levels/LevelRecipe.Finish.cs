using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>The track that the level's ghost plays, made from its path; none for a level without a ghost.</summary>
    public GhostRecordsTable? GhostTrack { get; private set; }

    /// <summary>
    /// A car to tail along a path of the ground (x, z), setting off once the level has started: the level is won by
    /// keeping between the near and far distances (metres) until it stops, and lost by a wrong distance kept for
    /// longer than the patience (seconds) or, with no patience, at once.
    /// </summary>
    public LevelRecipe Follow(
        (float X, float Z)[] path,
        float cruise,
        (float Near, float Far) distance,
        float patience = 5,
        float rideHeight = 0.06f
    )
    {
        GhostTrack = GhostTracks.Drive(Points(path), cruise, rideHeight, CarParkPlan.GroundHeight);
        // The bar fills as the car closes in, so its warning marks stand mirrored about the middle of the distances.
        var (least, most) = (MathF.Max(0, distance.Near - 4), distance.Far + 6);
        var (start, heading) = (
            path[0],
            MathF.Atan2(path[1].X - path[0].X, path[1].Z - path[0].Z) * Maths.RadiansToDegrees
        );
        Place(
            LevelPaths.Ghost,
            new Vector3(start.X, 0, start.Z),
            heading,
            new() { [GhostLevelElement.recordGhostDataKey] = false, [GhostLevelElement.delayStartKey] = 0.1f }
        );
        return Place(
            LevelPaths.FollowFinish,
            new Vector3(start.X, 0, start.Z),
            heading,
            new()
            {
                [FollowVehicleFinish.trafficGroupIDKey] = 0,
                [FollowVehicleFinish.minDistanceKey] = least,
                [FollowVehicleFinish.minDistanceWarningKey] = least + most - distance.Far,
                [FollowVehicleFinish.maxDistanceKey] = most,
                [FollowVehicleFinish.maxDistanceWarningKey] = least + most - distance.Near,
                [FollowVehicleFinish.lostVisibilityTimerKey] = 10f,
                [FollowVehicleFinish.warningZoneTimerKey] = patience,
                [FollowVehicleFinish.gameFinishTypeKey] =
                    patience > 0 ? GameFinishType.WaitWhenOutOfBounds : GameFinishType.EndWhenOutOfBounds,
            }
        );
    }

    /// <summary>A ramp, its foot at a point of the ground, up which the outside camera tilts with the car.</summary>
    public LevelRecipe SlopeCamera(float x, float z, float heading) =>
        Place(LevelPaths.SlopeCamera, new Vector3(x, 0, z), heading);
}
