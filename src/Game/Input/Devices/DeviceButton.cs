namespace VaredadOrad.InputManagement;

/// <summary>Buttons of a controller that stand for on-screen buttons of the driving HUD, apart from the pedals.</summary>
public enum DeviceButton
{
    HandBrake,
    View,
    Horn,
    Rewind,
    Door,
}
