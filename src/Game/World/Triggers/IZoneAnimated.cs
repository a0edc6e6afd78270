namespace VaredadOrad.World;

/// <summary>An animated object that a <see cref="UniversalTrigger"/> tells when the vehicle came and went.</summary>
public interface IZoneAnimated
{
    void AnimationStart();

    void AnimationBack();
}
