namespace VaredadOrad.UI;

/// <summary>A horizontal slider: a touch or a drag along its track moves its handle and sets a value from 0 to 1.</summary>
public sealed class DragSlider : TouchSurface
{
    /// <summary>Moves between the two ends of the track.</summary>
    public Transform? handle;

    /// <summary>The track's length in world units, centred on the slider's object.</summary>
    public float length = 1;

    public float defaultValue;

    public float Value { get; private set; }

    public Signal<float> ValueChanged { get; } = new();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetValueWithoutEvent(defaultValue);
    }

    /// <summary>Clamps the value to 0..1, moves the handle and announces the value.</summary>
    public void SetValue(float value)
    {
        SetValueWithoutEvent(value);
        ValueChanged.Raise(Value);
    }

    public void SetValueWithoutEvent(float value)
    {
        Value = Maths.Clamp01(value);
        if (handle is not null)
            handle.LocalPosition = handle.LocalPosition with { X = (Value - 0.5f) * length };
    }

    protected override void HandleColliderTouchDown(ObserverTouch touch) => Follow(touch);

    protected override void HandleColliderMoving(ObserverTouch touch) => Follow(touch);

    void Follow(ObserverTouch touch)
    {
        var left = Transform.Position.X - length / 2 * Transform.Scale.X;
        SetValue((touch.worldPosition.X - left) / (length * Transform.Scale.X));
    }
}
