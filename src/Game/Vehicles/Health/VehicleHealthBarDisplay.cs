namespace VaredadOrad.VehicleHealth;

/// <summary>The base of the health bars shown outside the drive: a bar, a percentage, and a repair button beside them.</summary>
public abstract class VehicleHealthBarDisplay : Component
{
    const float EnableDelay = 0.5f; // seconds of game time after the store is ready
    const float BlinkBelow = 0.3f;

    public RepairButton? repairButton;
    public float baseLenght = 700; // bar width at full health
    public float shortestBar = 100; // bar width however little health is left
    public TextLabel? healthVal;
    public BorderedSprite? bar_normal;
    public SceneObject? barsBkg;
    public BorderedSprite? bar_current;
    public SceneObjectAnimation? bar_current_anim;
    public float rate;

    protected override void OnFirstFrame()
    {
        DisableHealthBars();
        healthVal?.SceneObject.SetActive(false);
        ListenToSources();
        if (VehicleHealthDataManager.IsInitialized)
            HandleStoreReady();
        else
            Listen(VehicleHealthDataManager.InstanceInit, HandleStoreReady);
    }

    public void DisableHealthBars()
    {
        bar_current?.SceneObject.SetActive(false);
        bar_current_anim?.Stop();
        bar_current_anim?.Rewind();
        barsBkg?.SetActive(true);
    }

    public void SetupVehicleHealthBar()
    {
        bar_current = bar_normal;
        bar_current?.SceneObject.SetActive(true);
        bar_current_anim = bar_current?.Get<SceneObjectAnimation>();
        DrawBar(VehicleHealthDataManager.Instance!.currentVehicleType);
    }

    /// <summary>The vehicle whose health this bar shows; none while it cannot tell.</summary>
    protected abstract VehicleType? ShownVehicle { get; }

    /// <summary>Subscribes to what makes this bar show another vehicle or draw again.</summary>
    protected abstract void ListenToSources();

    /// <summary>A health changed somewhere: this bar draws its own vehicle again.</summary>
    protected virtual void HandleHealthUpdated(VehicleType type, int health) => ShowVehicle(ShownVehicle);

    protected void ShowVehicle(VehicleType? type)
    {
        if (type is not { } shown || VehicleHealthDataManager.Instance is not { } store)
            return;
        store.currentVehicleType = shown;
        DrawBar(shown);
        repairButton?.EnableButton = true;
    }

    void HandleStoreReady()
    {
        Ignore(VehicleHealthDataManager.InstanceInit, HandleStoreReady);
        healthVal?.SceneObject.SetActive(true);
        if (VehicleHealthDataManager.Instance is { } store)
            Listen(store.VehicleHealthUpdated, HandleHealthUpdated);
        CallAfter(EnableDelay, EnableHealthBarInMenu);
    }

    void EnableHealthBarInMenu()
    {
        healthVal?.SceneObject.SetActive(true);
        SetupVehicleHealthBar();
        ShowVehicle(ShownVehicle);
    }

    /// <summary>A bar no shorter than its least, blinking below three tenths, and the share as a percentage.</summary>
    void DrawBar(VehicleType type)
    {
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        var share = (float)store.GetVehicleCurrentHealth(type) / store.GetVehicleDefaultHealth(type);
        if (bar_current is { } bar && bar.SceneObject.IsActive)
        {
            rate = share;
            bar.Size = new Vector2(Maths.Round(Maths.Clamp(rate * baseLenght, shortestBar, baseLenght)), bar.Size.Y);
            if (rate < BlinkBelow)
            {
                if (bar_current_anim is { IsPlaying: false } blink)
                    blink.Play();
            }
            else
            {
                bar_current_anim?.Stop();
                bar_current_anim?.Rewind();
            }
        }
        healthVal?.Text = $"{Maths.Round(share * 100):0}%";
    }
}
