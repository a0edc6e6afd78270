namespace VaredadOrad.Foundation;

/// <summary>Chooses the quality tier that a rule's parameters name.</summary>
public static class QualityByName
{
    /// <summary>
    /// True whenever the parameters name a tier at all, known or not, so that a device's row is not passed over for a
    /// class's row; a tier that is current already is not chosen again.
    /// </summary>
    public static bool Apply(Dictionary<string, string>? parameters, string key, Action<string> announce)
    {
        if (parameters is not { Count: > 0 } || parameters.GetValueOrDefault(key) is not { } name)
            return false;
        var tier = IndexOf(name);
        if (tier < 0)
            return true;
        announce(name);
        if (tier != QualityLevel.Tier || (int)DevicePerformance.Instance.PerformanceClass != tier)
            Quality.CurrentQuality = tier;
        return true;
    }

    static int IndexOf(string name)
    {
        for (var tier = 0; tier < QualityLevel.Names.Count; tier++)
        {
            if (QualityLevel.Names[tier] == name)
                return tier;
        }
        return -1;
    }
}
