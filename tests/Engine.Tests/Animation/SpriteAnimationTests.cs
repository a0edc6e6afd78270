/*
 * Tests that a SpriteAnimation puts its frames on a Sprite at the given rate, ends a single run on
 * the last frame with one Finished call, and wraps round when it loops.
 */
namespace VaredadOrad.Tests;

public sealed class SpriteAnimationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void FramesFollowTheRateAndARunEndsOnTheLast()
    {
        // ToList fixes the three frames, each with a texture of its own, so that Assert.Same can
        // tell which one is shown.
        var frames = Enumerable.Range(0, 3).Select(_ => SpriteFrame.Of(new Texture(4, 4))).ToList();
        var star = SceneObject.Create("Star");
        var sprite = star.Add(new Sprite());
        var blink = star.Add(
            new SpriteAnimation
            {
                sprite = sprite,
                Frames = frames,
                FramesPerSecond = 10,
            }
        );
        var ended = 0;
        blink.Finished.Add(_ => ended++);

        blink.ShowFrame(1);
        Assert.Same(frames[1].Texture, sprite.Texture);
        blink.Play();
        // Play starts again from the first frame, whatever ShowFrame left on the sprite.
        Assert.Same(frames[0].Texture, sprite.Texture);
        app.RunFor(0.15f);
        Assert.Equal(1, blink.Frame);
        // 0.45 s in all is past the 0.3 s that three frames take at 10 a second.
        app.RunFor(0.3f);
        Assert.Equal((2, false, 1), (blink.Frame, blink.IsPlaying, ended));

        blink.Loops = true;
        blink.Play();
        // 0.35 s is three and a half frames, so the loop has come round to frame 0.
        app.RunFor(0.35f);
        Assert.Equal(0, blink.Frame);
        Assert.True(blink.IsPlaying);
    }
}
