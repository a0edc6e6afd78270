/*
 * Starts the looping wing clip on the first frame or on a later enabling, then sets its speed from
 * the player's throttle each frame.
 */
namespace VaredadOrad.Vehicles;

/// <summary>Flaps a wing animation faster as the throttle opens.</summary>
public sealed class WignAnim : Component
{
    public float maxSpeedAnim = 1.2f;
    public string animName = "wing";
    public float animSpeed;
    public float thro;
    public Animation? anim;

    protected override void OnFirstFrame()
    {
        anim ??= Get<Animation>();
        Begin();
    }

    protected override void OnEnabled()
    {
        // On a first enabling anim may still be unset; OnFirstFrame then finds it and begins.
        if (anim is not null)
            Begin();
    }

    void Begin()
    {
        if (anim is null || anim.IsPlaying)
            return;
        if (anim[animName] is { } state)
            state.Clip.Wrap = ClipWrap.Loop;
        anim.Play(animName);
    }

    protected override void OnFrame()
    {
        thro = PlayerInput.Instance.Throttle;
        // Full throttle eases towards 2 but is capped at maxSpeedAnim; at 0.1 or less the speed
        // drops straight to 0.5.
        animSpeed = thro > 0.1f ? Maths.Lerp(animSpeed, 2 * thro, Clock.FrameTime * 0.5f) : 0.5f;
        animSpeed = Maths.Clamp(animSpeed, 0.5f, maxSpeedAnim);
        anim?[animName]?.Speed = animSpeed;
    }
}
