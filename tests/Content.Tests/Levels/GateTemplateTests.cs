/*
 * Checks that the boom gate's rewind recorder, initialised by hand, takes 1.2 as its animation
 * length while the animator is still in Start.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class GateTemplateTests
{
    [Fact]
    public void A_boom_gates_rewind_times_each_swing_by_the_arms_opening_not_by_its_rest_pose()
    {
        using var app = new TestApp();
        var gate = PickupsGates.Boom().Spawn();
        var recorder = gate.Get<AnimationStateRecorder>()!;

        recorder.InitObject(30);

        Assert.Equal(1.2f, recorder.animLenght);
        Assert.True(gate.Get<StateAnimator>()!.IsInState("Start"));
    }
}
