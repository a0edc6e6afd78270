namespace VaredadOrad.Vehicles;

/// <summary>
/// Turns the cabin's steering wheel, hands and all, through its animator: the hands play their turn to the right or
/// the left as the car steers that way, and play it back, quicker, as the steering comes back to straight.
/// </summary>
/// <remarks>The animator's states "Base.Idle", "Base.Right" and "Base.Left" move on its switches "Right" and "Left";
/// its number "Speed" drives the turning states, backwards while it is below 0.</remarks>
public sealed class CabinWheelAnimation : Component
{
    public const string IdleState = "Base.Idle";
    public const string RightState = "Base.Right";
    public const string LeftState = "Base.Left";

    public bool inverse;
    public float smooth = 0.1f; // seconds to reach the turning speed
    public float backSmooth = 0.1f; // seconds to reach the speed back
    public float backSpeed = -1.8f; // of the turning states' clips, a second, on the way back
    public float forwardSpeed = 0.4f; // on the way out to a full turn

    CarController? _carController;
    StateAnimator? _controller;
    float _speed;
    float _speedVelo;

    protected override void OnCreated()
    {
        _carController = GetInParents<CarController>();
        _controller = Get<StateAnimator>();
    }

    protected override void OnFrame()
    {
        if (
            CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin
            || !_carController.Exists()
            || _controller is not { Current: { } state } animator
        )
            return;
        var s = _carController.steering * (inverse ? 1 : -1);
        var t = animator.NormalizedTime;
        var (idle, right, left) = (state.Name == IdleState, state.Name == RightState, state.Name == LeftState);
        animator.SetBool("Right", s > 0 && (idle || right || left && t <= 0) || s <= 0 && right && t > 0);
        animator.SetBool("Left", s < 0 && (idle || left || right && t <= 0) || s >= 0 && left && t > 0);
        if (left && s < 0 || right && s > 0)
            TurnFurther();
        else if (left || right)
            TurnBack(animator, state.Name, t);
        else
            (_speed, _speedVelo) = (0, 0);
        animator.SetFloat("Speed", _speed);
    }

    void TurnFurther()
    {
        if (_speed < 0)
            (_speed, _speedVelo) = (forwardSpeed / 5, 0);
        _speed = Maths.SmoothDamp(_speed, forwardSpeed, ref _speedVelo, smooth);
    }

    /// <summary>A turn held past its end starts back from its end, not from however far it overran.</summary>
    void TurnBack(StateAnimator animator, string state, float t)
    {
        if (t > 1)
            animator.Play(state, 1);
        if (_speed > 0)
            (_speed, _speedVelo) = (0, 0);
        _speed = Maths.SmoothDamp(_speed, backSpeed, ref _speedVelo, backSmooth);
    }
}
