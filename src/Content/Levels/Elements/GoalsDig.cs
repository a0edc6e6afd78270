namespace VaredadOrad.Content;

/// <summary>
/// A dig checkpoint: a bay beside the yard's excavator, where the player's vehicle stands while the excavator digs a
/// bucket from the trench on its right and tips it into the vehicle's load; the camera swings round to watch.
/// </summary>
/// <remarks>Everything is placed in the frame of a vehicle standing in the bay: its nose towards +Z.</remarks>
public static class GoalsDig
{
    /// <summary>Where the excavator stands, beside the bay and facing it, with the trench ahead of its right side.</summary>
    public static readonly Vector3 ExcavatorAt = new(6, 0, 1);

    /// <summary>Seconds of one load, which fills the countdown.</summary>
    const float DigSeconds = GoalsCheckpoints.CountdownSeconds;

    public static SceneObject Dig()
    {
        var dig = GoalsCheckpoints.Bay("Dig");
        // Behind the vehicle and off its left, high enough to see the bucket come over it.
        var view = dig.AddChild("Dig view", new Vector3(-5, 5.5f, -6));
        view.Transform.LocalRotation = Quaternion.Facing(new Vector3(8, -4.5f, 8));
        view.Add(new CheckpointCameraTargetUtility());

        var machine = dig.AddChild("Excavator", ExcavatorAt);
        machine.Transform.LocalRotation = Quaternion.FromEuler(0, 270, 0);
        var animator = ExcavatorModel.Animated(machine, DigSeconds);
        machine.Add(new BoxCollider { Center = new Vector3(0, 1.6f, -0.2f), Size = new Vector3(2.5f, 3.2f, 4.6f) });
        // The animator's speed is this times the countdown, so that one load takes the countdown.
        var digging = machine.Add(
            new CheckpointVehicleAnimation_Excavator
            {
                excavatorAnimator = animator,
                digSpeed = DigSeconds / (GoalsCheckpoints.CountdownSeconds * GoalsCheckpoints.CountdownSeconds),
            }
        );

        var trench = dig.AddChild("Trench").Add(new CustomCheckpointAnimation());
        dig.Add(
            GoalsCheckpoints.Configure(
                new CustomCheckpoint
                {
                    cameraTrans = view.Transform,
                    customCheckpointAnimation = trench,
                    customCheckpointVehicleAnimation = digging,
                }
            )
        );
        dig.Add(new VehicleVisualPlacement { frame = GoalsCheckpoints.Frame });
        dig.Add(new CheckpointStateRecorder());
        return dig;
    }
}
