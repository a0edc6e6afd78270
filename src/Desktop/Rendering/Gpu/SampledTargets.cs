namespace VaredadOrad.Desktop;

/// <summary>Lends out anti-aliased targets by size, and soon frees those of sizes that a resized window left behind.</summary>
sealed class SampledTargets : IDisposable
{
    readonly GpuCache<(int Width, int Height, int Samples), SampledTarget> bySize = new(
        size => new SampledTarget(size.Width, size.Height, size.Samples),
        sweepInterval: 3
    );

    public SampledTarget Bind(PixelArea size, int samples)
    {
        var target = bySize[(size.Width, size.Height, samples)];
        target.Bind();
        return target;
    }

    /// <summary>Keeps the target of a size for another frame, or makes it, without drawing into it.</summary>
    public void Keep(PixelArea size, int samples) => _ = bySize[(size.Width, size.Height, samples)];

    public void EndFrame() => bySize.EndFrame();

    public void Dispose() => bySize.Dispose();
}
