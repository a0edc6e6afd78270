namespace Stelvar;

/// <summary>A stored value that tells its listeners when it changes.</summary>
public class SmartProperty<T>(T value)
{
    T value = value;

    public Signal<T> ValueChanged { get; } = new();

    /// <summary>The new value, then the old one.</summary>
    public Signal<T, T> ValueChangedFrom { get; } = new();

    public Signal<SmartProperty<T>> SmartPropertyValueChanged { get; } = new();

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            T old = this.value;
            this.value = value;
            SendUpdateEvent(old);
        }
    }

    /// <summary>Stores a differing value without telling anyone; says whether it changed.</summary>
    public bool Update(T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return false;
        value = newValue;
        return true;
    }

    /// <summary>Tells the listeners of a change from the old value to the stored one, changed or not.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        ValueChanged.Raise(value);
        ValueChangedFrom.Raise(value, oldValue);
        SmartPropertyValueChanged.Raise(this);
    }

    public static implicit operator T(SmartProperty<T> property) => property.value;

    public override string ToString() => value?.ToString() ?? "";
}
