using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class MipmapsTests
{
    static readonly byte[] Red = [255, 0, 0, 255];
    static readonly byte[] White = [255, 255, 255, 255];
    static readonly byte[] HalfWhite = [128, 128, 128, 128];
    static readonly byte[] Clear = [0, 0, 0, 0];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 256, 9)]
    [InlineData(540, 679, 10)]
    [InlineData(316, 1, 9)]
    public void LevelsGoDownToASinglePixel(int width, int height, int levels)
    {
        Assert.Equal(levels, Mipmaps.LevelCount(width, height));
        Assert.Equal((1, 1), Mipmaps.SizeOf(width, height, levels - 1));
    }

    [Fact]
    public void EachPixelIsTheRoundedMeanOfTheFourBelowIt()
    {
        // Four by two: a red square beside a half-clear, premultiplied white one.
        byte[] source = [.. Red, .. Red, .. HalfWhite, .. Clear, .. Red, .. Red, .. HalfWhite, .. White];
        var target = new byte[2 * 4];
        Mipmaps.Halve(source, 4, 2, target);
        Assert.Equal([.. Red, .. HalfWhite], target);
    }

    [Fact]
    public void AnOddEdgeFoldsIntoTheOneBeforeIt()
    {
        // Three pixels in a row, grey levels 0, 100 and 200: the odd third is left out of the halved one.
        byte[] source = [0, 0, 0, 255, 100, 100, 100, 255, 200, 200, 200, 255];
        var target = new byte[4];
        Mipmaps.Halve(source, 3, 1, target);
        Assert.Equal([50, 50, 50, 255], target);
    }
}
