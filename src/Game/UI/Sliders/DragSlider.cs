namespace VaredadOrad.UI;

/// <summary>
/// A slider whose handle a finger drags along a bounded track, giving a value from 0 to 1 at the track's start and
/// end; with <see cref="lerpValue"/> the value eases after the finger instead of jumping to it.
/// </summary>
public sealed class DragSlider : TouchSurface
{
    public Transform? sliderHandle;

    /// <summary>Scaled along the track to the value, when there is one.</summary>
    public Transform? currentValueBar;

    public float defaultValue = 1;

    /// <summary>The track; the bounds on the slider's own object when not set.</summary>
    public BoundsObject? slideBounds;
    public Alignment alignment = Alignment.Horizontal;
    public bool lerpValue;
    public float lerpSpeed = 8; // a real second
    public float sliderValue;
    public float desiredValue;
    public int intAlignment;
    public Bounds tmpBounds;
    public float lastRealTime;
    public float lerpBuffer = 0.0005f;
    public Vector3 tmpScale;

    bool easing;

    public Signal<float> ValueChanged { get; } = new();

    public float Value
    {
        get => sliderValue;
        set
        {
            sliderValue = value;
            ValueChanged.Raise(value);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        slideBounds ??= Get<BoundsObject>();
        intAlignment = (int)alignment;
        SetValueWithoutEvent(defaultValue);
        sliderValue = defaultValue;
        ValueChanged.Raise(sliderValue);
        easing = false;
    }

    /// <summary>Puts the handle and the fill at the value, clamped to the track, and says nothing.</summary>
    public void SetValueWithoutEvent(float value)
    {
        if (slideBounds is null)
            return;
        tmpBounds = slideBounds.Bounds;
        sliderValue = desiredValue = Maths.Clamp01(value);
        UpdateFill();
        if (sliderHandle is not null)
            PlaceHandle(Along(tmpBounds.Min) + Along(tmpBounds.Size) * sliderValue);
    }

    /// <summary>Places the handle as <see cref="SetValueWithoutEvent"/> does, but reports the value as it was given.</summary>
    public void SetValue(float value)
    {
        SetValueWithoutEvent(value);
        sliderValue = value;
        ValueChanged.Raise(value);
    }

    protected override void HandleColliderTouchDown(ObserverTouch touch)
    {
        base.HandleColliderTouchDown(touch);
        easing = lerpValue;
        lastRealTime = Clock.RealTime;
        if (slideBounds is not null)
            tmpBounds = slideBounds.Bounds;
        Follow(touch);
    }

    protected override void HandleColliderMoving(ObserverTouch touch)
    {
        base.HandleColliderMoving(touch);
        Follow(touch);
        if (!lerpValue)
            UpdateFill();
        else if (MathF.Abs(sliderValue - desiredValue) > lerpBuffer)
            easing = true;
    }

    protected override void HandleColliderTouchUp(ObserverTouch touch)
    {
        base.HandleColliderTouchUp(touch);
        StopEasingWithoutLerp();
    }

    protected override void HandleColliderTouchCancel(ObserverTouch touch)
    {
        base.HandleColliderTouchCancel(touch);
        StopEasingWithoutLerp();
    }

    protected override void HandleColliderEndMove(ObserverTouch touch)
    {
        base.HandleColliderEndMove(touch);
        StopEasingWithoutLerp();
    }

    void StopEasingWithoutLerp()
    {
        if (!lerpValue)
            easing = false;
    }

    protected override void OnFrame()
    {
        if (!easing)
            return;
        var now = Clock.RealTime;
        sliderValue = Maths.Clamp01(Maths.Lerp(sliderValue, desiredValue, (now - lastRealTime) * lerpSpeed));
        ValueChanged.Raise(sliderValue);
        UpdateFill();
        if (MathF.Abs(desiredValue - sliderValue) < lerpBuffer)
            easing = false;
        lastRealTime = now;
    }

    /// <summary>The handle takes the touch's place on the track, and the value follows the handle.</summary>
    void Follow(ObserverTouch touch)
    {
        if (sliderHandle is null || slideBounds is null)
            return;
        var touched = alignment == Alignment.Vertical ? touch.worldPosition.Y : touch.worldPosition.X;
        PlaceHandle(Maths.Clamp(touched, Along(tmpBounds.Min), Along(tmpBounds.Max)));
        var size = Along(tmpBounds.Size);
        desiredValue = size > 0 ? (Along(sliderHandle.Position) - Along(tmpBounds.Min)) / size : 0;
        if (!lerpValue)
        {
            sliderValue = desiredValue;
            ValueChanged.Raise(sliderValue);
        }
    }

    /// <summary>Moves the handle on the track's axis alone, keeping it where it stands across it.</summary>
    void PlaceHandle(float coordinate)
    {
        var position = sliderHandle!.Position;
        sliderHandle.Position =
            alignment == Alignment.Vertical ? position with { Y = coordinate } : position with { X = coordinate };
    }

    void UpdateFill()
    {
        if (currentValueBar is null)
            return;
        tmpScale = currentValueBar.LocalScale;
        currentValueBar.LocalScale =
            alignment == Alignment.Vertical ? tmpScale with { Y = sliderValue } : tmpScale with { X = sliderValue };
    }

    float Along(Vector3 point) => alignment == Alignment.Vertical ? point.Y : point.X;
}
