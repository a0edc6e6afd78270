/*
 * Checks how the texture loader fills materials from registered resource paths within one frame.
 * The rows of the first test share the same paths, so any difference in the result comes from the
 * state of the material: bare, already painted, or carrying a slot for an alpha picture. The
 * second test gives a path that was never registered.
 */
namespace VaredadOrad.Tests;

public sealed class TextureQualityLoaderTests
{
    [Fact]
    public void ALargeScreenGetsTheSharpPicturesAndAMaterialWithAPictureKeepsIt()
    {
        using var app = new TestApp();
        // Each role has its own instance because the checks compare references, which tells the
        // pictures apart even where their sizes match.
        var (sharp, light, own, alpha) = (new Texture(4, 4), new Texture(2, 2), new Texture(1, 1), new Texture(4, 4));
        Resources.Register("Test/sharp", () => sharp);
        Resources.Register("Test/light", () => light);
        Resources.Register("Test/sharp_alpha", () => alpha);
        var (bare, painted, split) = (new Material("Bare"), new Material("Painted") { Texture = own }, new Material());
        // A material for pictures kept without alpha names the slot of its alpha picture.
        split.SetTexture(TextureQualityLoader.AlphaTextureProperty, null);
        MaterialData Row(Material material) =>
            new()
            {
                material = material,
                pathHiResAndroid_no_alpha = "Test/sharp",
                pathLowResAndroid_no_alpha = "Test/light",
                pathHiResAndroid_alpha = "Test/sharp_alpha",
            };
        SceneObject
            .Create("Loader")
            .Add(new TextureQualityLoader { materialData = [Row(bare), Row(painted), Row(split)] });
        app.Run();
        // The later checks expect the high-resolution picture, so this first confirms that the
        // test app counts as a large screen.
        Assert.True(TextureQualityLoader.IsSharp());
        Assert.Same(sharp, bare.Texture);
        Assert.Same(own, painted.Texture);
        Assert.Same(sharp, split.Texture);
        Assert.Same(alpha, split.GetTexture(TextureQualityLoader.AlphaTextureProperty));
        // A material without the alpha slot must not gain one, even though its row names an alpha
        // picture that exists.
        Assert.False(bare.Has(TextureQualityLoader.AlphaTextureProperty));
        Assert.Null(painted.GetTexture(TextureQualityLoader.AlphaTextureProperty));
    }

    /// <summary>
    /// The missing picture must neither throw nor put a substitute on the material.
    /// </summary>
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
