namespace VaredadOrad.Tests;

public sealed class TextureQualityLoaderTests
{
    [Fact]
    public void ALargeScreenGetsTheSharpPictureAndAMaterialWithAPictureKeepsIt()
    {
        using var app = new TestApp();
        var (sharp, light, own) = (new Texture(4, 4), new Texture(2, 2), new Texture(1, 1));
        Resources.Register("Test/sharp", () => sharp);
        Resources.Register("Test/light", () => light);
        var (bare, painted) = (new Material("Bare"), new Material("Painted") { Texture = own });
        MaterialData Row(Material material) =>
            new()
            {
                material = material,
                pathHiResAndroid_no_alpha = "Test/sharp",
                pathLowResAndroid_no_alpha = "Test/light",
            };
        SceneObject.Create("Loader").Add(new TextureQualityLoader { materialData = [Row(bare), Row(painted)] });
        app.Run();
        Assert.True(TextureQualityLoader.IsSharp());
        Assert.Same(sharp, bare.Texture);
        Assert.Same(own, painted.Texture);
    }

    [Fact]
    public void APictureThatDoesNotLoadLeavesTheMaterialBare()
    {
        using var app = new TestApp();
        var bare = new Material("Bare");
        SceneObject
            .Create("Loader")
            .Add(
                new TextureQualityLoader
                {
                    materialData = [new() { material = bare, pathHiResAndroid_no_alpha = "Test/none" }],
                }
            );
        app.Run();
        Assert.Null(bare.Texture);
    }
}
