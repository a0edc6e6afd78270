namespace VaredadOrad.GameFlow;

/// <summary>An obstacle that falls over the way it was hit.</summary>
public sealed class AnimatedObstacle : Obstacle
{
    public string animationForward = "fallForward";
    public string animationBackward = "fallBackward";
    public Animation? animation;

    protected override void OnCreated()
    {
        base.OnCreated();
        animation = Get<Animation>();
    }

    /// <summary>Falls to its right-hand side when pushed that way, else to the other.</summary>
    public override void ReactToCollision(Contact collision)
    {
        var clip = Maths.Angle(Transform.Right, collision.RelativeVelocity) < 90 ? animationForward : animationBackward;
        animation?.Play(clip);
    }
}
