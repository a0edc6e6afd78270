namespace VaredadOrad.Input;

/// <summary>
/// A stick that jumps to where the finger goes down on its touch target and gives the knob's place as the two
/// cyclic axes; let go, the axes are 0 at once and the knob glides home.
/// </summary>
public abstract class FloatingStick : Component
{
    public Transform? joystickPad;
    public Transform? joystickOuterRing;
    public Transform? joystickTotal;
    public float joystickRange = 20; // units the knob may move along each axis
    public float iPhoneAspectMultiplier = 1.5f;
    public bool useMouse = true;

    public AnalogInputHelper[] inputHelpers = [];
    public bool firstTouch;
    public Vector3 vec;
    public Vector3 joyDefPos;
    public int currentTouchFingerId = -1;
    public Vector2 value;

    /// <summary>The camera that turns the finger's screen point into the stick's world: the touch dispatcher's.</summary>
    public Camera? GuiCamera;

    protected ObserverCollider? oc;
    ObserverTouch? touchJoy;
    bool _useJoy;

    /// <summary>Whether a finger holds the stick; the airplane's flight scheme wants to know.</summary>
    public bool useJoy
    {
        get => _useJoy;
        set
        {
            _useJoy = value;
            FlightManager.Instance?.joystickIsInUse = value;
        }
    }

    /// <summary>How fast the knob catches the finger, per second.</summary>
    protected abstract float Follow { get; }

    /// <summary>Whether the stick stays where it stands rather than jumping to the finger.</summary>
    protected virtual bool StaysInPlace => false;

    /// <summary>The axes as given out, from the knob's place.</summary>
    protected virtual Vector2 Shape(Vector2 knob) => knob;

    public void Reset()
    {
        joystickOuterRing?.LocalPosition = new Vector3(0, 0, 1);
        joystickPad?.LocalPosition = Vector3.Zero;
    }

    public void UseJoystick_START() => useJoy = true;

    public void UseJoystick_STOP()
    {
        useJoy = false;
        firstTouch = false;
    }

    /// <summary>Twice as wide as high, or wider, the stick reaches further.</summary>
    protected void FitToScreen()
    {
        if (Display.Height > 0 && Display.Width / Display.Height >= 2)
            joystickRange *= iPhoneAspectMultiplier;
    }

    protected void Attach()
    {
        oc ??= Get<ObserverCollider>();
        if (oc is null)
            return;
        Listen(oc.TouchDown, HandleTouchDown);
        Listen(oc.TouchUp, HandleTouchUp);
        Listen(oc.TouchCancel, HandleTouchUp);
    }

    protected void MakeHelpers()
    {
        if (inputHelpers.Length > 0)
            return;
        inputHelpers =
        [
            SceneObject.Add(new AnalogInputHelper { name = PlayerInput.CyclicUpDownName }),
            SceneObject.Add(new AnalogInputHelper { name = PlayerInput.CyclicLeftRightName }),
        ];
    }

    protected override void OnEnabled()
    {
        foreach (var helper in inputHelpers)
            helper.SetValue(0);
    }

    public virtual void HandleTouchDown(ObserverTouch touch)
    {
        useJoy = true;
        touchJoy = touch;
        currentTouchFingerId = touch.fingerId;
        GuiCamera ??= touch.observer.InterfaceCamera();
    }

    /// <summary>A lifted or a cancelled touch lets go of the stick alike.</summary>
    public virtual void HandleTouchUp(ObserverTouch touch)
    {
        useJoy = false;
        firstTouch = false;
        currentTouchFingerId = -1;
        touchJoy = null;
    }

    protected override void OnFrame()
    {
        if (useJoy && touchJoy is { } touch)
            Hold(new Vector3(touch.WorldThrough(GuiCamera), 0));
        else
            Glide();
        if (inputHelpers.Length == 2)
        {
            inputHelpers[0].SetValue(value.Y);
            inputHelpers[1].SetValue(value.X);
        }
    }

    void Hold(Vector3 point)
    {
        if (!firstTouch)
        {
            firstTouch = true;
            if (!StaysInPlace)
            {
                joyDefPos = point with { Z = Transform.Position.Z };
                joystickTotal?.Position = joyDefPos;
            }
            return;
        }
        vec = new Vector3(
            Maths.Clamp(point.X, joyDefPos.X - joystickRange, joyDefPos.X + joystickRange),
            Maths.Clamp(point.Y, joyDefPos.Y - joystickRange, joyDefPos.Y + joystickRange),
            joyDefPos.Z
        );
        if (joystickPad is not { } knob)
            return;
        knob.Position = Maths.Lerp(knob.Position, vec with { Z = knob.Position.Z }, Clock.FrameTime * Follow);
        value = Shape(new Vector2(knob.LocalPosition.X, knob.LocalPosition.Y) / joystickRange);
    }

    void Glide()
    {
        value = Vector2.Zero;
        var t = Clock.FrameTime * 10;
        if (joystickPad is { } knob && knob.LocalPosition != Vector3.Zero)
            knob.LocalPosition = Maths.Lerp(knob.LocalPosition, Vector3.Zero, t);
        if (!StaysInPlace && joystickTotal is { } whole && whole.LocalPosition != Vector3.Zero)
            whole.LocalPosition = Maths.Lerp(whole.LocalPosition, Vector3.Zero, t);
    }
}
