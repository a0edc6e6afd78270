/*
 * Put, Lift and CancelAll record changes as they come, and Latch turns them into that frame's
 * Touches. Each finger gives one touch per Latch and is dropped once its ending has been reported.
 * A tap begun and lifted between two calls therefore spans two frames, Began and then Ended.
 */
namespace VaredadOrad.Engine;

/// <summary>Turns what fingers did between two frames into touches, each with one phase to a frame.</summary>
sealed class Fingers
{
    readonly List<Finger> fingers = [];

    public List<Touch> Touches { get; } = [];

    public bool AllowsSeveral { get; set; } = true;

    /// <summary>
    /// With AllowsSeveral off, a new finger is ignored while another has no Ending; a Put after
    /// that one lifts starts it at its position then.
    /// </summary>
    public void Put(int id, Vector2 position)
    {
        if (Held(id) is { } finger)
            finger.Position = position;
        else if (AllowsSeveral || !fingers.Exists(static other => other.Ending is null))
            fingers.Add(new Finger(id, position));
    }

    public void Lift(int id) => Held(id)?.Ending = TouchPhase.Ended;

    /// <summary>
    /// A finger already lifted keeps Ended.
    /// </summary>
    public void CancelAll() => fingers.ForEach(static finger => finger.Ending ??= TouchPhase.Canceled);

    public void Latch()
    {
        Touches.Clear();
        foreach (var finger in fingers)
        {
            // A second tap waits until the first of the same finger has been reported to its end.
            if (!IsReported(finger.Id))
                Touches.Add(finger.Report());
        }
        fingers.RemoveAll(static finger => finger.IsOver);
    }

    bool IsReported(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.FingerId == id)
                return true;
        }
        return false;
    }

    Finger? Held(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id && finger.Ending is null)
                return finger;
        }
        return null;
    }

    sealed class Finger(int id, Vector2 start)
    {
        Vector2 reported = start;
        bool hasBegun;

        public int Id => id;
        public Vector2 Position { get; set; } = start;
        public TouchPhase? Ending { get; set; }
        public bool IsOver { get; private set; }

        public Touch Report()
        {
            // The first report gives the starting point, even if the finger has since moved or
            // lifted. Put at (10, 10) and moved to (14, 10) before Latch, it reports Began at (10,
            // 10), then a delta of (4, 0).
            if (!hasBegun)
            {
                hasBegun = true;
                return new Touch(id, TouchPhase.Began, reported, Vector2.Zero);
            }
            var delta = Position - reported;
            reported = Position;
            IsOver = Ending is not null;
            var phase = Ending ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            return new Touch(id, phase, Position, delta);
        }
    }
}
