namespace VaredadOrad.Screens;

/// <summary>A bar as long as the braking is hard: the brake the player holds, eased so that it does not flicker.</summary>
public sealed class BrakingMeter : Component
{
    public Sprite? brakingBar;
    public float currentValue; // 0..1
    public bool smooth = true;
    public float smoothTime = 0.15f; // seconds
    public float fullWidth = 502; // the bar's width when full, in its own units

    float smoothingVelocity;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { Vehicle: not null } || brakingBar is null)
            return;
        var brake = Maths.Clamp01(PlayerInput.Instance.Brakes);
        currentValue = smooth ? Maths.SmoothDamp(currentValue, brake, ref smoothingVelocity, smoothTime) : brake;
        brakingBar.Size = new Vector2(Maths.Clamp01(currentValue) * fullWidth, brakingBar.Size.Y);
    }
}
