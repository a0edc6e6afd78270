using System.Globalization;
using VaredadOrad.Services;

namespace VaredadOrad.Progression;

/// <summary>
/// The variant of an experiment that this player is in, kept as a preference under the experiment's name; nothing is
/// reported anywhere.
/// </summary>
public sealed class VariantsData
{
    public int Variant { get; set; }
    public string VariantName { get; set; } = "";
    public string ExperimentName { get; set; } = "";

    public int GetVar() => Variant;

    public string GetVarName() => VariantName;

    public string GetExpName() => ExperimentName;

    public void SetVariantData(int variant, string variantName, string experimentName) =>
        (Variant, VariantName, ExperimentName) = (variant, variantName, experimentName);

    public void SetVariant(int variant) => Variant = variant;

    public void SetVariantName(string variantName) => VariantName = variantName;

    public void SetExperimentName(string experimentName) => ExperimentName = experimentName;

    /// <summary>A random whole number from 0 up to but not including 1: always 0.</summary>
    public void RandomVariant() => RandomVariant(0, 1);

    /// <summary>A random whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public void RandomVariant(int min, int max) => Variant = Dice.Range(min, max);

    public void SaveVariant() => Preferences.SetInt(Key(), Variant);

    public void SaveVariant(SceneType scene) => Preferences.SetInt(Key(scene), Variant);

    public void LoadVariant() => Variant = Preferences.GetInt(Key(), 0);

    public void LoadVariant(SceneType scene) => Variant = Preferences.GetInt(Key(scene), 0);

    /// <summary>Reports nothing: the game sends its experiments nowhere.</summary>
    public void SendVariantsData() { }

    string Key() => ExperimentName + Variant.ToString(CultureInfo.InvariantCulture);

    string Key(SceneType scene) => ExperimentName + scene + Variant.ToString(CultureInfo.InvariantCulture);
}
