namespace VaredadOrad.UI;

/// <summary>Shows one object while its switch is on and another while it is off.</summary>
public sealed class SwitchObjectCommand : SwitchButtonCommand
{
    public SceneObject? stateOn;
    public SceneObject? stateOff;

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        stateOn.OrNull()?.SetActive(state);
        stateOff.OrNull()?.SetActive(!state);
    }
}
