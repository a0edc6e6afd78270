/*
 * Tests how raw input, fed in between frames, appears to game code as touches, keys and mouse
 * buttons. InputFeed is the writing side; Pointer, Keyboard and Mouse are read after app.Run,
 * which turns what was fed into the state of that frame.
 */
namespace VaredadOrad.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestApp app = new();
    readonly InputFeed feed = InputFeed.Current;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TapsBetweenTwoFramesAreNotLost()
    {
        // Both taps and the key press come and go before any frame runs.
        for (var tap = 0; tap < 2; tap++)
        {
            feed.PutFinger(new(5, 5));
            feed.LiftFinger();
        }
        feed.SetKey(Key.Q, true);
        feed.SetKey(Key.Q, false);

        List<(TouchPhase, bool)> seen = [];
        // Runs a frame first, then goes on while there is exactly one touch. The four phases are
        // spread over four frames, and the key counts as pressed only in the first.
        for (app.Run(); Pointer.Touches is [var touch]; app.Run())
            seen.Add((touch.Phase, Keyboard.WasPressed(Key.Q)));

        Assert.Equal(
            [(TouchPhase.Began, true), (TouchPhase.Ended, false), (TouchPhase.Began, false), (TouchPhase.Ended, false)],
            seen
        );
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysAndCancelsTouches()
    {
        feed.SetKey(Key.W, true);
        feed.SetMouseButton(MouseButton.Right, true);
        feed.PutFinger(new(5, 5));
        app.Run();

        // Nothing has been lifted, so the releases and the cancelled touch can come only from the
        // loss of focus.
        app.App.SetFocus(false);
        app.Run();

        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.True(Mouse.WasReleased(MouseButton.Right));
        Assert.Equal(TouchPhase.Canceled, Pointer.Touches[0].Phase);
    }

    [Fact]
    public void TheRightAndMiddleButtonsAreHeldApartFromTheFingerAndATapBetweenFramesIsSeen()
    {
        feed.SetMouseButton(MouseButton.Right, true);
        app.Run();
        // Down and up before the next frame: that frame still has to report the press.
        feed.SetMouseButton(MouseButton.Middle, true);
        feed.SetMouseButton(MouseButton.Middle, false);
        app.Run();

        Assert.True(Mouse.IsDown(MouseButton.Right));
        // The right button went down a frame earlier, so it is held but no longer newly pressed.
        Assert.False(Mouse.WasPressed(MouseButton.Right));
        Assert.True(Mouse.WasPressed(MouseButton.Middle));
        Assert.False(Mouse.IsDown(MouseButton.Left));
        Assert.Empty(Pointer.Touches.ToArray());

        // The short press lasts one frame only.
        app.Run();
        Assert.False(Mouse.IsDown(MouseButton.Middle));
    }
}
