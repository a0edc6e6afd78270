/*
 * Runs the four timed routines that drive the outside camera through a level's opening.
 * LoadAnimation sets the first frame after a vehicle load, and IntroCameraAnimationCor plays the
 * shot once the level has loaded. When the game starts, RestorePositionDampeningCor and
 * BackToDefaultAnimation run side by side, one on the follow, the other on angles, distance and
 * offset. Each routine raises its own flag, which guards its start; the two glides also loop on
 * theirs, and the Finish methods return at once when it is down.
 */
namespace VaredadOrad.IntroCameraAnimation;

public sealed partial class IntroCameraAnimations
{
    const float pausePoll = 0.2f; // real seconds between looks while the game is paused
    const float settleTime = 0.1f; // real seconds the shot holds its last frame

    /// <summary>Puts the camera at the shot's first frame as soon as it has something to look at.</summary>
    IEnumerator<Wait> LoadAnimation()
    {
        _loadingAnimation = true;
        while (!(cam.Exists() && cam.target.Exists()))
            yield return Wait.EndOfFrame;
        // Read only after the wait, so a shot loaded meanwhile is the one placed. With none held,
        // the blank record has every segment off: yaw goes to 0, while pitch and distance come
        // from the view.
        var record = introAnim ?? new IntroCameraAnimData();
        // Must be taken before the camera is changed, as EndView falls back on the camera's
        // present values when the vehicle has no setting.
        var view = EndView;
        // The wide limits keep a start distance outside the vehicle's usual range from being
        // clamped; FinishIntroCameraAnimation puts the maximum back.
        cam.distanceMax = 200;
        cam.distanceMin = 0;
        cam.yawAngle = record.yawAnimEnable ? record.yawAngleStart : 0;
        cam.pitchAngle = record.pitchAnimEnable ? record.pitchAngleStart : view.PitchAngle;
        cam.SetDistance(record.distanceAnimEnable ? record.distanceStart : view.Distance);
        cam.targetOffset_2 = record.targetOffsetAnimEnable ? record.targetOffsetStart.Position : Vector3.Zero;
        cam.SetInPlaceImmediately();
        _loadingAnimation = false;
    }

    /// <summary>The shot: each enabled segment eases from its start to the player's view; the others stand.</summary>
    IEnumerator<Wait> IntroCameraAnimationCor()
    {
        // Raised before the signal, because FinishIntroCameraAnimation does nothing without it and
        // a listener could not end the shot.
        _introCameraAnimationRunning = true;
        OnIntroCameraAnimationStarted();
        var record = introAnim!;
        var (tYaw, tPitch, tDistance, tOffset) = (0f, 0f, 0f, 0f);
        cam!.targetPositionDampening = 0.5f;
        cam.distanceMax = 200;
        cam.distanceMin = 0;
        var offsetStart = record.targetOffsetStart.Position;
        // Held for the whole shot, so the fallback view can't drift with the values being
        // animated.
        var view = EndView;
        while (_introCameraAnimationRunning)
        {
            while (Clock.TimeScale == 0)
                yield return Wait.RealSeconds(pausePoll);
            yield return Wait.EndOfFrame;
            // The shot may have been ended or the camera destroyed during the wait.
            if (!_introCameraAnimationRunning || !cam.Exists())
                yield break;
            dt = Clock.FrameTime;
            // At yawSpeed 0.5 and a 0.02 s frame, progress grows by 0.01, so the turn takes about
            // 2 s. A disabled segment is set to 2, which passes the > 1 test below.
            if (record.yawAnimEnable)
                cam.yawAngle = Maths.SmoothStep(record.yawAngleStart, view.YawAngle, tYaw += dt * record.yawSpeed);
            else
                tYaw = 2;
            if (record.pitchAnimEnable)
                cam.pitchAngle = Maths.SmoothStep(
                    record.pitchAngleStart,
                    view.PitchAngle,
                    tPitch += dt * record.pitchSpeed
                );
            else
                tPitch = 2;
            if (record.distanceAnimEnable)
                cam.distance = Maths.SmoothStep(
                    record.distanceStart,
                    view.Distance,
                    tDistance += dt * record.distanceSpeed
                );
            else
                tDistance = 2;
            if (record.targetOffsetAnimEnable)
            {
                tOffset += dt * record.targetOffsetSpeed;
                cam.targetOffset_2 = SmoothStep(offsetStart, Vector3.Zero, tOffset);
                cam.targetPositionDampening = Maths.SmoothStep(
                    cam.targetPositionDampening,
                    camPosDampeningDef,
                    dt * 0.2f
                );
                // An unfinished offset skips the end test, so the shot can't finish before it.
                if (tOffset <= 1)
                    continue;
            }
            else
                tOffset = 2;
            if (tDistance > 1 && tYaw > 1 && tPitch > 1)
            {
                yield return Wait.RealSeconds(settleTime);
                FinishIntroCameraAnimation();
                yield break;
            }
        }
    }

    /// <summary>The glide back to the player's view once play starts; an offset already at rest counts as arrived.</summary>
    IEnumerator<Wait> BackToDefaultAnimation()
    {
        _backToDefaultAnimationRunning = true;
        var (tYaw, tPitch, tDistance, tOffset) = (0f, 0f, 0f, 0f);
        var (yaw, pitch, distance, offset) = (cam!.yawAngle, cam.pitchAngle, cam.distance, cam.targetOffset_2);
        var view = EndView;
        while (_backToDefaultAnimationRunning && cam.Exists())
        {
            dt = Clock.FrameTime;
            // Tested before the step, so the last step may carry progress past 1; at the default
            // speed of 4 that is about a quarter second.
            if (tYaw <= 1)
                cam.yawAngle = Maths.SmoothStep(yaw, view.YawAngle, tYaw += dt * goBackYaw);
            if (tPitch <= 1)
                cam.pitchAngle = Maths.SmoothStep(pitch, view.PitchAngle, tPitch += dt * goBackPitch);
            if (tDistance <= 1)
                cam.distance = Maths.SmoothStep(distance, view.Distance, tDistance += dt * goBackDistance);
            if (cam.targetOffset_2 != defaultTargetOffset)
            {
                // The shot's own offset speed is added: 4 + 0.5 gives 4.5 a second, about 0.22 s.
                tOffset += dt * (goBackOffset + (introAnim?.targetOffsetSpeed ?? 0));
                cam.targetOffset_2 = SmoothStep(offset, defaultTargetOffset, tOffset);
            }
            else
                tOffset = 2;
            if (tYaw >= 1 && tPitch >= 1 && tDistance >= 1 && tOffset >= 1)
            {
                FinishBackToDefaultAnimation();
                yield break;
            }
            yield return Wait.EndOfFrame;
            // A zero time scale holds the glide, except in bullet time.
            while (Clock.TimeScale == 0 && GameManager.Instance is not { bulletTimeActive: true })
            {
                yield return Wait.EndOfFrame;
                yield return Wait.EndOfFrame;
            }
        }
        _backToDefaultAnimationRunning = false;
    }

    /// <summary>Eases the camera's follow back up from the shot's slow one.</summary>
    IEnumerator<Wait> RestorePositionDampeningCor()
    {
        _restorePositionDampeningCor = true;
        while (cam.Exists())
        {
            // Aims one above the default because each step starts from the current value and only
            // nears its goal. With a default of 15 it heads for 16, stops once above 10 and is set
            // to 15; with 8 it stops on reaching 8.
            cam.targetPositionDampening = Maths.SmoothStep(
                cam.targetPositionDampening,
                camPosDampeningDef + 1,
                Clock.FrameTime * restorePositionDampeningSpeed
            );
            yield return Wait.EndOfFrame;
            if (cam.targetPositionDampening > 10 || cam.targetPositionDampening >= camPosDampeningDef)
            {
                cam.targetPositionDampening = camPosDampeningDef;
                break;
            }
        }
        _restorePositionDampeningCor = false;
    }

    /// <summary>The player's view, or for a vehicle that lacks it, the values the camera holds now.</summary>
    OutsideCameraSetting EndView =>
        setting
        ?? new OutsideCameraSetting(CameraPositionManager.PlayersPositionOrDefault)
        {
            YawAngle = cam.OrNull()?.yawAngle ?? 0,
            PitchAngle = cam.OrNull()?.pitchAngle ?? 0,
            Distance = cam.OrNull()?.distance ?? 10,
        };

    static Vector3 SmoothStep(Vector3 from, Vector3 to, float t) =>
        new(Maths.SmoothStep(from.X, to.X, t), Maths.SmoothStep(from.Y, to.Y, t), Maths.SmoothStep(from.Z, to.Z, t));
}
