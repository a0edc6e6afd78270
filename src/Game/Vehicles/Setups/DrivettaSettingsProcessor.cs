namespace VaredadOrad.Vehicles;

/// <summary>Applies a setup text to a car through a <see cref="Setup"/> that lives for that one load.</summary>
public sealed class DrivettaSettingsProcessor
{
    /// <summary>A named set-up of a car.</summary>
    public sealed record CarSetting(string settingName, CarDynamics? carDynamics);

    public string defaultSettingsPath = "Data/CarSettings/";
    public List<CarSetting> settings = [];

    public void LoadSetting(string text, CarDynamics carDynamics)
    {
        var setup = carDynamics.SceneObject.Add(new Setup());
        setup.LoadSetup(text);
        setup.RemoveNow();
    }
}
