using VaredadOrad.World;

namespace VaredadOrad.Pickups;

/// <summary>Plays a pickup's idle clip, and its taking clip when collected; tells the pickup when that has played out.</summary>
public sealed class PickupAnimationController : Component
{
    public Animation? anim;
    public string idleClipName = "idle";
    public string pickupClipName = "pickup";

    public Signal PickupAnimationFinished { get; } = new();

    protected override void OnCreated()
    {
        anim ??= Get<Animation>() ?? GetInChildren<Animation>();
        anim?.Play(idleClipName);
    }

    public void Play()
    {
        if (anim is not null && anim.Play(pickupClipName))
        {
            Start(WaitForClip(anim), nameof(WaitForClip));
            return;
        }
        SceneObject.SetActive(false);
        PickupAnimationFinished.Raise();
    }

    IEnumerator<Wait> WaitForClip(Animation clip)
    {
        while (clip.IsPlaying)
            yield return Wait.NextFrame;
        PickupAnimationFinished.Raise();
    }
}
