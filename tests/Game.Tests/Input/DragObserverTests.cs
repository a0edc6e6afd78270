namespace VaredadOrad.Tests;

public sealed class DragObserverTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ATapIsDeliveredAsDownThenUp()
    {
        stage.Target("Button", 0, 0);
        stage.Run().Put(1, 1).Run().Lift().Run();

        Assert.Equal(["Button down 0", "Button up 0"], stage.Heard);
    }

    [Fact]
    public void SlidingOffATargetCancelsTheTouchUnlessItKeepsTheFinger()
    {
        stage.Target("Button", 0, 0);
        stage.Target("Lever", 30, 0, setUp: lever => lever.cancelOnExitCollider = false);
        stage.Run().Put(0, 0).Put(30, 0, finger: 1).Run();
        stage.Put(2, 0).Put(32, 0, finger: 1).Run();
        stage.Put(20, 0).Put(60, 0, finger: 1).Run();
        stage.Put(0, 0).Run().Lift().Lift(1).Run();

        Assert.Equal(
            [
                "Button down 0",
                "Lever down 1",
                "Button begin 0",
                "Lever begin 1",
                "Button end 0",
                "Button cancel 0",
                "Lever moving 1",
                "Lever end 1",
                "Lever up 1",
            ],
            stage.Heard
        );
    }

    [Fact]
    public void ALaterFingerTakesNoTargetWhileOneIsHeldUnlessTheTargetAllowsIt()
    {
        stage.Target("Left", -30, 0);
        stage.Target("Right", 30, 0);
        stage.Target("Pedal", 0, 30, setUp: pedal => pedal.multiColliderTouch = true);
        stage.Run().Put(-30, 0).Run();
        stage.Put(30, 0, finger: 1).Run();
        stage.Put(0, 30, finger: 2).Run();

        Assert.Equal(["Left down 0", "none down 1", "Left cancel 0", "Pedal down 2"], stage.Heard);
    }

    [Fact]
    public void FingersLandingInOneFrameEachGetTheirTarget()
    {
        stage.Target("Left", -30, 0);
        stage.Target("Right", 30, 0);
        stage.Target("Shared", 0, 30, setUp: shared => shared.isMultitouch = false);
        stage.Run().Put(-30, 0).Put(30, 0, finger: 1).Run();

        Assert.Equal(["Left down 0", "Right down 1"], stage.Heard);
    }

    [Fact]
    public void TheNearestTargetThatIsSwitchedOnWins()
    {
        stage.Target("Far", 0, 0, z: 20);
        var near = stage.Target("Near", 0, 0, z: 5);
        stage.Run().Put(0, 0).Run().Lift().Run();
        near.Enabled = false;
        stage.Put(0, 0).Run().Lift().Run();

        Assert.Equal(["Near down 0", "Near up 0", "Far down 0", "Far up 0"], stage.Heard);
    }

    [Fact]
    public void BlockedTouchesNeitherStartNorReleaseAndBlocksAreCounted()
    {
        stage.Target("Button", 0, 0);
        stage.Run().Put(0, 0).Run();
        DragObserver.BlockTouches = true;
        DragObserver.BlockTouches = true;
        DragObserver.BlockTouches = false;
        stage.Put(40, 40, finger: 1).Run().Lift().Lift(1).Run();
        DragObserver.BlockTouches = false;
        stage.Put(0, 0).Run().Lift().Run();

        Assert.Equal(["Button down 0", "Button cancel 0", "Button down 0", "Button up 0"], stage.Heard);
        Assert.Equal(0, DragObserver.TouchBlockCounter);
    }

    [Fact]
    public void EndingAllTouchesEndsTheMoveThenReleases()
    {
        stage.Target("Wheel", 0, 0, setUp: wheel => wheel.cancelOnExitCollider = false);
        stage.Run().Put(0, 0).Run().Put(3, 0).Run();
        stage.Dispatcher.EndAllTouches();
        stage.Lift().Run();

        Assert.Equal(["Wheel down 0", "Wheel begin 0", "Wheel end 0", "Wheel up 0"], stage.Heard);
        Assert.Equal(-1, stage.Dispatcher.GetFirstTouch());
    }

    [Fact]
    public void ANinthFingerIsNeverTracked()
    {
        stage.Run();
        for (var finger = 0; finger < 9; finger++)
            stage.Put(finger * 5 - 60, -50, finger);
        stage.Run();

        Assert.Equal(8, stage.Heard.Count);
        Assert.Equal(-1, stage.Dispatcher.FindObserverTouch(8));
    }

    [Theory]
    [InlineData(new[] { 4f }, "down up")]
    [InlineData(new[] { 6f, 7f, 8f }, "down begin begin cancel moving end")]
    public void APreciseTapTurnsIntoACancelOnceTheFingerTravelsFiveUnits(float[] moves, string expected)
    {
        stage.Target<ExtendedObserverCollider>("Tap", 0, 0, setUp: tap => tap.cancelOnExitCollider = false);
        stage.Run().Put(-4, 0).Run();
        foreach (var x in moves)
            stage.Put(-4 + x, 0).Run();
        stage.Lift().Run();

        var heard = string.Join(' ', stage.Heard.Select(line => line.Split(' ')[1]));
        Assert.Equal(expected, heard);
    }
}
