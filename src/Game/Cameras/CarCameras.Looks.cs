namespace VaredadOrad.Cameras;

public partial class CarCameras
{
    /// <summary>Turns the lens towards a point, as after a crash, until it looks there or the time is up.</summary>
    public void StartLookAtAnimation(Vector3 crashPosition, float animationDuration)
    {
        if (isAnimatingLookFrom)
            StopLooking();
        if (isAnimatingLookAt || !camera.Exists())
            return;
        isAnimatingLookAt = true;
        Start(LookAt(crashPosition, animationDuration));
    }

    /// <summary>Turns the lens back to straight ahead of the rig over half a second.</summary>
    public void StartLookFromAnimation()
    {
        if (isAnimatingLookAt)
            StopLooking();
        if (isAnimatingLookFrom || !camera.Exists())
            return;
        isAnimatingLookFrom = true;
        Start(LookFrom());
    }

    /// <summary>Stops both looks and clears their flags, so that either may start again.</summary>
    void StopLooking()
    {
        StopAll();
        isAnimatingLookAt = isAnimatingLookFrom = false;
    }

    IEnumerator<Wait> LookAt(Vector3 crashPosition, float animationDuration)
    {
        var lens = camera!.Transform;
        var start = Clock.UnscaledTime;
        while (true)
        {
            var elapsed = Clock.UnscaledTime - start;
            var look = Quaternion.Facing(crashPosition - Transform.Position, Vector3.Up);
            var difference = Difference(look.Euler, lens.Rotation.Euler);
            if (difference.LengthSquared() <= 0.1f || elapsed >= animationDuration)
                break;
            lens.Rotation = Maths.Lerp(lens.Rotation, look, elapsed * 0.3f);
            yield return Wait.NextFrame;
        }
        isAnimatingLookAt = false;
        LookAtAnimationFinished.Raise();
    }

    IEnumerator<Wait> LookFrom()
    {
        var lens = camera!.Transform;
        var from = lens.LocalRotation;
        var start = Clock.UnscaledTime;
        for (var elapsed = 0f; elapsed < 0.5f; elapsed = Clock.UnscaledTime - start)
        {
            lens.LocalRotation = Maths.Lerp(from, Quaternion.Identity, elapsed / 0.5f);
            yield return Wait.NextFrame;
        }
        lens.LocalRotation = Quaternion.Identity;
        isAnimatingLookFrom = false;
        LookAtAnimationFinished.Raise();
    }

    /// <summary>Each Euler angle's shortest difference, in degrees.</summary>
    static Vector3 Difference(Vector3 a, Vector3 b) =>
        new(Maths.DeltaAngle(b.X, a.X), Maths.DeltaAngle(b.Y, a.Y), Maths.DeltaAngle(b.Z, a.Z));
}
