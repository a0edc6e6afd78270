namespace Quorvel.Lumetra;

/// <summary>Parameter maps as the phone's bundles take them: only the kinds of value that a bundle can hold.</summary>
public static class AndroidUtils
{
    public static Dictionary<string, object> CreateAndroidBundleFromDictionary(IReadOnlyDictionary<string, object?> map)
    {
        var bundle = new Dictionary<string, object>();
        foreach (var (key, value) in map)
            if (value is string or bool or int or long or float or double)
                bundle[key] = value;
        return bundle;
    }

    public static Dictionary<string, object> CreateAndroidBundleFromDictionary(Dictionary<string, object> map) =>
        CreateAndroidBundleFromDictionary((IReadOnlyDictionary<string, object?>)map!);
}
