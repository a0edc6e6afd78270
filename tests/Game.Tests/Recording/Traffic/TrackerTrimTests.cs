/*
 * Checks that trimming a tracker drops old changes but keeps the last one at or before the start,
 * so a reading at the start gives the same value as before.
 */
namespace VaredadOrad.Tests;

public sealed class TrackerTrimTests
{
    /// <summary>
    /// With a start of 11, the change at 5 still holds, so it stays and only the one at 0 goes.
    /// </summary>
    [Theory]
    [InlineData(-1f, new[] { 0f, 5f, 12f })]
    [InlineData(4f, new[] { 0f, 5f, 12f })]
    [InlineData(5f, new[] { 5f, 12f })]
    [InlineData(11f, new[] { 5f, 12f })]
    [InlineData(30f, new[] { 12f })]
    public void Trimming_keeps_the_change_in_force_at_the_buffers_start(float start, float[] kept)
    {
        var tracker = new ValueChangeTracker<int>();
        foreach (var (time, value) in ((float, int)[])[(0, 1), (5, 2), (12, 3)])
            tracker.AddChange(time, value);
        // A negative start lies before the first change, so the value is compared at 0 instead.
        var before = tracker.GetValue(MathF.Max(start, 0));

        TrackerTrim.Before(tracker, start);
        Assert.Equal(kept, tracker.valueChanges.Select(change => change.atTime));
        Assert.Equal(before, tracker.GetValue(MathF.Max(start, 0)));
    }
}
