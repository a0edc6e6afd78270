namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    const int StillFrames = 3; // frames for which a thing must not move before a person would press it

    /// <summary>Clicks what shows that label or window name; the name is only looked up to learn where to click.</summary>
    /// <remarks>
    /// Like a person, it waits for the thing to stand still on the screen, and for a sliding window to stop holding
    /// touches back, before it presses.
    /// </remarks>
    public Player Click(string labelOrName, float patience = 5) => Tap(Aim(labelOrName, patience));

    /// <summary>Waits for what shows that label or name to stand still, and gives the point of the screen to press.</summary>
    public Vector2 Aim(string labelOrName, float patience = 5)
    {
        Vector2? last = null;
        for (int frames = Frames(patience), still = 0; still < StillFrames; frames--)
        {
            if (frames <= 0)
                throw new PlaytestFailure(
                    $"Waited {patience} s for \"{labelOrName}\" to stand still on the screen; {Describe()}"
                );
            run.Step();
            var (point, isHeldBack) = Read(() => (ScreenSearch.Locate(labelOrName), DragObserver.BlockTouches));
            var isStill = point is { } at && last is { } before && Vector2.Distance(at, before) < 0.5f;
            still = isStill && !isHeldBack ? still + 1 : 0;
            last = point;
        }
        return last!.Value;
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
