namespace VaredadOrad.Screens;

/// <summary>Switches one side of the player's car's blinkers on or off; switching one on puts the other off.</summary>
public sealed class BlinkersCommand : ButtonCommand
{
    /// <summary>The left blinkers' button; the right one's otherwise.</summary>
    public bool left;

    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance?.Vehicle is not Car car)
            return;
        if (left)
            (car.LeftBlinkers, car.RightBlinkers) = (!car.LeftBlinkers, false);
        else
            (car.RightBlinkers, car.LeftBlinkers) = (!car.RightBlinkers, false);
    }
}
