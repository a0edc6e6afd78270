/*
 * Drives Button and ConditionalButton with simulated touches and counts how often their command
 * runs. Make builds a button with a press tween and a counting command on one target, and Tap
 * presses and releases it. Conditions are stubs whose answers the test controls, added through the
 * setUp callback of Make. Tests let frames pass before the first tap, because a release that comes
 * too early is dropped.
 */
namespace VaredadOrad.Tests;

public sealed class ButtonTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    sealed class Count : ButtonCommand
    {
        public int presses;

        protected override void HandlePressed(Button pressed) => presses++;
    }

    /// <summary>
    /// A condition with a plain answer; it takes its priority over in OnCreated, not in the
    /// constructor.
    /// </summary>
    sealed class Switch(bool holds, int priority = 0) : ButtonCondition
    {
        public bool holds = holds;

        public override bool IsFullfiled() => holds;

        protected override void OnCreated() => conditionPriority = priority;
    }

    /// <summary>
    /// A condition that is met later: TryFulfilling only counts the request, and the test settles
    /// it by calling Answer.
    /// </summary>
    sealed class Video : ButtonConditionAsync
    {
        public int attempts;
        public bool watched;

        public override bool IsFullfiled() => watched;

        public override void TryFulfilling() => attempts++;

        public void Answer(bool watchedIt)
        {
            // Set before the event is raised, so that a listener which asks IsFullfiled in reply
            // gets the new answer.
            watched = watchedIt;
            if (watchedIt)
                OnConditionFullfilled();
            else
                OnConditionFailedEvent();
        }
    }

    (Button Button, Count Command) Make<TButton>(float pressTime = 0.3f, Action<SceneObject>? setUp = null)
        where TButton : Button, new()
    {
        var target = stage.Target("Play", 0, 0);
        var owner = target.SceneObject;
        // Runs before the button is added, so the conditions are already on the object when the
        // button joins it.
        setUp?.Invoke(owner);
        var press = owner.Add(
            new SceneObjectAnimation
            {
                animationTime = pressTime,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleTo = new Vector3(0.9f),
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        var button = owner.Add(new TButton { sceneObjectAnimation = press });
        var command = owner.Add(new Count());
        stage.Run();
        return (button, command);
    }

    /// <summary>
    /// Press and release each get a run of their own, so the button meets them one after the other.
    /// </summary>
    void Tap() => stage.Put(0, 0).Run().Lift().Run();

    [Fact]
    public void ReleasesCloserThanThePressTweenAreDroppedInRealTimeEvenWhilePaused()
    {
        var (_, command) = Make<Button>(pressTime: 0.3f);
        stage.Run(30);
        // With game time stopped, only real time can bring the button to accept a release again.
        Clock.TimeScale = 0;

        Tap();
        stage.Run(10);
        Tap();
        Assert.Equal(1, command.presses);
        // The third release comes fewer frames after the second than the second came after the
        // first, yet it counts. The wait therefore runs from the last accepted release, and a
        // dropped one does not restart it.
        stage.Run(8);
        Tap();

        Assert.Equal(2, command.presses);
    }

    [Fact]
    public void AQuickTapPlaysThePressToItsEndThenSnapsBack()
    {
        var (button, _) = Make<Button>(pressTime: 0.3f);
        stage.Run(30);
        Tap();
        // The finger is already up here, but the press tween is still shrinking the button.
        Assert.True(button.Transform.LocalScale.X < 1);

        stage.Run(30);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(Button.ButtonState.Up, button.buttonState);
    }

    [Fact]
    public void ADisabledButtonPressesButRunsNoCommand()
    {
        var (button, command) = Make<Button>();
        var heard = new List<string>();
        button.ButtonDown.Add(_ => heard.Add("down"));
        button.ButtonUp.Add(_ => heard.Add("up"));
        button.Enabled = false;
        stage.Run(30);

        Tap();

        Assert.Equal(["down"], heard);
        Assert.Equal(0, command.presses);
    }

    [Fact]
    public void ACancelledTouchRunsNoCommand()
    {
        var (button, command) = Make<Button>();
        stage.Run(30);
        // The finger slides 40 away while it is down, which cancels the press before the lift.
        stage.Put(0, 0).Run().Put(40, 0).Run().Lift().Run();

        Assert.Equal(0, command.presses);
        Assert.Equal(Button.ButtonState.Up, button.buttonState);
    }

    [Theory]
    [InlineData(ConditionalButton.ConditionLogicMerger.AND, true, 1)]
    [InlineData(ConditionalButton.ConditionLogicMerger.AND, false, 0)]
    [InlineData(ConditionalButton.ConditionLogicMerger.OR, false, 1)]
    public void AWatchedVideoActsAtOnceWhenTheOtherConditionsAllowIt(
        ConditionalButton.ConditionLogicMerger merger,
        bool otherHolds,
        int presses
    )
    {
        Video video = null!;
        var (button, command) = Make<ConditionalButton>(setUp: owner =>
        {
            // The priorities swap with the merger, yet in all three cases the tap asks for the
            // video once, even where AND has an unmet condition beside it.
            owner.Add(new Switch(otherHolds, priority: merger == ConditionalButton.ConditionLogicMerger.OR ? 0 : 1));
            video = owner.Add(
                new Video { conditionPriority = merger == ConditionalButton.ConditionLogicMerger.OR ? 1 : 0 }
            );
        });
        var conditional = (ConditionalButton)button;
        conditional.logicMerger = merger;
        conditional.conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate;
        stage.Run(30);

        Tap();
        Assert.Equal((1, 0), (video.attempts, command.presses));
        video.Answer(watchedIt: true);

        // After the video, AND still needs the other condition, so false gives 0 presses; for OR
        // the video alone is enough.
        Assert.Equal(presses, command.presses);
    }

    [Fact]
    public void AFailedVideoDoesNothingMore()
    {
        Video video = null!;
        var (button, command) = Make<ConditionalButton>(setUp: owner => video = owner.Add(new Video()));
        ((ConditionalButton)button).conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate;
        stage.Run(30);

        Tap();
        video.Answer(watchedIt: false);

        // A failed answer neither runs the command nor asks for the video again.
        Assert.Equal((1, 0), (video.attempts, command.presses));
    }
}
