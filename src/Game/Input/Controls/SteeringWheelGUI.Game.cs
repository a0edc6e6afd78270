namespace VaredadOrad.Input;

public sealed partial class SteeringWheelGUI
{
    void ListenToGame() => GameManager.WhenPresent(this, manager => Listen(manager.GameFinished, HandleGameFinished));
}
