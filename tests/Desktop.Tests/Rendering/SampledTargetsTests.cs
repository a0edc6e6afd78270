using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// An anti-aliased target kept while a loading screen covers its camera is the one drawn into again, not a second one
/// of the same size beside it; a size that nothing keeps or draws into is still let go.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SampledTargetsTests
{
    [WindowFact]
    public void AKeptTargetOutlastsTheSweepAndAForgottenOneDoesNot()
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open(320, 180))
        using (var targets = new SampledTargets())
        {
            var (view, other) = (new PixelArea(0, 0, 320, 180), new PixelArea(0, 0, 160, 90));
            var drawn = targets.Bind(view, 4);
            var left = targets.Bind(other, 4);
            for (var frame = 0; frame < 10; frame++)
            {
                targets.Keep(view, 4);
                targets.EndFrame();
            }

            Assert.Same(drawn, targets.Bind(view, 4));
            Assert.NotSame(left, targets.Bind(other, 4));
        }
    }
}
