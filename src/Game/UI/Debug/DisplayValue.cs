using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>Writes a number or a text into the label on its object, as a slider or field hands it over.</summary>
public sealed class DisplayValue : Component
{
    public string floatFormat = "F2";

    CanvasText? label;

    CanvasText? Label => label ??= Get<CanvasText>();

    public void SetIntValue(int value) => SetStringValue(value.ToString(CultureInfo.InvariantCulture));

    public void SetFloatValue(float value) => SetStringValue(value.ToString(floatFormat, CultureInfo.InvariantCulture));

    public void SetStringValue(string value)
    {
        if (Label is { } shown)
            shown.Text = value;
    }
}
