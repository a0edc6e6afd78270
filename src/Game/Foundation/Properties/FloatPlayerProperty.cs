namespace VaredadOrad.Foundation;

/// <summary>A fractional number kept across runs.</summary>
public sealed class FloatPlayerProperty : PlayerProperty<float>
{
    FloatPlayerProperty(string key, float defaultValue)
        : base(key, Preferences.GetFloat(key, defaultValue)) { }

    /// <summary>The key's one property. The default counts, and is stored, only when the key is new.</summary>
    public static FloatPlayerProperty Get(string key, float defaultValue) =>
        PropertyCollection.GetValueOrDefault(key) as FloatPlayerProperty
        ?? Register(new FloatPlayerProperty(key, defaultValue));

    protected override bool IsSame(float a, float b) => Maths.Near(a, b);

    protected override void Store(float value) => Preferences.SetFloat(key, value);
}
