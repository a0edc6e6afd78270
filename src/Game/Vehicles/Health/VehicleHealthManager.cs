namespace VaredadOrad.VehicleHealth;

/// <summary>Turns the player's hits into damage on the vehicle's health, and asks the crash handling when none is left.</summary>
public sealed class VehicleHealthManager : Component
{
    const float SameObjectSeconds = 0.2f; // a second contact with the object just hit is the same hit

    public float lifeBar_max = 1035; // bar width at full health
    public float lifeBar_min = 100; // narrowest bar

    /// <summary>The HUD's health bar, sized from its left end.</summary>
    public BorderedSprite? lifeBar_normal;

    /// <summary>The bar's blinking while the car is badly hurt.</summary>
    public SceneObjectAnimation? bar_normal;

    /// <summary>Shown beside the bar at the end of a level.</summary>
    public SceneObject? damageTitle;

    /// <summary>A cover that hides the bar until the vehicle is placed.</summary>
    public SceneObject? loading;

    public int otherColliderID = -1;
    public int wheelLayer;
    public VehicleHealth? carHealth;

    SceneObject? lastHit;

    public static VehicleHealthManager? Instance => Find.Cached<VehicleHealthManager>();

    protected override void OnCreated() => loading?.Transform.LocalPosition = Vector3.Zero;

    protected override void OnFirstFrame()
    {
        wheelLayer = Layers.Wheel;
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.EndGameAnimationStarted, HandleEndGameAnimationStarted);
            }
        );
    }

    /// <summary>Forgets the object last hit, so that the next contact with it counts again.</summary>
    public void ChangeOtherColliderName()
    {
        otherColliderID = -1;
        lastHit = null;
    }

    void HandleVehicleLoaded()
    {
        StopBlinking();
        lifeBar_normal?.SceneObject.SetActive(true);
        damageTitle?.SetActive(false);
        if (GameManager.Instance?.Vehicle is not { } vehicle || !vehicle.Exists())
            return;
        carHealth = vehicle.SceneObject.GetOrAdd<VehicleHealth>();
        Listen(vehicle.VehicleCollision, HandleVehicleCollision);
        loading?.Transform.LocalPosition = new Vector3(1000, 0, 0);
    }

    void HandleEndGameAnimationStarted()
    {
        StopBlinking();
        lifeBar_normal?.SceneObject.SetActive(false);
        damageTitle?.SetActive(true);
    }

    void HandleVehicleCollision(Contact collision)
    {
        if (CrashHandling.Instance?.CrashProtectionActive() == true || !carHealth.Exists())
            return;
        var other = collision.Other;
        if (other == lastHit)
            return;
        lastHit = other;
        otherColliderID = other.GetHashCode();
        CancelCalls(ChangeOtherColliderName);
        CallAfter(SameObjectSeconds, ChangeOtherColliderName);
        var points = collision.Points;
        var onWheel = points.Length > 0 && points[0].Collider.Layer == wheelLayer;
        var before = carHealth.health;
        if (!onWheel)
            carHealth.ApplyDamage(collision.RelativeVelocity.Length());
        if (
            carHealth.health <= 0
            && GameManager.Instance is { } manager
            && manager.GameState != GameState.CheckingContinue
        )
            manager.CallCrashHandling(CrashContext.RegularCrash);
        else if (carHealth.health < before && GameManager.Instance is { GameState: GameState.Playing })
            // A bump that cost the car some health, and that it lives through: the player may take it back.
            CrashHandling.Instance?.OfferRewindOnDemand();
    }

    void StopBlinking()
    {
        if (bar_normal is null)
            return;
        bar_normal.Stop();
        bar_normal.Rewind();
    }
}
