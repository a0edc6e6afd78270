namespace VaredadOrad.UI;

/// <summary>Steps a many-state switch, such as the steering layout, to its next or previous state.</summary>
public sealed class ChangeSteeringLayoutButtonCommand : ButtonCommand
{
    public enum ChangeDirection
    {
        Increase = 0,
        Decrease = 1,
    }

    public required EnablingStateControll steeringControll;
    public ChangeDirection direction;

    protected override void HandlePressed(Button pressed)
    {
        if (direction == ChangeDirection.Increase)
            steeringControll.IncreaseState();
        else
            steeringControll.DecreaseState();
    }
}
