/*
 * Plays the excavator's dig animation over a checkpoint's countdown, comparing the house and boom
 * with their poses at rest and recording each change of state that is announced.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class ExcavatorTests
{
    [Fact]
    public void TheExcavatorDigsOneLoadThroughTheDigCheckpointsCountdownAndRestsWhenItEnds()
    {
        using var app = new TestApp();
        var dig = GoalsDig.Dig().Spawn();
        app.Run(2);
        var checkpoint = dig.Require<CustomCheckpoint>();
        var digging = Assert.IsType<CheckpointVehicleAnimation_Excavator>(checkpoint.customCheckpointVehicleAnimation);
        var animator = digging.excavatorAnimator;
        var house = animator.SceneObject.Transform;
        var boom = house.Child("Boom")!;
        // Both poses must be taken before the animation starts, as every later angle is measured
        // from them.
        var (restHouse, restBoom) = (house.LocalRotation, boom.LocalRotation);
        List<bool> told = [];
        CustomCheckpointVehicleAnimation.AnimationStateChanged.Add(told.Add);

        digging.StartAnimation(checkpoint.checkpointTime);
        app.RunFor(checkpoint.checkpointTime * 0.3f);

        Assert.True(animator.IsInState("Dig"));
        Assert.True(Turn(restHouse, house.LocalRotation) > 60, "the house to have swung to the trench");
        Assert.True(Turn(restBoom, boom.LocalRotation) > 15, "the boom to be lowered into the trench");

        // One load fills the countdown, and ends where it began.
        app.RunFor(checkpoint.checkpointTime * 0.8f);
        // The two runs add up to 0.3 + 0.8 = 1.1 countdowns, just past the end of the load.
        Assert.True(animator.NormalizedTime >= 1);
        Assert.True(Turn(restHouse, house.LocalRotation) < 1 && Turn(restBoom, boom.LocalRotation) < 1);

        digging.FinishAnimation(reset: false);
        app.Run(2);
        Assert.True(animator.IsInState("Idle"));
        // One true from the start and one false from the finish, with no repeats.
        Assert.Equal([true, false], told);
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them: 0.866
    /// gives 30, doubled to 60 degrees. The absolute value treats q and -q as the same rotation,
    /// and the cap at 1 keeps rounding from making Acos return NaN.
    /// </summary>
    static float Turn(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.RadiansToDegrees;
}
