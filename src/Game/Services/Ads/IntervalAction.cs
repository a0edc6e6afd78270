namespace VaredadOrad.Services;

/// <summary>Lets an action through every Nth time it is asked for, counting in a preference across launches.</summary>
public sealed class IntervalAction(PrefNamesInt counter, RemoteParamName interval, int defaultInterval)
{
    /// <summary>Counts the request; true when it is the Nth since the last one let through. An interval of 0 lets none through.</summary>
    public bool CanDoAction()
    {
        var key = counter.ToString();
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        var every = PluginManagerUtil.GetRemoteParameterInt(interval, defaultInterval);
        if (every <= 0 || count < every)
            return false;
        Preferences.SetInt(key, 0);
        return true;
    }
}
