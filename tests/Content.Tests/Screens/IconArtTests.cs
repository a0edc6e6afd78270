using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>The interface's vector icons, painted as the screens show them.</summary>
public sealed class IconArtTests
{
    /// <summary>A locked level or vehicle shows a closed padlock: the shackle comes down into the body on both sides.</summary>
    [Fact]
    public void ThePadlockIsClosed()
    {
        using var app = new TestApp();
        foreach (var padlock in (Drawing[])[Art.Lock(40), Art.Lock(36, Ui.NavyDeep, Ui.Amber)])
        {
            var texture = padlock.Paint(texelsPerUnit: 40 / padlock.Size.X);
            bool Inked(float u, float v) =>
                texture.GetPixel((int)(u * texture.Width), (int)(v * texture.Height)).A > 0.5f;

            Assert.True(Inked(0.28f, 0.62f), "the left leg");
            Assert.True(Inked(0.72f, 0.62f), "the right leg");
            Assert.True(Inked(0.5f, 0.77f), "the top of the shackle");
            Assert.False(Inked(0.5f, 0.66f), "inside the shackle");
        }
    }
}
