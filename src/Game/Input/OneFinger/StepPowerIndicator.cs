/*
 * Eases a shown power toward the last value given to SetPower and paints it as a row of images.
 * SetPower stores just the target and the colour choice; OnFrame moves currentPower and then
 * repaints the steps, or makes them transparent while the power is under showPowerThreshold.
 */
namespace VaredadOrad.UI;

/// <summary>A bar of steps that lights as many as the smoothed power reaches, in another colour when inverted.</summary>
public sealed class StepPowerIndicator : Component
{
    public List<CanvasImage> steps = [];
    public float showPowerThreshold;
    public Color active = Color.White;
    public Color activeInverted = Color.White;
    public Color inactive = new(1, 1, 1, 0.25f);
    public float smoothTime = 0.1f;

    public int stepCount;
    public float targetPower;
    public float currentPower;
    public float currentVelocity;
    public bool isInverted;

    protected override void OnFirstFrame()
    {
        // Scales power to steps in OnFrame, so a list changed later is still measured by this
        // count.
        stepCount = steps.Count;
        isInverted = false;
        targetPower = 0;
    }

    public void SetPower(float power, bool inverted)
    {
        targetPower = power;
        isInverted = inverted;
    }

    public void Clear()
    {
        foreach (var step in steps)
            step.Color = Color.Clear;
    }

    protected override void OnFrame()
    {
        currentPower = Maths.SmoothDamp(
            currentPower,
            targetPower,
            ref currentVelocity,
            smoothTime,
            frameTime: Clock.FrameTime
        );
        if (currentPower < showPowerThreshold)
        {
            Clear();
            return;
        }
        // Halves round to the even number: with 10 steps, 0.25 gives 2.5 and lights 2, while 0.75
        // gives 7.5 and lights 8.
        var lit = currentPower < 0 ? 0 : (int)MathF.Round(currentPower * stepCount, MidpointRounding.ToEven);
        for (var i = 0; i < steps.Count; i++)
            steps[i].Color = i < lit ? (isInverted ? activeInverted : active) : inactive;
    }
}
