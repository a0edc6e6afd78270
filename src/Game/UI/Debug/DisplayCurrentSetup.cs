using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>Names the current steering setup in its label, through a format with one place for the name.</summary>
public sealed class DisplayCurrentSetup : Component
{
    public SteeringSetup? setup;
    public string format = "{0}";
    public CanvasText? label;

    protected override void OnCreated() => label = Get<CanvasText>();

    protected override void OnFirstFrame()
    {
        setup ??= Find.First<SteeringSetup>();
        UpdateText();
    }

    public void UpdateText()
    {
        if (label is not null && setup is { setups.Length: > 0 })
            label.Text = string.Format(CultureInfo.InvariantCulture, format, setup.CurrentSetupName);
    }
}
