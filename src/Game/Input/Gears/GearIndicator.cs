namespace VaredadOrad.Input;

/// <summary>Shows one object while the gear stick is in reverse and the other for any other state.</summary>
public sealed class GearIndicator : Component
{
    public required GearStick gearStick;

    /// <summary>The first stands for reverse, the second for the rest.</summary>
    public SceneObject[] states = [];

    public void HandleGearStickStateChange(int state, int lastState)
    {
        if (states.Length <= 1)
            return;
        states[0].SetActive(state == 0);
        states[1].SetActive(state != 0);
    }

    protected override void OnCreated() => Listen(gearStick.StateChange, HandleGearStickStateChange);

    protected override void OnEnabled() => HandleGearStickStateChange(gearStick.State, gearStick.LastState);
}
