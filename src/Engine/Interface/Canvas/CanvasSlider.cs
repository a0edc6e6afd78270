namespace VaredadOrad.Engine;

/// <summary>A value between two bounds that a finger sets by pressing or dragging across the slider's rectangle.</summary>
/// <remarks>Its fill, if any, is anchored from the left to the value; its handle, if any, sits at the value.</remarks>
public sealed class CanvasSlider : Component, IPointerReceiver
{
    float value;

    public CanvasRect? Fill { get; set; }
    public CanvasRect? Handle { get; set; }

    public float MinValue
    {
        get;
        set => (field, Value) = (value, Value);
    }

    public float MaxValue
    {
        get;
        set => (field, Value) = (value, Value);
    } = 1;

    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Kept within the bounds, and whole when asked; setting it shows it at once.</summary>
    public float Value
    {
        get => value;
        set
        {
            var kept = Maths.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
            if (WholeNumbers)
                kept = MathF.Round(kept);
            var changed = kept != this.value;
            this.value = kept;
            Show();
            if (changed)
                ValueChanged.Raise(kept);
        }
    }

    /// <summary>The value as a share of the way from the minimum to the maximum.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = Maths.LerpUnclamped(MinValue, MaxValue, Maths.Clamp01(value));
    }

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Sets the value without telling anyone.</summary>
    public void SetWithoutNotice(float newValue)
    {
        value = Maths.Clamp(newValue, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        Show();
    }

    protected override void OnCreated() => Show();

    void IPointerReceiver.OnPointerDown(CanvasPointer pointer) => Follow(pointer);

    void IPointerReceiver.OnDrag(CanvasPointer pointer) => Follow(pointer);

    void Follow(CanvasPointer pointer)
    {
        if (!Interactable || Get<CanvasRect>() is not { } rect)
            return;
        var area = rect.ScreenRect;
        if (area.Width > 0)
            NormalizedValue = (pointer.Position.X - area.X) / area.Width;
    }

    void Show()
    {
        var share = Maths.Clamp01(NormalizedValue);
        if (Fill is { } fill)
            (fill.AnchorMin, fill.AnchorMax) = (fill.AnchorMin with { X = 0 }, fill.AnchorMax with { X = share });
        if (Handle is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (
                handle.AnchorMin with
                {
                    X = share,
                },
                handle.AnchorMax with
                {
                    X = share,
                }
            );
    }
}
