namespace VaredadOrad.Portrait.UI;

/// <summary>The steering sensitivity in steps; a higher step lets a shorter finger movement give full lock.</summary>
public sealed class Sensitivity : Component
{
    public const string PropertyKey = "#GlobalSensitivity";

    public float value; // the shown level, 0 to 1
    public List<CanvasImage> steps = [];
    public Color active = Color.White;
    public Color inactive = new(0.45f, 0.5f, 0.6f);
    public Vector2 minMax = new(0.5f, 1.5f); // travel factors at the top and bottom step
    public FloatPlayerProperty globalSensitivity = null!;

    protected override void OnCreated()
    {
        globalSensitivity = FloatPlayerProperty.Get(PropertyKey, 1);
        value = 1 - Maths.Clamp01((globalSensitivity.Value - minMax.X) / (minMax.Y - minMax.X));
        Refresh();
    }

    public void StepUp() => Step(1);

    public void StepDown() => Step(-1);

    void Step(int direction)
    {
        if (steps.Count == 0)
            return;
        value = Maths.Clamp01(value + direction / (float)steps.Count);
        globalSensitivity.SetValue(Maths.Lerp(minMax.X, minMax.Y, 1 - value));
        Refresh();
    }

    public void Refresh()
    {
        var lit = (int)MathF.Round(value * steps.Count, MidpointRounding.ToEven);
        for (var i = 0; i < steps.Count; i++)
            steps[i].Color = i < lit ? active : inactive;
    }
}
