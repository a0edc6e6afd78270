/*
 * Drives a crane through three clips: entering swaps idle for down, leaving plays up, and a
 * coroutine then goes back to idle, the one clip from which entering lowers the arm.
 */
namespace VaredadOrad.World;

/// <summary>Lowers a crane's arm when a vehicle drives in and raises it again when it leaves; a trailer moves nothing.</summary>
public sealed class BridgeTrigger : Component
{
    public const string CraneName = "DzwigAnim";

    public Animation? craneAnim;

    /// <summary>
    /// Without an object of that name the field is null, and both zone handlers return early.
    /// </summary>
    protected override void OnFirstFrame() => craneAnim = Find.Named(CraneName)?.Get<Animation>();

    protected override void OnZoneEntered(Collider other)
    {
        if (Trailer.Owns(other) || craneAnim is null || !craneAnim.IsPlayingClip("idle"))
            return;
        craneAnim.Stop();
        craneAnim.Play("down");
    }

    protected override void OnZoneExited(Collider other)
    {
        if (Trailer.Owns(other) || craneAnim is null || craneAnim.IsPlayingClip("down"))
            return;
        craneAnim.Play("up");
        Start(IdleAfterUp(craneAnim), nameof(IdleAfterUp));
    }

    static IEnumerator<Wait> IdleAfterUp(Animation crane)
    {
        while (crane.IsPlayingClip("up"))
            yield return Wait.NextFrame;
        // If another clip took over from up, it is left to play.
        if (!crane.IsPlaying)
            crane.Play("idle");
    }
}
