/*
 * Adds inversion, locking and tinting to the floating stick, whose base class follows the finger
 * and writes the axes each frame. The first frame wires up touch, inversion and game events, then
 * creates the input helpers. Touches brighten the sprites and a release dims them; a loaded
 * vehicle enables and recentres the stick, and a finished game lets go of it.
 */
namespace VaredadOrad.Input;

/// <summary>The airplane's stick: it may turn the pitch round, may stay in place, and brightens while held.</summary>
public sealed class FlightJoystick : FloatingStick
{
    static readonly Vector3 LockedTouchSize = new(26, 26, 1);

    public bool isInvert;
    public bool useKeyboard = true;
    public bool lockJoy;
    public int joystickSensivity = 20;
    public bool isInit;
    public Sprite? padSprite;
    public Sprite? ringSprite;
    public Color col_halfAlpha = new(1, 1, 1, 0.35f); // both, at rest
    public Color col_fullAlpha2 = new(1, 1, 1, 0.75f); // the knob, held
    public Color col_fullAlpha1 = new(1, 1, 1, 0.55f); // the ring, held

    protected override float Follow => joystickSensivity;
    protected override bool StaysInPlace => lockJoy;

    /// <summary>
    /// Only the value given out is turned, not the knob: a knob at Y 0.5 still shows there but
    /// reads -0.5.
    /// </summary>
    protected override Vector2 Shape(Vector2 knob) => isInvert ? knob with { Y = -knob.Y } : knob;

    protected override void OnFirstFrame()
    {
        FitToScreen();
        Attach();
        if (FlightManager.Instance is { } manager)
        {
            Listen(manager.InvertInput, HandleInvertInput);
            // Read once here, as the event only brings later changes.
            isInvert = manager.isInputModeInvert;
        }
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.VehicleLoaded, HandleVehicleLoaded);
                Listen(game.GameFinished, FinishAction);
            }
        );
        MakeHelpers();
        padSprite ??= joystickPad?.SceneObject.Get<Sprite>();
        ringSprite ??= joystickOuterRing?.SceneObject.Get<Sprite>();
        Tint(col_halfAlpha, col_halfAlpha);
        isInit = true;
        // The base sets joyDefPos on touch only for a stick that jumps, so a locked one needs its
        // centre here or its range would be clamped about the wrong point.
        if (lockJoy)
            joyDefPos = Transform.Position;
    }

    public void PadVisualEffect(bool fullAlpha)
    {
        if (fullAlpha)
            Tint(col_fullAlpha2, col_fullAlpha1);
        else
            Tint(col_halfAlpha, col_halfAlpha);
    }

    public void ResetJoy() => Reset();

    public void FinishAction()
    {
        // Clears joystickIsInUse through the setter too; a finger still down moves nothing until a
        // new touch begins.
        useJoy = false;
        PadVisualEffect(false);
        firstTouch = false;
        currentTouchFingerId = -1;
    }

    public void HandleShouldGameEnd(bool flag) => FinishAction();

    public void HandleRespawnAirplane()
    {
        useJoy = false;
        firstTouch = false;
        currentTouchFingerId = -1;
    }

    public void HandleInvertInput(bool invert) => isInvert = invert;

    public void HandleVehicleLoaded()
    {
        Enabled = true;
        ResetJoy();
        if (!lockJoy)
            return;
        // Taken again in case the stick has moved since the first frame.
        joyDefPos = Transform.Position;
        Get<PickBox>()?.Size = LockedTouchSize;
    }

    public override void HandleTouchDown(ObserverTouch touch)
    {
        base.HandleTouchDown(touch);
        PadVisualEffect(true);
    }

    public override void HandleTouchUp(ObserverTouch touch)
    {
        base.HandleTouchUp(touch);
        PadVisualEffect(false);
    }

    void Tint(Color pad, Color ring)
    {
        padSprite?.Color = pad;
        ringSprite?.Color = ring;
    }
}
