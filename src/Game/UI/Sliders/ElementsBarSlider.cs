namespace VaredadOrad.UI;

/// <summary>Steps a bar up or down while one of its two buttons is held, faster the longer it is held.</summary>
public sealed class ElementsBarSlider : Component
{
    /// <summary>Logs the bar's value every frame.</summary>
    public bool debug;
    public ElementsBar bar = null!;

    /// <summary>The first raises the bar, the second lowers it.</summary>
    public Button[] buttons = [];
    public int valueChange;
    public bool isPressed;
    public float valueChangeIntervalMax = 0.9f; // real seconds
    public float valueChangeIntervalMin = 0.1f; // real seconds
    public float valueChangeIntervalCurrent = 1; // real seconds
    public float startTime; // real seconds

    protected override void OnFirstFrame()
    {
        bar = Require<ElementsBar>();
        if (buttons.Length < 2)
            return;
        Listen(buttons[0].ButtonDown, _ => Begin(1));
        Listen(buttons[1].ButtonDown, _ => Begin(-1));
        foreach (var button in buttons[..2])
        {
            Listen(button.ButtonUp, End);
            Listen(button.ButtonCancel, End);
        }
    }

    protected override void OnFrame()
    {
        if (debug)
            Log.Info($"{bar.ValueInt}");
        if (!isPressed || Clock.RealTime - startTime <= valueChangeIntervalCurrent)
            return;
        bar.ValueInt += valueChange;
        valueChangeIntervalCurrent = Maths.Clamp(
            valueChangeIntervalCurrent * 0.5f,
            valueChangeIntervalMin,
            valueChangeIntervalMax
        );
        startTime = Clock.RealTime;
    }

    // The first step comes in the next frame.
    void Begin(int change)
    {
        valueChangeIntervalCurrent = valueChangeIntervalMax;
        valueChange = change;
        isPressed = true;
        startTime = Clock.RealTime - valueChangeIntervalCurrent;
    }

    void End(Button button) => isPressed = false;
}
