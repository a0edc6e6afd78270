namespace VaredadOrad.UI;

/// <summary>Steps a bar up or down while one of its two buttons is held, faster the longer it is held.</summary>
public sealed class ElementsBarSlider : Component
{
    /// <summary>The first raises the bar, the second lowers it.</summary>
    public Button[] buttons = [];
    public float valueChangeIntervalMax = 0.9f; // real seconds
    public float valueChangeIntervalMin = 0.1f; // real seconds

    ElementsBar bar = null!;
    int valueChange;
    bool isPressed;
    float interval = 1;
    float startTime;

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
        if (!isPressed || Clock.RealTime - startTime <= interval)
            return;
        bar.ValueInt += valueChange;
        interval = Maths.Clamp(interval * 0.5f, valueChangeIntervalMin, valueChangeIntervalMax);
        startTime = Clock.RealTime;
    }

    // The first step comes in the next frame.
    void Begin(int change)
    {
        interval = valueChangeIntervalMax;
        valueChange = change;
        isPressed = true;
        startTime = Clock.RealTime - interval;
    }

    void End(Button button) => isPressed = false;
}
