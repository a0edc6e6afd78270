namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    /// <summary>Clicks what shows that label or window name; the name is only looked up to learn where to click.</summary>
    public Player Click(string labelOrName, float patience = 5)
    {
        WaitFor(labelOrName, patience);
        // A window that is still sliding holds touches back, as it does for anyone's finger.
        WaitFor(static () => !DragObserver.BlockTouches, "the screen to settle", patience);
        return Tap(
            Read(() => ScreenSearch.Locate(labelOrName))
                ?? throw new PlaytestFailure($"\"{labelOrName}\" is off the screen.")
        );
    }

    /// <summary>Touches a point of the screen, in pixels from the bottom left, and lifts the finger.</summary>
    public Player Tap(Vector2 at, int finger = InputFeed.MouseFinger) => Touch(at, App.NominalFrameTime, finger);

    /// <summary>Keeps a finger on one point for a time.</summary>
    public Player Touch(Vector2 at, float seconds, int finger = InputFeed.MouseFinger)
    {
        Feed.PutFinger(at, finger);
        Wait(seconds);
        Feed.LiftFinger(finger);
        run.Step(2);
        return this;
    }

    /// <summary>Slides a finger from one point to another, a step each frame.</summary>
    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f, int finger = InputFeed.MouseFinger)
    {
        var frames = Frames(seconds);
        for (var i = 0; i <= frames; i++)
        {
            Feed.PutFinger(Vector2.Lerp(from, to, (float)i / frames), finger);
            run.Step();
        }
        Feed.LiftFinger(finger);
        run.Step(2);
        return this;
    }

    /// <summary>Turns the mouse wheel; away from the player is positive.</summary>
    public Player Scroll(float notches)
    {
        Feed.Scroll(notches);
        run.Step();
        return this;
    }
}
