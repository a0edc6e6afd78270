namespace VaredadOrad.World;

/// <summary>Blinks a decorative light: its lit and unlit looks take turns every 16 frames while it runs.</summary>
public sealed class DeluxeLightAnim : Component
{
    const int FramesAPhase = 16;

    public SceneObject? lightOff;
    public SceneObject? lightOn;
    public bool state;

    protected override void OnEnabled()
    {
        Stop(nameof(Blink));
        if (SceneObject.IsActive)
            Start(Blink(), nameof(Blink));
    }

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            lightOff.OrNull()?.SetActive(state);
            lightOn.OrNull()?.SetActive(!state);
            state = !state;
            for (var frame = 0; frame < FramesAPhase; frame++)
                yield return Wait.EndOfFrame;
        }
    }
}
