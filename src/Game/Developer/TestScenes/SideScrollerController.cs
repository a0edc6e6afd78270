using VaredadOrad.Input;

namespace VaredadOrad.Developer;

/// <summary>Walks a character over the ground with the floating stick on its object, turning it to face its way.</summary>
public sealed class SideScrollerController : Component
{
    public const string Help = "Touch and drag on the left side of the screen to move.";

    public float movementSpeed = 10; // metres a second at full stick
    public float turnSpeed = 10; // share of the turn made each second
    public DynamicDpad? dpad;
    public CapsuleMover? controller;
    public bool isMoving;

    protected override void OnFirstFrame()
    {
        dpad ??= Get<DynamicDpad>();
        controller ??= Get<CapsuleMover>();
        Play("idle");
    }

    protected override void OnFrame()
    {
        if (dpad is not { HasNonZeroInput: true } || controller is null)
        {
            if (isMoving)
                Play("idle");
            isMoving = false;
            return;
        }
        var stick = dpad.Axes;
        var move = new Vector3(stick.X * movementSpeed, 0, stick.Y * movementSpeed) * Clock.FrameTime;
        if (move == Vector3.Zero)
        {
            if (isMoving)
                Play("idle");
            isMoving = false;
            return;
        }
        controller.Move(move);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(move), Clock.FrameTime * turnSpeed);
        if (!isMoving)
            Play("run");
        isMoving = true;
    }

    /// <summary>Plays a clip only when the character has one of that name.</summary>
    void Play(string clip)
    {
        if (Get<Animation>() is { } animation && animation[clip] is not null)
            animation.Play(clip);
    }

    protected override void OnPanels() => Panels.Label(new Rect(5, 5, 200, 100), Help);
}
