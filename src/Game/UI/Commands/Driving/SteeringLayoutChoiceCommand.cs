namespace VaredadOrad.UI;

/// <summary>
/// A switch for one value of the steering layouts, in a radio group with the others: it shows the value the store
/// announces for the loaded setup, follows every change, and chooses its own value when turned on.
/// </summary>
public abstract class SteeringLayoutChoiceCommand<T> : SwitchButtonCommand
    where T : struct
{
    protected abstract T Own { get; }

    /// <summary>The value shown where nothing is kept yet and no setup is loaded.</summary>
    protected abstract T DefaultValue { get; }

    protected abstract Signal<T> Announced(SteeringButtonsControll store);

    protected abstract Signal<T> Changed(SteeringButtonsControll store);

    protected abstract T Kept(T fallback);

    protected abstract void Choose(SteeringButtonsControll? store);

    SteeringButtonsControll? store;

    protected override void OnCreated()
    {
        base.OnCreated();
        store = SteeringButtonsControll.Instance;
        if (store is not null)
            Listen(Announced(store), HandleAnnounced);
        else if (button is not null)
            button.defaultState = IsOwn(Kept(DefaultValue));
    }

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        if (state)
            Choose(store);
    }

    void HandleAnnounced(T value)
    {
        Ignore(Announced(store!), HandleAnnounced);
        if (button is null)
            return;
        button.defaultState = IsOwn(value);
        button.SetStateWithoutEvent(button.defaultState);
        button.Init.Raise(button);
        Listen(Changed(store!), HandleChanged);
    }

    void HandleChanged(T value)
    {
        if (button is not null && button.State != IsOwn(value))
            button.SetStateWithoutEvent(IsOwn(value));
    }

    bool IsOwn(T value) => EqualityComparer<T>.Default.Equals(value, Own);
}
