namespace VaredadOrad.Foundation;

/// <summary>A whole number kept across runs.</summary>
public sealed class IntPlayerProperty : PlayerProperty<int>
{
    IntPlayerProperty(string key, int defaultValue)
        : base(key, Preferences.GetInt(key, defaultValue)) { }

    /// <summary>The key's one property. The default counts, and is stored, only when the key is new.</summary>
    public static IntPlayerProperty Get(string key, int defaultValue) =>
        PropertyCollection.GetValueOrDefault(key) as IntPlayerProperty
        ?? Register(new IntPlayerProperty(key, defaultValue));

    protected override bool IsSame(int a, int b) => a == b;

    protected override void Store(int value) => Preferences.SetInt(key, value);
}
