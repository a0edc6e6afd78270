namespace VaredadOrad.Input;

/// <summary>A pedal: 1 while a finger holds it, 0 otherwise. Only its picture is eased, and it squashes when held.</summary>
public sealed class Pedal : InputControll
{
    public float animationScale = 0.7f; // height of the held picture, as a part of its own
    public float increaseSpeed = 2; // per second

    /// <summary>The pedal's picture; the first child when not set.</summary>
    public Transform? model;

    ObserverCollider? collider;
    float targetValue;
    float animationValue;
    Vector2 startScale;
    Vector2 targetScale;
    float lastTime;

    public void HandleColliderTouchDown(ObserverTouch? touch)
    {
        targetValue = 1;
        targetScale = startScale;
    }

    public void HandleColliderTouchUp(ObserverTouch? touch)
    {
        targetValue = 0;
        Value = 0;
        if (model.Exists())
            model.LocalScale = new Vector3(startScale, model.LocalScale.Z);
    }

    protected override void OnFirstFrame()
    {
        model ??= Transform.ChildCount > 0 ? Transform.Children[0] : null;
        collider = Get<ObserverCollider>();
        if (collider is not null)
        {
            Listen(collider.TouchDown, HandleColliderTouchDown);
            Listen(collider.TouchUp, HandleColliderTouchUp);
            Listen(collider.EndMove, HandleColliderTouchUp);
            Listen(collider.TouchCancel, HandleColliderTouchUp);
        }
        startScale = targetScale = model.Exists() ? model.LocalScale.AsVector2() : Vector2.One;
        lastTime = Clock.UnscaledTime;
    }

    protected override void OnFrame()
    {
        var now = Clock.UnscaledTime;
        if (MathF.Abs(animationValue - targetValue) > 0.02f)
        {
            animationValue = Maths.Lerp(animationValue, targetValue, (now - lastTime) * increaseSpeed);
            targetScale.Y = startScale.Y * (animationScale + (1 - animationValue) * (1 - animationScale));
            if (model.Exists())
                model.LocalScale = new Vector3(targetScale.X, targetScale.Y, model.LocalScale.Z);
        }
        if (Value != animationValue)
            Value = targetValue;
        lastTime = now;
    }
}
