namespace VaredadOrad.VehicleHealth;

/// <summary>Shows how many repair kits the player holds, with a little pop when the number changes.</summary>
public sealed class RepairKitCounter : Component
{
    public SceneObjectAnimation? anim;
    public required TextLabel count;

    protected override void OnFirstFrame()
    {
        if (VehicleHealthDataManager.IsInitialized)
            Attach();
        else
            Listen(VehicleHealthDataManager.InstanceInit, Attach);
    }

    protected override void OnEnabled() => UpdateValues(false);

    /// <summary>Writes the count; with animation the tween plays out and back once.</summary>
    public void UpdateValues(bool animate)
    {
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        count.Text = store.RepairKitCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!animate || anim is null)
            return;
        Ignore(anim.AnimationFinished, PlayBack);
        Listen(anim.AnimationFinished, PlayBack);
        anim.Play();
    }

    void Attach()
    {
        Ignore(VehicleHealthDataManager.InstanceInit, Attach);
        if (VehicleHealthDataManager.Instance is { } store)
            Listen(store.RepairKitCountChanged, () => UpdateValues(true));
        UpdateValues(true);
    }

    void PlayBack(SceneObjectAnimation animation)
    {
        Ignore(animation.AnimationFinished, PlayBack);
        animation.PlayReverse();
    }
}
