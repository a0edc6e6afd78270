namespace VaredadOrad.Input;

/// <summary>The base of components that follow the state of the switch on their object.</summary>
public class StateControlCommand : Component
{
    protected StateControll? controll;

    protected override void OnCreated()
    {
        controll = Get<StateControll>();
        if (controll is not null)
            Listen(controll.StateChange, HandleControllStateChange);
    }

    protected virtual void HandleControllStateChange(int state, int lastState) { }
}
