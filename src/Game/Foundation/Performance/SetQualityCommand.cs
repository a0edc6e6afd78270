namespace VaredadOrad.Foundation;

/// <summary>The switch that chooses one quality tier, in a radio group with the others, and follows the tier chosen.</summary>
public sealed class SetQualityCommand : SwitchButtonCommand
{
    public int tier;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (button is not null)
            button.defaultState = Quality.CurrentQuality == tier;
        Listen(Quality.QualityChanged, HandleQualityChanged);
    }

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        if (state && Quality.CurrentQuality != tier)
            Quality.CurrentQuality = tier;
    }

    void HandleQualityChanged(int chosen)
    {
        if (button is not null && button.State != (chosen == tier))
            button.SetStateWithoutEvent(chosen == tier);
    }
}
