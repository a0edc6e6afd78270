/*
 * Holds one pad's state and translates raw pad and keyboard input into it through a
 * PadInputMapping. The first Read picks the mapping from padName; later calls fill the sticks and
 * triggers, merge the d-pad's two sources, and pass each button through Press to find new presses.
 * Read is meant to run once per frame, because a press is found by comparing with the state the
 * previous call left.
 */
namespace VaredadOrad.Input;

/// <summary>A snapshot of one pad: sticks, triggers, d-pad, buttons held, and the buttons that went down this frame.</summary>
public sealed class PadInputData
{
    public PadInputData(int deviceID)
    {
        this.deviceID = deviceID;
        // The one place the flag is set: -1 means no pad, and any other number counts as
        // connected.
        padConnected = deviceID != -1;
    }

    public bool padConnected;
    public string padName = "NONE";
    public int deviceID;
    /// <summary>
    /// Null until the first Read, which chooses it from padName; the name must be set before then.
    /// </summary>
    public PadInputMapping? mapping;
    public PadInputMapping[] padMappings = PadInputMapping.BuiltIn();
    public Vector2 leftStick,
        rightStick,
        dPadAxis;
    public float L2Analog,
        R2Analog;
    public bool leftStickButton,
        rightStickButton,
        dPadLeft,
        dPadRight,
        dPadUp,
        dPadDown,
        pause,
        buttonA,
        buttonB,
        buttonX,
        buttonY,
        L1,
        L2,
        R1,
        R2;
    /// <summary>
    /// True for a single Read after the control goes down; a second Read in the same frame would
    /// clear them.
    /// </summary>
    public bool leftStickButtonPress,
        rightStickButtonPress,
        dPadLeftPress,
        dPadRightPress,
        dPadUpPress,
        dPadDownPress,
        pausePress,
        buttonAPress,
        buttonBPress,
        buttonXPress,
        buttonYPress,
        L1Press,
        L2Press,
        R1Press,
        R2Press;
    /// <summary>
    /// Derived from the mapping's flip flags by ChooseMapping, so assigning mapping directly leaves
    /// these as they were.
    /// </summary>
    public int flipHorizontalLeftMultiplier = 1,
        flipVerticalLeftMultiplier = 1,
        flipHorizontalRightMultiplier = 1,
        flipVerticalRightMultiplier = 1;

    /// <summary>The first known mapping whose name the pad's contains, ignoring case, or the defaults.</summary>
    public void ChooseMapping()
    {
        // The known name need only be part of the pad's, so "ASUS Gamepad 2" takes the "ASUS
        // Gamepad" mapping. Array order decides when several match.
        mapping =
            Array.Find(padMappings, known => padName.Contains(known.padName, StringComparison.OrdinalIgnoreCase))
            ?? new PadInputMapping();
        flipHorizontalLeftMultiplier = mapping.flipHorizontalLeftStick ? -1 : 1;
        flipVerticalLeftMultiplier = mapping.flipVerticalLeftStick ? -1 : 1;
        flipHorizontalRightMultiplier = mapping.flipHorizontalRightStick ? -1 : 1;
        flipVerticalRightMultiplier = mapping.flipVerticalRightStick ? -1 : 1;
    }

    /// <summary>Reads the pad for this frame; the first frame after a mapping is chosen only chooses it.</summary>
    public void Read(Pad? pad)
    {
        if (mapping is not { } m)
        {
            ChooseMapping();
            return;
        }
        // Without a pad the sticks and triggers keep their last values, while the buttons below
        // are still read, from keyboard keys alone.
        if (pad is not null)
        {
            // The flip is applied before the dead zone, which looks at the size of each axis and
            // so works the same either way.
            leftStick = Dead(
                new Vector2(
                    PadInputMapping.Axis(pad, m.leftStickHorizontal) * flipHorizontalLeftMultiplier,
                    PadInputMapping.Axis(pad, m.leftStickVertical) * flipVerticalLeftMultiplier
                ),
                m.stickDeadZone
            );
            rightStick = Dead(
                new Vector2(
                    PadInputMapping.Axis(pad, m.rightStickHorizontal) * flipHorizontalRightMultiplier,
                    PadInputMapping.Axis(pad, m.rightStickVertical) * flipVerticalRightMultiplier
                ),
                m.stickDeadZone
            );
            R2Analog = PadInputMapping.Axis(pad, m.R2Analog);
            L2Analog = PadInputMapping.Axis(pad, m.L2Analog);
        }
        // The d-pad has two sources, an assigned button or key and an axis, and either one is
        // enough to hold a direction. Positive X is right and positive Y is up.
        var padX = pad is null ? 0 : PadInputMapping.Axis(pad, m.dPadHorizontal);
        var padY = pad is null ? 0 : PadInputMapping.Axis(pad, m.dPadVertical);
        var left = m.dPadLeft.IsDown(pad) || padX < -m.dPadDeadZone;
        var right = m.dPadRight.IsDown(pad) || padX > m.dPadDeadZone;
        var up = m.dPadUp.IsDown(pad) || padY > m.dPadDeadZone;
        var down = m.dPadDown.IsDown(pad) || padY < -m.dPadDeadZone;
        Press(ref dPadLeft, ref dPadLeftPress, left);
        Press(ref dPadRight, ref dPadRightPress, right);
        Press(ref dPadUp, ref dPadUpPress, up);
        Press(ref dPadDown, ref dPadDownPress, down);
        // Built from the merged directions and not from the raw axes, so keys count too. Each part
        // is -1, 0 or 1, and opposite directions held together cancel to 0.
        dPadAxis = new Vector2((right ? 1 : 0) - (left ? 1 : 0), (up ? 1 : 0) - (down ? 1 : 0));
        Press(ref leftStickButton, ref leftStickButtonPress, m.leftStickButton.IsDown(pad));
        Press(ref rightStickButton, ref rightStickButtonPress, m.rightStickButton.IsDown(pad));
        Press(ref buttonA, ref buttonAPress, m.buttonA.IsDown(pad));
        Press(ref buttonB, ref buttonBPress, m.buttonB.IsDown(pad));
        Press(ref buttonX, ref buttonXPress, m.buttonX.IsDown(pad));
        Press(ref buttonY, ref buttonYPress, m.buttonY.IsDown(pad));
        Press(ref L1, ref L1Press, m.L1.IsDown(pad));
        // Read from the mapped button, apart from L2Analog: where L2 is unassigned this stays
        // false however far the trigger is pulled.
        Press(ref L2, ref L2Press, m.L2.IsDown(pad));
        Press(ref R1, ref R1Press, m.R1.IsDown(pad));
        Press(ref R2, ref R2Press, m.R2.IsDown(pad));
        Press(ref pause, ref pausePress, m.pause.IsDown(pad));
    }

    /// <summary>A press is a control held now that was not held in the frame before.</summary>
    static void Press(ref bool held, ref bool pressed, bool now)
    {
        // Must come before held is overwritten, since held still has the previous state here. Held
        // over three reads from rest, a button gives pressed true, false, false.
        pressed = now && !held;
        held = now;
    }

    /// <summary>
    /// Each axis is tested alone and is not rescaled: with 0.05, a stick at (0.04, 0.6) becomes (0,
    /// 0.6).
    /// </summary>
    static Vector2 Dead(Vector2 stick, float deadZone) =>
        new(MathF.Abs(stick.X) < deadZone ? 0 : stick.X, MathF.Abs(stick.Y) < deadZone ? 0 : stick.Y);
}
