namespace VaredadOrad.Input;

/// <summary>Draws a floating stick while a finger holds it: its base where the finger went down, its knob under the finger.</summary>
public sealed class ExampleDpadRendering : Component
{
    public DynamicDpad? dynamicDpad;
    public SceneObject? dpad;
    public SceneObject? dpadKnob;

    protected override void OnFrame()
    {
        if (dynamicDpad is not { } stick)
            return;
        var held = stick.HasTouch;
        if (held)
        {
            dpad?.Transform.Position = stick.GetWorld(dpad.Transform.Position.Z);
            dpadKnob?.Transform.Position = stick.GetKnobWorld(dpadKnob.Transform.Position.Z);
        }
        Show(dpad, held);
        Show(dpadKnob, held);
    }

    static void Show(SceneObject? shown, bool held)
    {
        if (shown is not null && shown.IsActiveSelf != held)
            shown.SetActive(held);
    }
}
