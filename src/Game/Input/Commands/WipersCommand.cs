namespace VaredadOrad.Input;

/// <summary>The HUD's wiper switch: the player's car's wipers sweep while it is on.</summary>
public sealed class WipersCommand : SwitchButtonCommand
{
    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        if (GameManager.Instance?.Vehicle is Car car)
            car.Wipers = state;
    }
}
