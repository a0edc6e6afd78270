namespace VaredadOrad.Tests;

public sealed class ButtonSteerTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_button_pressed_last_steers_and_letting_go_of_either_straightens()
    {
        Button Side(string name, float x)
        {
            var target = stage.Target(name, x, 0, setUp: t => t.multiColliderTouch = true);
            return target.SceneObject.Add(new Button());
        }
        var steer = SceneObject
            .Create("Steer")
            .Add(new ButtonSteer { name = PlayerInput.SteerName, buttons = new(Side("Left", -20), Side("Right", 20)) });
        stage.Run();

        float Steer() => PlayerInput.Instance.Steer;
        stage.Put(-20, 0, finger: 0).Run();
        Assert.Equal(-1, Steer());
        stage.Put(20, 0, finger: 1).Run();
        Assert.Equal(1, Steer());
        stage.Lift(finger: 1).Run();
        Assert.Equal(0, Steer()); // although the left one is still held
        stage.Lift(finger: 0).Run();
        Assert.Equal(0, steer.Value);
    }

    /// <summary>
    /// The pair under one group's target, 10 units wide each and side by side: one finger slides from left to right
    /// and back out, pressing whichever is under it, even after the pair has moved since the group began.
    /// </summary>
    [Fact]
    public void One_finger_slides_across_a_seamless_pair()
    {
        Button Side(string name, float x) => stage.Target(name, x, 0).SceneObject.Add(new Button());
        var (left, right) = (Side("Left", -5), Side("Right", 5));
        SceneObject.Create("Steer").Add(new ButtonSteer { name = PlayerInput.SteerName, buttons = new(left, right) });
        var pair = SceneObject.Create("Pair");
        pair.Layer = Layers.GUI;
        pair.Add(new PickBox { Size = new Vector3(20, 10, 0) });
        pair.Add(new ObserverCollider { cancelOnExitCollider = false });
        pair.Add(new SeamlessButtonGroup { controlls = [left, right] });
        pair.Transform.Position = new Vector3(0, 0, 10);
        stage.Run();
        foreach (var moved in (Transform[])[left.Transform, right.Transform, pair.Transform])
            moved.Position += new Vector3(0, 30, 0);

        float Steer() => PlayerInput.Instance.Steer;
        stage.Put(-7, 30).Run();
        Assert.Equal(-1, Steer());
        stage.Put(-2, 30).Run();
        Assert.Equal(-1, Steer());
        stage.Put(3, 31).Run();
        Assert.Equal(1, Steer());
        stage.Put(40, 30).Run(); // off both, still held
        Assert.Equal(0, Steer());
        stage.Put(6, 30).Run();
        Assert.Equal(1, Steer());
        stage.Lift().Run();
        Assert.Equal(0, Steer());
        Assert.DoesNotContain(stage.Heard, heard => heard.StartsWith("Left") || heard.StartsWith("Right"));
    }
}
