namespace VaredadOrad.Playtest;

/// <summary>
/// Slides the drift car round in a long, tight power slide: up to speed, then the wheel full over, a pull of the
/// handbrake to break the tail loose, and the throttle held down to keep it out.
/// </summary>
/// <remarks>It changes nothing but what the keys press.</remarks>
sealed class DriftDriver(Player player)
{
    const float EntrySpeed = 8; // metres a second

    readonly KeyboardHands hands = new(player);

    /// <summary>Slides for a while, then brakes to a near stop, ready to drive on.</summary>
    public void Slide(float seconds)
    {
        Start();
        Hold(seconds);
        Straighten();
    }

    /// <summary>Gets up to speed in a straight line, then throws the car into the slide.</summary>
    public void Start() =>
        Start(() => GameManager.Instance?.Vehicle?.Velocity > EntrySpeed, "the drift car to get up to speed");

    /// <summary>Full throttle in a straight line until something holds, then into the slide.</summary>
    public void Start(Func<bool> until, string what)
    {
        hands.Press(Pedal.Throttle, true);
        player.WaitFor(until, what, 6);
        player.KeyDown(Key.D).KeyDown(Key.Space).Wait(0.3f).KeyUp(Key.Space);
    }

    /// <summary>Keeps the slide going: full throttle, full lock.</summary>
    public void Hold(float seconds)
    {
        hands.Press(Pedal.Throttle, true);
        player.KeyDown(Key.D).Wait(seconds);
    }

    /// <summary>Keeps the slide going until something holds.</summary>
    public void Hold(Func<bool> until, string what)
    {
        hands.Press(Pedal.Throttle, true);
        player.KeyDown(Key.D).WaitFor(until, what, 60);
    }

    public void Straighten()
    {
        player.KeyUp(Key.D);
        hands.LetGo();
        hands.Press(Pedal.Brake, true);
        player.WaitFor(() => GameManager.Instance?.Vehicle?.Velocity < 1, "the drift car to slow down", 10);
        hands.LetGo();
    }
}
