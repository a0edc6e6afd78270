/*
 * Runs the EngineWorkload scene frame by frame in a bare App and yields the median time and
 * allocation per frame. Each run builds a new App on its own temporary folder and warms it up
 * before measuring.
 */
using System.Diagnostics;
using VaredadOrad.Tests;

namespace VaredadOrad.Playtest;

/// <summary>What a headless frame of the engine alone costs, with thousands of components among static colliders.</summary>
static class EngineBench
{
    const int Runs = 5;
    const int WarmFrames = 900; // enough for the runtime to finish optimising the frame's paths
    const int MeasuredFrames = 1200;

    public static IEnumerable<Figure> Measure()
    {
        // ToArray finishes the runs before the first figure is yielded, so both medians come from
        // the same runs.
        var runs = Enumerable.Range(0, Runs).Select(_ => MeasureOnce()).ToArray();
        yield return new Figure("engine_frame_ms", Figure.Median(runs.Select(run => run.Milliseconds)), "F3");
        yield return new Figure("engine_garbage_bytes", Figure.Median(runs.Select(run => run.Bytes)), "F0");
    }

    static (double Milliseconds, double Bytes) MeasureOnce()
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-bench-").FullName;
        try
        {
            // Disposed on leaving the try block, so before the finally block deletes its save
            // folder.
            using var app = new App(new AppOptions { SavePath = folder });
            using (app.Enter())
                EngineWorkload.Build();
            for (var i = 0; i < WarmFrames; i++)
                app.RunFrame();

            // Counts only what this thread allocates, so garbage made on other threads is not in
            // the figure.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < MeasuredFrames; i++)
                app.RunFrame();
            var elapsed = watch.Elapsed.TotalMilliseconds;
            return (
                elapsed / MeasuredFrames,
                (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)MeasuredFrames
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
