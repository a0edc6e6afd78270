/*
 * Checks that ImageEffect.On returns the very effect component that was added beside the camera
 * while it is enabled, and null once it is disabled or if it was never added.
 */
namespace VaredadOrad.Tests;

public sealed class ImageEffectTests
{
    [Fact]
    public void ACameraRunsOnlyTheEffectsThatAreEnabledOnIt()
    {
        using var app = new TestApp();
        var lens = SceneObject.Create("Lens");
        var camera = lens.Add(new Camera());
        var bloom = lens.Add(new Bloom());
        lens.Add(new SunShafts()).Enabled = false;

        Assert.Same(bloom, ImageEffect.On<Bloom>(camera));
        Assert.Null(ImageEffect.On<SunShafts>(camera));
        Assert.Null(ImageEffect.On<AmbientOcclusion>(camera));
        bloom.Enabled = false;
        Assert.Null(ImageEffect.On<Bloom>(camera));
    }
}
