namespace VaredadOrad.Input;

/// <summary>
/// A floating stick read from the screen's own touches: the first finger to go down inside its rectangle becomes its
/// centre, and while that finger stays down the stick gives two axes from -1 to 1.
/// </summary>
/// <remarks>It writes no named input; a control that reads <see cref="Axes"/> turns it into one.</remarks>
public sealed class DynamicDpad : Component
{
    public const float minDeadZoneScaled = 5; // pixels
    public const float minRadiusScaled = 10; // pixels
    public const float minInputRectScaled = 100; // pixels

    /// <summary>Draws the rectangle, the knob, the finger and the rim as the development tools' lines.</summary>
    public bool displayDebug = true;
    public Color displayDebugColour = Color.White;
    public Camera? guiCamera;

    /// <summary>The screen height, in pixels, for which the pixel sizes and the rectangle are given.</summary>
    public float baseScreenHeight = 768;

    public float deadZoneRadiusPixels = 5;
    public float deadZoneRadiusInches = 0.08f;
    public float radiusPixels = 40;
    public float radiusInches = 0.39f;

    /// <summary>Where a touch may take the stick: x, y, width and height in pixels from the bottom left.</summary>
    public Rect inputScreenRect = new(0, 0, 512, 768);

    /// <summary>The rectangle stands mirrored on the other side of the screen.</summary>
    public bool leftHanded;

    /// <summary>The centre follows a finger that goes beyond the radius.</summary>
    public bool allowDraggingCentre = true;

    /// <summary>The axes keep their length; otherwise they are a unit direction.</summary>
    public bool usePrecision;

    /// <summary>Each axis snaps to -1, 0 or 1.</summary>
    public bool useAbsoluteValues;

    /// <summary>The axes are taken apart, a weak one dropped while the other is strong.</summary>
    public bool useAxesBias;

    public Vector3 touchPos;
    public Vector3 startPos;
    public Vector3 knobPos;
    public int fingerId = -1;
    public Vector2 axes;
    public float deadZone; // pixels
    public float outerDeadzone; // pixels
    public float radius; // pixels
    public Rect rect;
    public bool didSetDynamicRect;
    public Rect dynamicInputScreenRect;

    public Vector2 Axes => axes;
    public float X => axes.X;
    public float Y => axes.Y;
    public bool HasTouch => fingerId != -1;
    public bool HasNonZeroInput => HasTouch && axes.LengthSquared() > 0;
    public float Radius => radius;
    public float DeadZone => deadZone;

    protected override void OnCreated()
    {
        PositionControls();
        guiCamera ??=
            Find.All<Camera>().FirstOrDefault(static camera => camera.Enabled && camera.IsOrthographic) ?? Camera.Main;
        Reset();
    }

    /// <summary>The sizes in pixels, from the screen's density when it is known, and the rectangle, from its height.</summary>
    public void PositionControls()
    {
        var ratio = Display.Height / baseScreenHeight;
        var (scale, dead, size) =
            Display.Dpi > 0
                ? (Display.Dpi, deadZoneRadiusInches, radiusInches)
                : (ratio, deadZoneRadiusPixels, radiusPixels);
        deadZone = MathF.Max(scale * dead, minDeadZoneScaled);
        outerDeadzone = MathF.Max(scale * 2 * dead, minDeadZoneScaled);
        radius = MathF.Max(scale * size, minRadiusScaled);
        var middle = deadZone + (radius - deadZone) * 0.5f;
        if (outerDeadzone > middle)
            outerDeadzone = middle;
        var given = inputScreenRect;
        rect = new Rect(
            ratio * given.X,
            ratio * given.Y,
            MathF.Max(ratio * given.Width, minInputRectScaled),
            MathF.Max(ratio * given.Height, minInputRectScaled)
        );
        if (didSetDynamicRect)
            rect = dynamicInputScreenRect;
        if (leftHanded)
            rect = rect with { X = Display.Width - rect.X - rect.Width };
    }

    public void Reset()
    {
        (touchPos, startPos, knobPos) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        fingerId = -1;
        axes = Vector2.Zero;
    }

    public void ResetStartX() => startPos.X = touchPos.X;

    public void ResetStartY() => startPos.Y = touchPos.Y;

    public void SetLeftHanded(bool flag)
    {
        leftHanded = flag;
        PositionControls();
        Reset();
    }

    public void SetInputScreenRect(Rect screenRect)
    {
        didSetDynamicRect = true;
        dynamicInputScreenRect = screenRect;
        rect = screenRect;
        if (leftHanded)
            rect = rect with { X = Display.Width - rect.X - rect.Width };
        Reset();
    }

    public Vector3 GetScreen() => startPos;

    public Vector3 GetKnobScreen() => knobPos;

    public Vector3 GetScreenInvertY() => startPos with { Y = Display.Height - startPos.Y };

    public Vector3 GetKnobScreenInvertY() => knobPos with { Y = Display.Height - knobPos.Y };

    public Vector3 GetWorld(float z) => OnGuiCamera(startPos, z);

    public Vector3 GetKnobWorld(float z) => OnGuiCamera(knobPos, z);

    protected override void OnFrame()
    {
        var touches = Pointer.Touches;
        if (fingerId == -1)
        {
            foreach (var touch in touches)
            {
                if (touch.Phase == TouchPhase.Began && StartTouch(new Vector3(touch.Position, 0), touch.FingerId))
                    break;
            }
            return;
        }
        foreach (var touch in touches)
        {
            if (touch.FingerId != fingerId)
                continue;
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                UpdateTouch(new Vector3(touch.Position, 0));
                return;
            }
            break;
        }
        fingerId = -1;
        axes = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        if (displayDebug && guiCamera is not null && DebugLines.Shown)
            DisplayDebug();
    }

    /// <summary>The outline of the touch area; while a finger holds the stick, crosses at knob and finger and the rim.</summary>
    public void DisplayDebug()
    {
        var (low, high) = (new Vector3(rect.X, rect.Y, 0), new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0));
        Line(low, low with { X = high.X });
        Line(low with { X = high.X }, high);
        Line(high, high with { X = low.X });
        Line(high with { X = low.X }, low);
        if (!HasTouch)
            return;
        Cross(knobPos, 30);
        Cross(touchPos, 10);
        const int points = 10;
        const float apart = 40; // degrees
        var last = startPos + new Vector3(0, radius, 0);
        for (var i = 1; i < points; i++)
        {
            var angle = i * apart * Maths.DegreesToRadians;
            var next = startPos + new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0) * radius;
            Line(last, next);
            last = next;
        }

        void Cross(Vector3 at, float arm)
        {
            Line(at - new Vector3(arm, 0, 0), at + new Vector3(arm, 0, 0));
            Line(at - new Vector3(0, arm, 0), at + new Vector3(0, arm, 0));
        }

        void Line(Vector3 from, Vector3 to) => DebugLines.Draw(AtNearPlane(from), AtNearPlane(to), displayDebugColour);
    }

    Vector3 AtNearPlane(Vector3 screen) => guiCamera!.ScreenToWorld(screen with { Z = guiCamera.Near + 0.0001f });

    /// <summary>Takes the stick for a finger that goes down inside the rectangle, its edges included.</summary>
    public bool StartTouch(Vector3 position, int id)
    {
        if (
            position.X < rect.X
            || position.X > rect.X + rect.Width
            || position.Y < rect.Y
            || position.Y > rect.Y + rect.Height
        )
            return false;
        fingerId = id;
        (startPos, touchPos, knobPos) = (position, position, position);
        return true;
    }

    public void UpdateTouch(Vector3 position)
    {
        touchPos = knobPos = position;
        var delta = new Vector2(position.X - startPos.X, position.Y - startPos.Y);
        if (delta.Length() > radius)
        {
            delta = delta.Normalized * radius;
            if (allowDraggingCentre)
                (startPos.X, startPos.Y) = (touchPos.X - delta.X, touchPos.Y - delta.Y);
            else
                (knobPos.X, knobPos.Y) = (startPos.X + delta.X, startPos.Y + delta.Y);
        }
        axes = useAxesBias ? BiasedAxes(delta) : PlainAxes(delta);
        if (useAbsoluteValues)
        {
            var c = deadZone / radius;
            axes = new Vector2(Snap(axes.X, c), Snap(axes.Y, c));
        }
        else if (!usePrecision)
            axes = axes.Normalized;
    }

    Vector2 PlainAxes(Vector2 delta) => delta.LengthSquared() < deadZone * deadZone ? Vector2.Zero : delta / radius;

    Vector2 BiasedAxes(Vector2 delta)
    {
        float Axis(float own, float other)
        {
            if (MathF.Abs(own) < deadZone)
                return 0;
            if (MathF.Abs(own) < outerDeadzone && MathF.Abs(other) >= outerDeadzone)
                return 0;
            return own / radius;
        }
        return new Vector2(Axis(delta.X, delta.Y), Axis(delta.Y, delta.X));
    }

    static float Snap(float value, float threshold) =>
        value <= -threshold ? -1
        : value >= threshold ? 1
        : 0;

    Vector3 OnGuiCamera(Vector3 screen, float z)
    {
        if (guiCamera is null)
            return Vector3.Zero;
        var world = guiCamera.ScreenToWorld(screen with { Z = guiCamera.Near + 0.0001f });
        return world with { Z = z };
    }
}
