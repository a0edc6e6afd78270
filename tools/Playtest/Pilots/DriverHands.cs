namespace VaredadOrad.Playtest;

/// <summary>What a driver works the car with: two pedals, a steering wheel and the gear lever.</summary>
interface IDriverHands
{
    void Press(Pedal pedal, bool down);

    /// <summary>Turns the wheel towards a share of full lock, from -1 (left) to 1, knowing where it stands now.</summary>
    void Steer(float wanted, float now);

    /// <summary>Moves the lever between forward and reverse.</summary>
    void ShiftGear();

    void LetGo();
}

enum Pedal
{
    Throttle,
    Brake,
}

/// <summary>The keyboard: W and S for the pedals, A and D for the wheel, which the game ramps, and Q for the lever.</summary>
sealed class KeyboardHands(Player player) : IDriverHands
{
    const float Slack = 0.04f; // of full lock, within which the wheel is left as it is

    public void Press(Pedal pedal, bool down) => Set(pedal == Pedal.Throttle ? Key.W : Key.S, down);

    public void Steer(float wanted, float now)
    {
        Set(Key.D, wanted > now + Slack);
        Set(Key.A, wanted < now - Slack);
    }

    public void ShiftGear() => player.Press(Key.Q);

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
            Set(key, false);
    }

    void Set(Key key, bool down) =>
        player.Read(() =>
        {
            InputFeed.Current.SetKey(key, down);
            return down;
        });
}

/// <summary>Fingers on the screen's pedals, one on the wheel that it turns round the hub, and a tap on the gear stick.</summary>
/// <remarks>It finds the controls where they are drawn, as a player's eyes would.</remarks>
sealed class TouchHands(Player player, bool hasWheel = true) : IDriverHands
{
    const int ThrottleFinger = 1,
        BrakeFinger = 2,
        WheelFinger = 3,
        LeverFinger = 4;
    const float Grip = 34; // pixels from the hub to where the finger holds the wheel
    const float Turn = 10; // degrees the finger moves round the hub in a frame, at most
    const float FullCircle = 540; // degrees of the wheel's own turn from the middle to full lock

    readonly Vector2 throttle = Where(player, "Throttle");
    readonly Vector2 brake = Where(player, "Brakes");
    readonly Vector2 hub = hasWheel ? Where(player, "Steer") : default;
    readonly Vector2 lever = Where(player, "Gear Stick");
    float held; // degrees round the hub, clockwise from the top, of the finger on the wheel
    bool isOnWheel;

    public void Press(Pedal pedal, bool down)
    {
        var (finger, at) = pedal == Pedal.Throttle ? (ThrottleFinger, throttle) : (BrakeFinger, brake);
        player.Read(() =>
        {
            if (down)
                InputFeed.Current.PutFinger(at, finger);
            else
                InputFeed.Current.LiftFinger(finger);
            return down;
        });
    }

    /// <remarks>Turning the finger clockwise round the hub turns the wheel to the right.</remarks>
    public void Steer(float wanted, float now)
    {
        var step = Maths.Clamp((wanted - now) * FullCircle, -Turn, Turn);
        if (!isOnWheel)
            (isOnWheel, step) = (true, 0);
        held += step;
        var (sin, cos) = MathF.SinCos(held * Maths.DegreesToRadians);
        var at = hub + new Vector2(sin, cos) * Grip;
        player.Read(() =>
        {
            InputFeed.Current.PutFinger(at, WheelFinger);
            return at;
        });
    }

    public void ShiftGear() => player.Tap(lever, LeverFinger);

    public void LetGo()
    {
        player.Read(() =>
        {
            foreach (var finger in (int[])[ThrottleFinger, BrakeFinger, WheelFinger])
                InputFeed.Current.LiftFinger(finger);
            return true;
        });
        (isOnWheel, held) = (false, 0);
    }

    public static Vector2 Where(Player player, string control) =>
        player.Read(() => ScreenSearch.Locate(control))
        ?? throw new PlaytestFailure($"The {control} control is not on the screen; {player.Describe()}");
}
