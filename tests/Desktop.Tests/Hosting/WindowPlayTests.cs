/*
 * Plays in a real window, counts the drawn frames and asks the game to quit from within the last
 * one, then checks the time taken.
 */
using System.Diagnostics;
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowPlayTests : HostedGameTests
{
    [WindowFact]
    public void PlayingInTheWindowRunsNoMoreThanSixtyFramesASecondAndEndsWhenTheGameQuits()
    {
        const int frames = 45;
        using var host = Host();
        using (var window = TestWindow.Open(320, 180))
        {
            var drawn = 0;
            var realTime = 0f;
            host.App.Drawing.Add(() =>
            {
                realTime = Clock.RealTime;
                if (++drawn == frames)
                    host.App.Quit();
            });
            var watch = Stopwatch.StartNew();

            // Returns only once the game has quit, so the counts below are final.
            host.Play(window);

            Assert.Equal(frames, drawn);
            // 45 frames have 44 intervals between them, so at sixty a second they need at least
            // 44/60, about 0.73 seconds.
            Assert.True(watch.Elapsed.TotalSeconds >= (frames - 1) / 60.0, $"{frames} frames took {watch.Elapsed}.");
            Assert.True(realTime >= (frames - 1) / 60f, $"The game's real clock reads {realTime} s.");
        }
    }
}
