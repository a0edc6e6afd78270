namespace VaredadOrad.Input;

/// <summary>Switches one of the player's car's blinkers on or off; switching one on puts the other off.</summary>
public sealed class BlinkerCommand : ButtonCommand
{
    public bool right;

    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance?.Vehicle is not Car car)
            return;
        if (right)
            (car.RightBlinkers, car.LeftBlinkers) = (!car.RightBlinkers, false);
        else
            (car.LeftBlinkers, car.RightBlinkers) = (!car.LeftBlinkers, false);
    }
}
