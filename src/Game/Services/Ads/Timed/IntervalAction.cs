namespace VaredadOrad.Services;

/// <summary>Lets an action through every Nth time it is asked for, counting in a preference across launches.</summary>
public sealed class IntervalAction(PrefNamesInt counter, RemoteParamName interval, int defaultInterval)
{
    /// <summary>The key of the whole-number preference that counts the requests.</summary>
    public string IntervalPrefName { get; } = counter.ToString();

    /// <summary>The remote parameter that says how many requests make one.</summary>
    public RemoteParamName RemoteParamName { get; } = interval;

    public int DefaultInterval { get; } = defaultInterval;

    /// <summary>Counts the request; true when it is the Nth since the last one let through. An interval of 0 lets none through.</summary>
    public bool CanDoAction()
    {
        var count = Preferences.GetInt(IntervalPrefName) + 1;
        Preferences.SetInt(IntervalPrefName, count);
        var every = PluginManagerUtil.GetRemoteParameterInt(RemoteParamName, DefaultInterval);
        if (every <= 0 || count < every)
            return false;
        Preferences.SetInt(IntervalPrefName, 0);
        return true;
    }

    public void Reset() => Preferences.SetInt(IntervalPrefName, 0);

    public void DecrementActionCount() =>
        Preferences.SetInt(IntervalPrefName, Preferences.GetInt(IntervalPrefName) - 1);
}
