namespace VaredadOrad.Foundation;

/// <summary>One number kept across runs. A key has one live object, so all who use it stay in step.</summary>
public abstract class PlayerProperty<T>(string key, T initial)
    where T : struct
{
    public readonly string key = key;

    public T Value { get; private set; } = initial;

    public Signal<T> PropertyChanged { get; } = new();

    protected static Dictionary<string, PlayerProperty<T>> PropertyCollection => PerApp.Get<Registry>();

    public static implicit operator T(PlayerProperty<T>? property) => property?.Value ?? default;

    /// <summary>Whether the property exists, whatever its value.</summary>
    public static implicit operator bool(PlayerProperty<T>? property) => property is not null;

    /// <summary>Returns a property that is in use to its default; any other key is left alone.</summary>
    public static void Clear(string key, T defaultValue) =>
        PropertyCollection.GetValueOrDefault(key)?.SetValue(defaultValue);

    /// <summary>Stores and announces a new value; gives whether it was a change.</summary>
    public virtual bool SetValue(T value)
    {
        if (IsSame(Value, value))
            return false;
        Value = value;
        Store(value);
        PropertyChanged.Raise(value);
        return true;
    }

    protected static TProperty Register<TProperty>(TProperty property)
        where TProperty : PlayerProperty<T>
    {
        if (!Preferences.Has(property.key))
            property.Store(property.Value);
        PropertyCollection[property.key] = property;
        return property;
    }

    protected abstract bool IsSame(T a, T b);

    protected abstract void Store(T value);

    sealed class Registry : Dictionary<string, PlayerProperty<T>>;
}
