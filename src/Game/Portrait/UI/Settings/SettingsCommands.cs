namespace VaredadOrad.Portrait.UI;

/// <summary>What the settings window's buttons do.</summary>
public sealed class SettingsCommands : Component
{
    const string loadingWindow = "Loading";

    public string videoKey = "FREE_KIT";

    public void Home()
    {
        MenuManager.Instance.OpenMenu(loadingWindow, false);
        SceneFlowManager.LoadSceneByName("menu");
    }

    public void Restart()
    {
        if (GameManager.Instance is not { CanRestart: true } game)
            return;
        MenuManager.Instance.OpenMenu(loadingWindow, false);
        game.RestartLevel();
    }

    /// <summary>Nothing to do: the button's window hides itself, and its hide lets the level run on.</summary>
    public void Continue() { }

    public void SetQuality(int tier)
    {
        Quality.CurrentQuality = tier;
        Preferences.SetInt(FirstRunBenchmark.StartQualityKey, tier);
    }

    public void SetSound(bool on) => Sound.OnSoundChange(on);

    public void WatchForRepair() =>
        RewardedVideo.Show(videoKey, static () => VehicleHealth.RepairKit.ShowRepairKitCountChange(1));
}
