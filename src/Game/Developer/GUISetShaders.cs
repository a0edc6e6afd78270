namespace VaredadOrad.Developer;

/// <summary>A button that asks for the machine's shader set-up again.</summary>
public sealed class GUISetShaders : Component
{
    public const string Caption = "SET SHADER";

    protected override void OnPanels()
    {
        if (
            Panels.Button(
                new Rect(Display.Width * 0.7f, Display.Height * 0.42f, Display.Width / 6f, Display.Height / 10f),
                Caption
            )
        )
            DevicePerformance.Instance.SetShaders();
    }
}
