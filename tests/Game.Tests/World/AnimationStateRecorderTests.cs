/*
 * Checks that AnimationStateRecorder can rebuild what a gate arm was showing at any past time from
 * the state changes it recorded. OpenedAndClosedQuickly makes the history by setting the level
 * clock by hand and calling the recorder as the zone would; the tests then ask for a frame or
 * inspect the recorded list. The caller must hold a live TestApp before using it.
 */
namespace VaredadOrad.Tests;

public sealed class AnimationStateRecorderTests
{
    /// <summary>An arm that opens and closes in one second each, told by its zone at 10 s and 10.4 s.</summary>
    static (AnimationStateRecorder Recorder, StateAnimator Arm) OpenedAndClosedQuickly()
    {
        var (manager, _) = LevelFixture.StartGameScene();
        var gate = new SceneObject("Gate");
        var swing = new AnimationClip("swing") { Length = 1 };
        var arm = gate.Add(new StateAnimator { DefaultState = "Start" })
            .Add(new AnimatorState("Start", swing))
            .Add(new AnimatorState("Otwieranie", swing))
            .Add(new AnimatorState("Zamykanie", swing));
        var recorder = gate.Add(new AnimationStateRecorder());
        gate.Spawn();
        recorder.InitObject(30);
        manager.ElapsedTime = 10;
        // Two cars enter and two leave. The first entry records the opening and the last exit the
        // closing, so these four calls leave two records.
        recorder.AnimationStart();
        recorder.AnimationStart();
        manager.ElapsedTime = 10.4f;
        recorder.AnimationBack();
        recorder.AnimationBack();
        return (recorder, arm);
    }

    /// <summary>
    /// The opening runs from 10 to 11, so the closing asked for at 10.4 waits until 11. Hence 10.9
    /// is 0.9 through the opening and 11.5 is 0.5 through the closing. At 13 the closing is held at
    /// its end, and 5, before any record, shows the same closed pose.
    /// </summary>
    [Theory]
    [InlineData(10.9f, "Otwieranie", 0.9f)]
    [InlineData(11.5f, "Zamykanie", 0.5f)]
    [InlineData(13f, "Zamykanie", 1f)]
    [InlineData(5f, "Zamykanie", 1f)]
    public void A_rewound_arm_shows_the_animation_that_was_playing_then_with_a_closing_queued_after_the_opening(
        float time,
        string state,
        float share
    )
    {
        using var app = new TestApp();
        var (recorder, arm) = OpenedAndClosedQuickly();

        recorder.SetFrame(time);

        Assert.Equal(state, arm.Current?.Name);
        Assert.Equal(share, arm.NormalizedTime, 3);
    }

    [Fact]
    public void A_second_car_only_counts_and_a_car_leaving_an_empty_zone_still_closes()
    {
        using var app = new TestApp();
        var (recorder, _) = OpenedAndClosedQuickly();
        Assert.Equal(2, recorder.animationState!.list.valueChanges.Count);

        recorder.AnimationBack();

        // The count stops at zero instead of going negative, which would make a later first car
        // look like one that is already inside.
        Assert.Equal(0, recorder.inZone);
        Assert.Equal(3, recorder.animationState.list.valueChanges.Count);
        Assert.False(recorder.animationState.list.valueChanges[^1].toValue.animStat);
    }
}
