/*
 * Keeps the steering wheel's width and its turn at full lock in the preferences and applies them
 * to a WheelControl. The first frame reads both, falling back to 500 and 270, moves the sliders to
 * them and runs them through the setters. Each setter stores its value first and then changes the
 * wheel, so a value is kept even where the scene has no wheel.
 */
namespace VaredadOrad.UI.Debug;

/// <summary>Sets the on-screen steering wheel's width and how far it turns at full lock, and keeps both.</summary>
public sealed class WheelDebug : Component
{
    public const string SizeKey = "#WSize";
    public const string RotationKey = "#WRotation";

    public CanvasSlider? sizeSlider;
    public CanvasSlider? rotationSlider;
    public WheelControl? wheel;

    /// <summary>The wheel's width in canvas units.</summary>
    public static float Size
    {
        get => Preferences.GetFloat(SizeKey, 500);
        set => Preferences.SetFloat(SizeKey, value);
    }

    /// <summary>Degrees at full lock.</summary>
    public static float RotationAngle
    {
        get => Preferences.GetFloat(RotationKey, 270);
        set => Preferences.SetFloat(RotationKey, value);
    }

    protected override void OnFirstFrame()
    {
        wheel ??= Find.First<WheelControl>();
        var (size, rotation) = (Size, RotationAngle);
        if (sizeSlider is not null)
            sizeSlider.Value = size;
        if (rotationSlider is not null)
            rotationSlider.Value = rotation;
        SetSize(size);
        SetRotation(rotation);
    }

    public void SetSize(float size)
    {
        Size = size;
        // Only the width is replaced; the height stays as the scene has it.
        if (wheel is not null)
            wheel.anchorTransform.SizeDelta = wheel.anchorTransform.SizeDelta with { X = size };
    }

    public void SetRotation(float degrees)
    {
        RotationAngle = degrees;
        if (wheel is not null)
            wheel.maxWheelRotation = degrees;
    }
}
