using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 720)] // the window's top left is the game's top left
    [InlineData(1280, 720, 640, 360, 640, 360)]
    [InlineData(2560, 1080, 320, 1080, 0, 0)] // bars at the sides: the picture starts 320 pixels in
    [InlineData(2560, 1080, 1280, 540, 640, 360)]
    [InlineData(640, 720, 0, 180, 0, 720)] // bars above and below, at half the size
    [InlineData(640, 720, 320, 360, 640, 360)]
    public void AMousePositionInAnyWindowLandsOnTheSamePointOfTheGame(
        int windowWidth,
        int windowHeight,
        float x,
        float y,
        float gameX,
        float gameY
    )
    {
        var letterbox = new Letterbox(windowWidth, windowHeight, 1280, 720);
        var point = letterbox.ToGame(new Vector2(x, y));
        Assert.Equal(gameX, point.X, tolerance: 0.5f);
        Assert.Equal(gameY, point.Y, tolerance: 0.5f);
    }
}
