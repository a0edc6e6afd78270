/*
 * Checks the group that lets one finger work a row of pedals without lifting. Two pedals lie side
 * by side over one touch target; the group finds the area under the finger and presses the pedal
 * it belongs to, and the outcome is read from PlayerInput. Both tests run a frame after setting
 * up, before they touch or look up anything.
 */
namespace VaredadOrad.Tests;

public sealed class SeamlessGroupTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The box is 10 wide about x, so pedals at -5 and 5 cover -10 to 0 and 0 to 10. The name ties
    /// a pedal to its reading in PlayerInput.
    /// </summary>
    static Pedal Pedal(string name, float x)
    {
        var pedal = SceneObject.Create(name);
        pedal.Layer = Layers.GUI;
        pedal.Transform.Position = new Vector3(x, 0, 10);
        pedal.Add(new PickBox { Size = new Vector3(10, 10, 0) });
        return pedal.Add(new Pedal { name = name });
    }

    [Fact]
    public void One_finger_slides_from_the_brake_to_the_throttle_and_off_the_row_without_lifting()
    {
        var brake = Pedal(PlayerInput.BrakesName, -5);
        var throttle = Pedal(PlayerInput.ThrottleName, 5);
        var group = stage.Target("Pedals", 0, 0, setUp: t => t.cancelOnExitCollider = false).SceneObject;
        // The group reaches 15 to each side, 5 beyond the pedals, which leaves room for the touch
        // at 13.
        group.Get<PickBox>()!.Size = new Vector3(30, 10, 0);
        group.Add(new SeamlessControllGroup { controlls = [brake, throttle] });
        stage.Run();
        var hub = PlayerInput.Instance;

        stage.Put(-5, 0).Run(3);
        Assert.Equal((1f, 0f), (hub.Brakes, hub.Throttle));
        stage.Put(5, 0).Run(3);
        Assert.Equal((0f, 1f), (hub.Brakes, hub.Throttle));
        stage.Put(13, 0).Run(3); // past the last pedal, still on the group
        Assert.Equal((0f, 0f), (hub.Brakes, hub.Throttle));
        stage.Put(-4, 0).Run(3);
        Assert.Equal(1f, hub.Brakes);
        stage.Lift().Run();
        Assert.Equal(0f, hub.Brakes);
    }

    [Theory]
    [InlineData(-10, 0, 0)] // the lower edges belong to the area
    [InlineData(0, 0, 1)] // where two meet, the upper one's
    [InlineData(10, 0, -1)]
    [InlineData(-5, 5, -1)]
    public void An_area_holds_its_lower_edges_and_not_its_upper_ones(float x, float y, int index)
    {
        var brake = Pedal(PlayerInput.BrakesName, -5);
        var throttle = Pedal(PlayerInput.ThrottleName, 5);
        var group = stage
            .Target("Pedals", 0, 0)
            .SceneObject.Add(new SeamlessControllGroup { controlls = [brake, throttle] });
        stage.Run();
        Assert.Equal(index, group.GetAreaIndex(new Vector2(x, y)));
        // The group has turned off the pedal's own box.
        Assert.False(brake.Get<PickBox>()!.Enabled);
    }
}
