/*
 * Copies the controller's steering, throttle and brake values to their sliders every frame and
 * writes nothing back; the controller is searched for on the first frame unless one is already
 * assigned, and without one the frames do nothing.
 */
namespace VaredadOrad.UI;

/// <summary>Shows on three sliders the steering, throttle and brake that the single-finger controller gives.</summary>
public sealed class CarInfoPanel : Component
{
    public OneFinger? setup;
    public CanvasSlider? carSteer;
    public CanvasSlider? carAccelerate;
    public CanvasSlider? carBrake;

    protected override void OnFirstFrame() => setup ??= Find.First<OneFinger>();

    protected override void OnFrame()
    {
        if (setup is null)
            return;
        Show(carSteer, setup.steerControl.Value);
        Show(carAccelerate, setup.throttleControl.Value);
        Show(carBrake, setup.brakesControl.Value);
    }

    static void Show(CanvasSlider? slider, float value)
    {
        if (slider is not null)
            slider.Value = value;
    }
}
