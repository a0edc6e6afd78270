namespace VaredadOrad.Input;

/// <summary>The settings switch by which the player chooses forward and reverse by hand, on the gear stick.</summary>
public sealed class GearshiftButtonCommand : PrefSwitchButtonCommand
{
    protected override void SetValue(bool value)
    {
        PlayerInput.Instance.ManualReverse = value;
        SteeringOptionsManager.Instance?.RefreshGearSticks();
    }
}
