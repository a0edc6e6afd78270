namespace VaredadOrad.VehicleHealth;

/// <summary>The one-time lesson on health that the first damage of a player's life brings up.</summary>
public static class HealthTutorial
{
    const string EnabledKey = "HealthTutorialEnabled";
    const string ShowedKey = "HealthTutorialShowed";

    /// <summary>Raised when the lesson should show.</summary>
    public static Signal ShowTrigger => PerApp.Get<Slot>().showTrigger;

    /// <summary>Until the first damage.</summary>
    public static bool Enabled
    {
        get => IntPlayerProperty.Get(EnabledKey, 1).Value == 1;
        set => IntPlayerProperty.Get(EnabledKey, 1).SetValue(value ? 1 : 0);
    }

    public static bool Showed
    {
        get => IntPlayerProperty.Get(ShowedKey, 0).Value == 1;
        set => IntPlayerProperty.Get(ShowedKey, 0).SetValue(value ? 1 : 0);
    }

    public static void TriggerOnGameplay() => ShowTrigger.Raise();

    sealed class Slot
    {
        public readonly Signal showTrigger = new();
    }
}
