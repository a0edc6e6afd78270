namespace VaredadOrad.Developer;

/// <summary>A button that asks for the machine's shader set-up again.</summary>
public sealed class GUISetShaders : Component
{
    public const string Caption = "SET SHADER";

    protected override void OnPanels()
    {
        if (Panels.Button(new Rect(10, Display.Height * 0.65f, Display.Width / 6f, Display.Height / 10f), Caption))
            DevicePerformance.Instance.SetShaders();
    }
}
