namespace VaredadOrad.Input;

/// <summary>
/// The base of the helicopter's two floating d-pads: it reads the d-pad on its object into two named inputs while a
/// helicopter flies, and turns its object the way the d-pad points.
/// </summary>
public abstract class DpadFlightController : Component
{
    public float movementSpeed = 10;
    public float turnSpeed = 10;

    /// <summary>A second d-pad that, when held, decides the way the object turns instead.</summary>
    public DynamicDpad? rotationDpad;

    // Set up with the layouts and read by nothing here.
    public Camera? mainCamera;
    public float cameraHeight = 10; // metres
    public Component? controller;

    public DynamicDpad? dpad;
    public AnalogInputHelper[] inputControll = [];

    protected abstract (string Vertical, string Horizontal) Names { get; }

    /// <summary>What a d-pad axis from -1 to 1 becomes as input.</summary>
    protected abstract float Shape(float axis);

    protected override void OnFirstFrame()
    {
        dpad = Get<DynamicDpad>();
        var (vertical, horizontal) = Names;
        inputControll =
        [
            SceneObject.Add(new AnalogInputHelper { name = vertical }),
            SceneObject.Add(new AnalogInputHelper { name = horizontal }),
        ];
    }

    protected override void OnFrame()
    {
        if (dpad is { } pad)
        {
            if (HeliController.Instance is null)
                return;
            inputControll[0].SetValue(Shape(pad.Y));
            inputControll[1].SetValue(Shape(pad.X));
            var m = new Vector3(pad.X, 0, pad.Y) * movementSpeed * Clock.FrameTime;
            if (m != Vector3.Zero && rotationDpad is null)
                TurnTowards(m);
        }
        if (rotationDpad is { HasNonZeroInput: true } turner)
            TurnTowards(new Vector3(turner.X, 0, turner.Y));
    }

    void TurnTowards(Vector3 direction) =>
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(direction), Clock.FrameTime * turnSpeed);
}
