namespace VaredadOrad.GameStateRecording;

/// <summary>A value from a play time on.</summary>
public readonly record struct ValueChange<T>(float atTime, T toValue);

/// <summary>The changes of one discrete value in time order, for what must not be interpolated: a gear, a flag.</summary>
public sealed class ValueChangeTracker<T>
{
    public readonly List<ValueChange<T>> valueChanges = [];

    public ValueChangeTracker() { }

    public ValueChangeTracker(T startValue) => AddChange(0, startValue);

    /// <summary>Callers add changes in time order, and only when the value really changed.</summary>
    public void AddChange(float atTime, T toValue) => valueChanges.Add(new ValueChange<T>(atTime, toValue));

    /// <summary>The value in force at the time; the type's default before the first change.</summary>
    public T GetValue(float time)
    {
        var value = default(T)!;
        foreach (var change in valueChanges)
        {
            if (change.atTime > time)
                break;
            value = change.toValue;
        }
        return value;
    }

    /// <summary>Forgets every change later than the time; -1 forgets them all.</summary>
    public void RemoveToTime(float toTime)
    {
        for (var first = 0; first < valueChanges.Count; first++)
        {
            if (valueChanges[first].atTime <= toTime)
                continue;
            valueChanges.RemoveRange(first, valueChanges.Count - first);
            return;
        }
    }

    public override string ToString()
    {
        var text = new System.Text.StringBuilder();
        text.Append("[IntStateChanges, Count = ").Append(valueChanges.Count).Append("]:\n");
        for (var i = 0; i < valueChanges.Count; i++)
            text.Append(i)
                .Append(". atTime ")
                .Append(valueChanges[i].atTime)
                .Append(" toValue ")
                .Append(valueChanges[i].toValue)
                .Append('\n');
        return text.ToString();
    }
}
