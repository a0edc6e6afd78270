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
}
