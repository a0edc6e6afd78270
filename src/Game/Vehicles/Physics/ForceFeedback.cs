/*
 * Works out, frame by frame, a whole-number force from the moment that CarDynamics reports,
 * limiting it, scaling it and giving it a direction. The enabled flag only records initialisation;
 * OnFrame computes the force without looking at it.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Turns the steered wheels' aligning moment into the force a steering wheel would be driven with.</summary>
/// <remarks>No device is driven here: the force is only worked out.</remarks>
public sealed class ForceFeedback : Component
{
    public int force;
    public float forceFeedback; // newton-metres
    public bool forceFeedbackEnabled;
    public int factor = 1000;
    public float multiplier = 0.5f;
    public float smoothingFactor = 0.5f;
    public int clampValue = 20;
    public bool invertForceFeedback;
    public int sign = 1;

    CarDynamics? cardynamics;

    protected override void OnFirstFrame()
    {
        cardynamics = Get<CarDynamics>();
        InitialiseForceFeedback();
    }

    protected override void OnFrame()
    {
        // Rewritten every frame, so the direction is changed through invertForceFeedback and not
        // through sign.
        sign = invertForceFeedback ? -1 : 1;
        forceFeedback = cardynamics?.forceFeedback ?? 0f;
        if (MathF.Abs(forceFeedback) > clampValue)
            forceFeedback = Maths.Sign(forceFeedback) * clampValue;
        // The cast drops the fraction before factor is applied, so the force moves in steps of
        // 1000: a moment of 7 gives 3.5, then 3, then 3000. The clamp at 20 limits it to 10000.
        force = factor * (int)(forceFeedback * multiplier) * sign;
    }

    protected override void OnAppQuit() => ShutDownForceFeedback();

    public void InitialiseForceFeedback()
    {
        if (forceFeedbackEnabled)
            Log.Warning("Drivetta: Force feedback attempted to initialise but was aleady running!");
        else
            forceFeedbackEnabled = true;
    }

    public void ShutDownForceFeedback()
    {
        if (!forceFeedbackEnabled)
            Log.Warning("Drivetta:  Force feedback attempted to shutdown but wasn't running!");
    }
}
