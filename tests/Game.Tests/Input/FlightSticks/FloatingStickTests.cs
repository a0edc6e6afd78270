namespace VaredadOrad.Tests;

public sealed class FloatingStickTests : IDisposable
{
    readonly TouchStage stage = new();
    readonly Transform whole;
    readonly Transform knob;

    /// <summary>The helicopter's cyclic stick on a target at the middle of the screen, reaching 4 units each way.</summary>
    public FloatingStickTests()
    {
        var target = stage.Target("Cyclic", 0, 0, setUp: t => t.cancelOnExitCollider = false);
        whole = target.SceneObject.AddChild("Stick").Transform;
        knob = whole.SceneObject.AddChild("Knob").Transform;
        target.SceneObject.Add(
            new JoystickController
            {
                joystickTotal = whole,
                joystickOuterRing = whole,
                joystickPad = knob,
                joystickRange = 4,
            }
        );
        stage.Run();
    }

    public void Dispose() => stage.Dispose();

    static PlayerInput Input => PlayerInput.Instance;

    [Fact]
    public void TheStickJumpsToTheFingerAndGivesTheKnobsPlaceAsTheCyclicWithinASquareReach()
    {
        stage.Put(2, -1).Run(2);
        Assert.Equal(2, whole.Position.X, 3);
        Assert.Equal(-1, whole.Position.Y, 3);
        Assert.Equal((0f, 0f), (Input.CyclicLeftRight, Input.CyclicUpDown));

        // Right by 2 units and up by 10, which the square reach stops at 4.
        stage.Put(4, 9).Run(120);
        Assert.Equal(0.5f, Input.CyclicLeftRight, 2);
        Assert.Equal(1f, Input.CyclicUpDown, 2);

        stage.Lift().Run();
        Assert.Equal((0f, 0f), (Input.CyclicLeftRight, Input.CyclicUpDown));
        stage.Run(120);
        Assert.True(knob.LocalPosition.Length() < 0.01f, $"The knob is still at {knob.LocalPosition}.");
    }
}
