namespace VaredadOrad.InputManagement;

/// <summary>
/// The keyboard as a controller: arrows or WASD for the pedals and a steering that ramps, IJKL for the right stick,
/// Q for the gear, Space for the handbrake, C, H, R and E for the HUD's view, horn, rewind and door buttons.
/// </summary>
public sealed class KeyboardDevice : IInputDevice
{
    public const string DeviceName = "Keyboard";

    public float steerRate = 3; // per second towards a held side: full lock in a third of a second
    public float centreRate = 5; // per second back towards the centre once let go

    static readonly Key[] TakeOverKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Q,
        Key.Space,
        Key.C,
        Key.H,
        Key.R,
        Key.E,
        Key.I,
        Key.J,
        Key.K,
        Key.L,
    ];

    float steer;

    // The frame in which the keyboard takes over shows the controller layout; what its controls would have heard
    // of a key struck in that frame they hear in the next.
    readonly List<Key> struckOnConnect = [];
    readonly List<Key> carried = [];

    public string Name => DeviceName;
    public float LeftStickX => steer;
    public float LeftStickY => 0;
    public float LeftStickButton => 0;
    public float RightStickX => Pair(Key.J, Key.L);
    public float RightStickY => Pair(Key.K, Key.I);
    public float RightStickButton => 0;
    public float DPadX => 0;
    public float DPadY => 0;
    public float Action1 => 0;
    public float Action2 => 0;
    public float Action3 => 0;

    /// <summary>The gear key only shifts: it is reported as pressed, never as held, so it never brakes.</summary>
    public float Action4 => 0;
    public bool Action1WasPressed => false;
    public bool Action2WasPressed => false;
    public bool Action3WasPressed => false;
    public bool Action4WasPressed => Struck(Key.Q);
    public float LeftTrigger => Held(Key.S) || Held(Key.Down) ? 1 : 0;
    public float RightTrigger => Held(Key.W) || Held(Key.Up) ? 1 : 0;
    public float LeftBumper => 0;
    public float RightBumper => 0;

    /// <summary>Escape is the platform's back key, which the screens answer themselves.</summary>
    public float Command => 0;
    public bool CommandWasPressed => false;

    public ProfileState ProfileState { get; private set; }

    /// <summary>The keys that steer, which tilt the screen instead while a tilt layout is shown.</summary>
    public static readonly Key[] SteeringKeys = [Key.A, Key.D, Key.Left, Key.Right];

    /// <summary>Whether a key of the keyboard's controls was struck in this frame, by which it takes over.</summary>
    public static bool TakeOverKeyPressed(bool steeringKeys = true)
    {
        foreach (var key in TakeOverKeys)
        {
            if (Keyboard.WasPressed(key) && (steeringKeys || Array.IndexOf(SteeringKeys, key) < 0))
                return true;
        }
        return false;
    }

    public void SetProfileState(ProfileState state) => ProfileState = state;

    public bool IsHeld(DeviceButton button) => Keyboard.IsDown(KeyOf(button));

    public bool WasPressed(DeviceButton button) => Struck(KeyOf(button));

    /// <summary>Keeps the keys struck in this frame for the next, as the keyboard takes over in it.</summary>
    public void CarryStrokesOver()
    {
        struckOnConnect.Clear();
        foreach (var key in TakeOverKeys)
        {
            if (Keyboard.WasPressed(key))
                struckOnConnect.Add(key);
        }
    }

    public void Update()
    {
        carried.Clear();
        carried.AddRange(struckOnConnect);
        struckOnConnect.Clear();
        var wanted = Pair(Key.A, Key.D) + Pair(Key.Left, Key.Right);
        wanted = Maths.Clamp(wanted, -1, 1);
        var rate = wanted == 0 || (steer != 0 && Maths.Sign(wanted) != Maths.Sign(steer)) ? centreRate : steerRate;
        steer = Maths.MoveTowards(steer, wanted, rate * Clock.UnscaledFrameTime);
    }

    static Key KeyOf(DeviceButton button) =>
        button switch
        {
            DeviceButton.HandBrake => Key.Space,
            DeviceButton.View => Key.C,
            DeviceButton.Horn => Key.H,
            DeviceButton.Rewind => Key.R,
            _ => Key.E,
        };

    static bool Held(Key key) => Keyboard.IsDown(key);

    bool Struck(Key key) => Keyboard.WasPressed(key) || carried.Contains(key);

    static float Pair(Key negative, Key positive) => (Held(positive) ? 1 : 0) - (Held(negative) ? 1 : 0);
}
