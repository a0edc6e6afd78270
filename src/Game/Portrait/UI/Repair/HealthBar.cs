/*
 * Keeps a slider at the vehicle's share of full health and shows it only below a threshold. Game
 * signals hide it or ask for a fresh reading, and health updates from the store arrive at the same
 * HealthUpdated.
 */
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>The car's health over a level, shown only while it is low.</summary>
public sealed class HealthBar : Component
{
    public CanvasSlider? healthSlider;
    public float healthShowThreshold = 0.6f; // of the full health

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.GameFinished, Hide);
            Listen(manager.GameRestart, Hide);
            Listen(manager.GameStarted, TryShow);
            Listen(manager.VehicleLoaded, TryShow);
        }
        if (VehicleHealthDataManager.Instance is { } store)
            Listen(store.VehicleHealthUpdated, HealthUpdated);
        Hide();
    }

    public void TryShow()
    {
        var type = GameSettings.Instance.loadedLevelSettings.VehicleType;
        HealthUpdated(type, VehicleHealthDataManager.Instance?.GetVehicleCurrentHealth(type) ?? 0);
    }

    public void HealthUpdated(VehicleType type, int health)
    {
        var full = VehicleHealthDataManager.Instance?.GetVehicleDefaultHealth(type) ?? 0;
        // With no full health known the share counts as 1, which avoids dividing by zero and keeps
        // the bar hidden.
        var share = full > 0 ? (float)health / full : 1;
        if (healthSlider.Exists())
            healthSlider.Value = share;
        // The slider follows each update, but visibility changes only in a started game. At 0.6,
        // 50 of 100 shows the bar and exactly 60 does not.
        if (GameManager.Instance is { IsGameStarted: true })
            SceneObject.SetActive(share < healthShowThreshold);
    }

    public void Hide() => SceneObject.SetActive(false);
}
