namespace VaredadOrad.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// Puts a finger down and slides it a step each frame along the way given, keeping it on the screen until the
    /// condition holds, then lifts it.
    /// </summary>
    public Player DragUntil(Vector2 from, Func<int, Vector2> at, Func<bool> done, string what, float seconds)
    {
        Feed.PutFinger(from);
        run.Step();
        for (var frame = 1; !Read(done); frame++)
        {
            if (frame > Frames(seconds))
                throw new PlaytestFailure($"Dragged {seconds} s without {what}; {Describe()}");
            Feed.PutFinger(at(frame));
            run.Step();
        }
        Feed.LiftFinger();
        run.Step(2);
        return this;
    }
}
