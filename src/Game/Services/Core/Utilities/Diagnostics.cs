/*
 * Measures named stretches of work by wall-clock time: StartExecution stores a timestamp under a
 * key, and EndExecution takes it out again and logs the elapsed seconds and frames. The two calls
 * pair up by key, and an unmatched call is only logged.
 */
using System.Globalization;

namespace Stelvar;

/// <summary>The core library's measuring aids.</summary>
public static class Diagnostics
{
    /// <summary>Times stretches of work by key, and logs how long each took, also in frames at 60 a second.</summary>
    public static class Performance
    {
        const float FrameSeconds = 1f / 60;

        static Dictionary<string, long> Started => PerApp.Get<Dictionary<string, long>>();

        public static void StartExecution(string key)
        {
            // A second start keeps the first timestamp, so the time still counts from the earliest
            // start.
            if (Started.ContainsKey(key))
            {
                Log.InfoFormat("The key {0} already is measured. ignoring", key);
                return;
            }
            Started[key] = System.Diagnostics.Stopwatch.GetTimestamp();
        }

        public static void EndExecution(string key)
        {
            // Removing the key both finds the start and frees the key for another measurement. A
            // stretch of 0.05 seconds logs about 3 frames.
            if (!Started.Remove(key, out long start))
            {
                Log.InfoFormat("The key {0} already not being currently measured. ignoring", key);
                return;
            }
            double seconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames",
                    key,
                    seconds,
                    seconds / FrameSeconds
                )
            );
        }
    }
}
