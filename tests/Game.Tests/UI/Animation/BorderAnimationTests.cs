/*
 * Checks that BorderAnimation.Rewind stops a running alpha and height animation and puts both
 * values back to their start.
 */
namespace VaredadOrad.Tests;

public sealed class BorderAnimationTests
{
    [Fact]
    public void Rewinding_mid_leg_stops_the_breathing_and_the_growth_at_once_and_they_stay_at_their_start()
    {
        using var app = new TestApp();
        var border = SceneObject.Create("Border").Add(new Sprite { Color = Color.White, Size = new Vector2(10, 2) });
        var animation = border.SceneObject.Add(
            new BorderAnimation
            {
                border = border,
                alpha = true,
                pingpongAnim = true,
                alphaStart = 0.2f,
                alphaEnd = 1,
                scale = true,
                startHeight = 2,
                endHeight = 6,
                animationTime = 1,
            }
        );
        app.Run();
        animation.Play();
        // Rewind must also cope with an animation that was played twice.
        animation.Play();
        app.RunFor(0.5f);
        Assert.InRange(border.Color.A, 0.4f, 0.8f);
        // Half of the 1 second leg gives an alpha near 0.2 + 0.4 = 0.6 and a height near 2 + 2 =
        // 4.
        Assert.InRange(border.Size.Y, 3, 5);

        animation.Rewind();
        // More frames after the rewind would show any routine that still writes.
        app.RunFor(0.3f);

        Assert.Equal(0.2f, border.Color.A, 3);
        Assert.Equal(2, border.Size.Y);
        Assert.False(animation.alphaPingPongAnim);
        Assert.False(animation.scaleAnim);
    }
}
