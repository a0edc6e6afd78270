namespace VaredadOrad.Input;

/// <summary>
/// Tilts the screen by the steering keys while a tilt layout is shown, ramped like the keyboard's steering, so the
/// tilt steering answers them as it would a hand: full lock at about 0.41 g.
/// </summary>
public sealed class KeyboardTilt : Component
{
    public float steerRate = 3; // per second towards a held side
    public float centreRate = 5; // per second back towards the centre

    float steer;

    /// <summary>Whether a tilt layout is on the screen, so that the steering keys belong to it.</summary>
    public static bool IsShown => PerApp.Get<Shown>().count > 0;

    /// <summary>The sideways tilt, in g, at which the tilt steering gives the steering asked for at a gain of 1.</summary>
    public static float TiltFor(float steering) =>
        Maths.Sign(steering) * MathF.Pow(MathF.Abs(Maths.Clamp(steering, -1, 1)) / 36, 0.25f);

    protected override void OnEnabled() => PerApp.Get<Shown>().count++;

    protected override void OnDisabled()
    {
        PerApp.Get<Shown>().count--;
        steer = 0;
        Tilt.Acceleration = Tilt.Acceleration with { X = 0 };
    }

    protected override void OnFrame()
    {
        var wanted = Maths.Clamp(Pair(Key.A, Key.D) + Pair(Key.Left, Key.Right), -1, 1);
        var rate = wanted == 0 || (steer != 0 && Maths.Sign(wanted) != Maths.Sign(steer)) ? centreRate : steerRate;
        steer = Maths.MoveTowards(steer, wanted, rate * Clock.UnscaledFrameTime);
        Tilt.Acceleration = Tilt.Acceleration with { X = TiltFor(steer) };
    }

    static float Pair(Key negative, Key positive) =>
        (Keyboard.IsDown(positive) ? 1 : 0) - (Keyboard.IsDown(negative) ? 1 : 0);

    sealed class Shown
    {
        public int count;
    }
}
