namespace VaredadOrad.Steering;

/// <summary>One way of reading a finger's drag, for the controller it works for.</summary>
public abstract class SteeringSetup<T>
{
    public T setup = default!;
    public TouchPhase touchPhase;

    public abstract void CalculateSteering(Vector2 delta);

    public abstract void SetTouchPhase(TouchPhase phase);

    public void Initialize(T controller) => setup = controller;
}
