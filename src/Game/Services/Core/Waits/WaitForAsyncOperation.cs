namespace Stelvar;

/// <summary>
/// Lets a routine wait for an operation that finishes over several frames:
/// <c>yield return Start(wait.Waiting());</c>. Its progress is told each time it moves.
/// </summary>
public class WaitForAsyncOperation
{
    float lastProgress;

    public WaitForAsyncOperation(IAsyncOperation? operation)
    {
        Operation = operation;
        if (operation is null)
            Log.Error("AsyncOperation that is assigned in the constructor is null. This is not supported.");
    }

    public IAsyncOperation? Operation { get; }

    public float Progress => Operation?.Progress ?? 0;

    public Signal<float> ProgressChangedTo { get; } = new();

    /// <summary>Whether the routine should wait another frame; never without an operation.</summary>
    public bool KeepWaiting
    {
        get
        {
            if (Operation is null)
            {
                Log.Error("AsyncOperation has to be set in the constructor of the WaitForAsyncOperation.");
                return false;
            }
            UpdateProgress();
            return !Operation.IsDone;
        }
    }

    public void UpdateProgress()
    {
        float progress = Progress;
        if (MathF.Abs(progress - lastProgress) <= float.Epsilon)
            return;
        lastProgress = progress;
        ProgressChangedTo.Raise(progress);
    }

    public IEnumerator<Wait> Waiting()
    {
        while (KeepWaiting)
            yield return Wait.NextFrame;
    }
}
