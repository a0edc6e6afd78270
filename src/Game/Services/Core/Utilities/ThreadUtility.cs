namespace Stelvar;

/// <summary>Hands callbacks from worker threads to the game's main thread, which runs them at its next frame.</summary>
/// <remarks>
/// A worker has no current game, so it queues on the <see cref="Dispatcher"/> it was handed when its work began.
/// </remarks>
public static class ThreadUtility
{
    public static Dispatcher Current => PerApp.Get<Dispatcher>();

    public static void SetMainThreadId() => Current.SetMainThread();

    public static bool IsMainThread => Current.IsMainThread;

    public static void ExecuteOnMainThread(Action? callback) => Current.Execute(callback);

    public static void InvokeAwaitingCallbacks() => Current.InvokeAwaitingCallbacks();

    /// <summary>One game's queue of callbacks waiting for its main thread.</summary>
    public sealed class Dispatcher
    {
        Action? pending;
        int mainThreadId = -1;
        bool hasRun;

        public bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref mainThreadId);

        public void SetMainThread() => Volatile.Write(ref mainThreadId, Environment.CurrentManagedThreadId);

        public void Execute(Action? callback)
        {
            if (callback is null)
                return;
            if (IsMainThread)
            {
                if (!hasRun)
                    Log.Warning("The main-thread dispatcher was never called; the callback runs at once.");
                callback();
                return;
            }
            Action? seen,
                now = Volatile.Read(ref pending);
            do
            {
                seen = now;
                now = Interlocked.CompareExchange(ref pending, seen + callback, seen);
            } while (now != seen);
        }

        /// <summary>Runs what waited, in the order it was queued; what those callbacks queue waits for the next call.</summary>
        public void InvokeAwaitingCallbacks()
        {
            hasRun = true;
            Interlocked.Exchange(ref pending, null)?.Invoke();
        }
    }
}
