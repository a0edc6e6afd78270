/*
 * Records a driven car frame by frame, then scrubs the recording and compares the car with what
 * the test noted for the same times. The GameStateRecorder and the DrivettaStateRecorder must both
 * exist before the first frame, when registration happens. After that the tests feed RecordFrame
 * their own times, call StartRewind, and move about with SetFrame.
 */
namespace VaredadOrad.Tests;

public sealed class CityCarRecordingTests
{
    readonly record struct Moment(float Time, Vector3 Position, int Gear, float Steering);

    [Fact]
    public void A_scrubbed_car_takes_the_pose_and_gear_of_that_moment_and_resuming_forgets_later_shifts()
    {
        using var range = new DrivingRange();
        // Before the car's first frame, at which its recorder registers.
        var hub = SceneObject.Create("Rewind").With(new GameStateRecorder());
        var recorder = range.Assembly.Vehicle.Add(new DrivettaStateRecorder());
        range.Settle();
        Assert.Contains(recorder, hub.Get<GameStateRecorder>()!.objectStateRecorders);

        var (drive, time) = (new List<Moment>(), 0f);
        range.Press(throttle: 1, steer: 0.3f);
        for (var frame = 0; frame < 600; frame++)
        {
            range.App.Run();
            time += App.NominalFrameTime;
            // Recording and noting happen after the same frame with no step between them, so the
            // Moment and the recorder hold one state under one time.
            recorder.RecordFrame(time);
            drive.Add(new Moment(time, range.Position, range.Drivetrain.gear, range.Controller.steering));
        }
        // FindIndex gives -1 when no higher gear is found, which the next check rejects. That
        // check also keeps shift - 12 a valid index below.
        var shift = drive.FindIndex(moment => moment.Gear > drive[0].Gear);
        Assert.True(shift > 30, "the car to shift up on the way");
        recorder.StartRewind(time);

        // The earlier moment is visited again after the later one, so the gear has to come back
        // down as well as go up.
        foreach (var then in new[] { drive[shift - 12], drive[shift + 12], drive[shift - 12] })
        {
            recorder.SetFrame(then.Time);
            Assert.Equal(then.Gear, range.Drivetrain.gear);
            Assert.True(
                Vector3.Distance(then.Position, range.Position) < 0.05f,
                $"the car where it was at {then.Time}"
            );
            Assert.Equal(then.Steering, range.Controller.steering, 0.05f);
            Assert.False(range.Controller.reverse);
        }

        // Resuming 12 frames before the shift makes that shift part of a dropped future, so no
        // gear change stamped later may remain.
        recorder.StopRewind(drive[shift - 12].Time);
        Assert.All(
            DrivettaState(recorder).gearChanges!.valueChanges,
            change => Assert.True(change.atTime <= drive[shift - 12].Time)
        );
    }

    [Fact]
    public void A_target_gear_left_to_the_gearbox_comes_back_as_such_over_the_forward_code_until_a_choice()
    {
        using var range = new DrivingRange();
        SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var recorder = range.Assembly.Vehicle.Add(new DrivettaStateRecorder());
        range.Settle();
        var controller = range.Assembly.Vehicle.Get<TouchScreenCarController>()!;
        var (automatic, reverse) = (controller.targetAutomaticValue, controller.targetReverseValue);
        controller.inputTargetGear = automatic;
        recorder.RecordFrame(1);
        controller.inputTargetGear = reverse;
        recorder.RecordFrame(2);
        recorder.StartRewind(3);

        // The time 1.5 lies between the records at 1 and 2, so the state from 1 holds; 2.5 lies
        // past the last record and gives reverse.
        recorder.SetFrame(1.5f);
        Assert.Equal(automatic, controller.inputTargetGear);
        // The stored change carries the forward code although the controller got the automatic
        // value back, so this curve alone cannot tell the two apart.
        Assert.Equal(
            controller.targetForwardValue,
            DrivettaState(recorder).targetControllerGearChanges!.GetValue(1.5f)
        );
        recorder.SetFrame(2.5f);
        Assert.Equal(reverse, controller.inputTargetGear);
    }

    static DrivettaState DrivettaState(DrivettaStateRecorder recorder) => (DrivettaState)recorder.ObjectState;
}
