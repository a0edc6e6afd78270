namespace VaredadOrad.GameStateRecording;

public sealed partial class GameStateRecorder
{
    /// <summary>Freezes play and opens the rewind window over the last seconds. A start during a rewind is ignored.</summary>
    public void StartRewind()
    {
        if (IsRewinding || GameManager.Instance is not { } manager)
            return;
        RewindOnDemandActive = false;
        manager.PauseLevel(true);
        var now = manager.ElapsedTime;
        // A second rewind within the buffer's length reaches back to the start of the first.
        if (recordingStartTime < 0 || now >= recordingStartTime + bufferLengthSeconds)
            recordingStartTime = MathF.Max(0, now - bufferLengthSeconds);
        recordingEndTime = now;
        for (var i = 0; i < objectStateRecorders.Count; i++)
            objectStateRecorders[i].StartRewind(recordingEndTime);

        var limit = rewindTimeEndLimit;
        if (recordingStartTime < limit && limit < recordingEndTime)
        {
            recordingEndTime = limit;
            rewindTimeEndLimit = -1;
            if (forcedTimeRewind > 0)
            {
                State = RecorderState.ForcingRewind;
                Start(AnimateForcedTimeRewind(now, limit), nameof(AnimateForcedTimeRewind));
                return;
            }
            State = RecorderState.Rewinding;
            SetTime(limit);
            return;
        }
        State = RecorderState.Rewinding;
    }

    /// <summary>Moves the play time inside the window and restores every object there; only while rewinding.</summary>
    public void SetTime(float time)
    {
        if (recorderState != RecorderState.Rewinding || GameManager.Instance is not { } manager)
            return;
        manager.ElapsedTime = Maths.Clamp(time, recordingStartTime, recordingEndTime);
        SetFrames(manager.ElapsedTime);
        TimeSet.Raise(manager.ElapsedTime);
    }

    /// <summary>Resumes play from the present play time; what was recorded later is dropped.</summary>
    public void StopRewind(StopRewindMethod method)
    {
        Stop(nameof(AnimateForcedTimeRewind));
        var manager = GameManager.Instance;
        var now = manager?.ElapsedTime ?? 0;
        for (var i = 0; i < objectStateRecorders.Count; i++)
            objectStateRecorders[i].StopRewind(now);
        if (method == StopRewindMethod.BulletTime)
            manager?.UnpauseBulletTime();
        else
            manager?.PauseLevel(false);
        State = RecorderState.Recording;
    }

    /// <summary>Takes the time back to the window's end limit over real time, since the level's time stands still.</summary>
    IEnumerator<Wait> AnimateForcedTimeRewind(float from, float to)
    {
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < forceRewindAnimationDuration; elapsed = Clock.RealTime - start)
        {
            if (GameManager.Instance is not { } manager)
                yield break;
            manager.ElapsedTime = Maths.Lerp(from, to, elapsed / forceRewindAnimationDuration);
            SetFrames(manager.ElapsedTime);
            yield return Wait.NextFrame;
        }
        State = RecorderState.Rewinding;
        SetTime(to);
    }

    void SetFrames(float time)
    {
        for (var i = 0; i < objectStateRecorders.Count; i++)
            objectStateRecorders[i].SetFrame(time);
    }
}
