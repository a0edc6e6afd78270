namespace CustomAddons;

/// <summary>The vehicle hands over its parcel: it shows it, plays its tween out and back, and hides it again.</summary>
public sealed class CustomCheckpointVehicleAnimation_Pizza : CustomCheckpointVehicleAnimation
{
    public required SceneObjectAnimation anim;
    public required SceneObject visable;

    protected override void OnFirstFrame()
    {
        visable.SetActive(false);
        Listen(anim.AnimationFinished, HandleAnimationFinished);
    }

    /// <summary>Plays whether or not the scene was cut short, so a restart shows it once more.</summary>
    public override void FinishAnimation(bool reset)
    {
        base.FinishAnimation(reset);
        visable.SetActive(true);
        anim.Play();
    }

    void HandleAnimationFinished(SceneObjectAnimation played)
    {
        if (!played.IsReversed)
            anim.PlayReverse();
        else
            visable.SetActive(false);
    }
}
