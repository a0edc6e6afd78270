using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>Lets two text fields set the least and the greatest value of the canvas slider on its object.</summary>
public sealed class MinMaxSlider : Component
{
    public CanvasInputField? minField;
    public CanvasInputField? maxField;
    public CanvasSlider? slider;

    protected override void OnFirstFrame()
    {
        slider = Get<CanvasSlider>();
        if (slider is null)
            return;
        minField?.Text = Whole(slider.MinValue);
        maxField?.Text = Whole(slider.MaxValue);
    }

    /// <summary>Takes a typed least value; what is no number puts the field back to the slider's.</summary>
    public void SetMinValue(string text)
    {
        if (slider is null)
            return;
        if (Parse(text) is { } value)
            slider.MinValue = value;
        else
            minField?.Text = Whole(slider.MinValue);
    }

    /// <summary>Takes a typed greatest value; what is no number puts the field back to the slider's.</summary>
    public void SetMaxValue(string text)
    {
        if (slider is null)
            return;
        if (Parse(text) is { } value)
            slider.MaxValue = value;
        else
            maxField?.Text = Whole(slider.MaxValue);
    }

    static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    static string Whole(float value) => value.ToString("F0", CultureInfo.InvariantCulture);
}
