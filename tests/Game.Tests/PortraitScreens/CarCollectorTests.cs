/*
 * Checks how CarCollector pictures a car as its parts come in. SetProgress puts a stage in place
 * directly, while UpdateProgress animates the step to a new share, and a full share swaps the
 * blueprint for the finished car and starts UnlockCarAnimation. Build puts both components on one
 * holder and returns the pieces the tests look at. The running times are chosen to outlast the
 * animations, so the assertions see settled values.
 */
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.UI;
using Car = VaredadOrad.Portrait.Car;

namespace VaredadOrad.Tests;

public sealed class CarCollectorTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The drawing callback does nothing, because the tests only compare which drawing is set.
    /// </summary>
    static Drawing Sheet(string name) => new(name, new Vector2(4, 2), static _ => { });

    /// <summary>
    /// Both tests share this car and only read it. The first sheet is the backdrop, and the two
    /// after it match the two required parts.
    /// </summary>
    static readonly Car car = new()
    {
        id = "car",
        render = new Texture(4, 2),
        blueprint = [Sheet("sheet"), Sheet("one"), Sheet("two")],
        requirements = [new() { id = "wheel", quantity = 1 }, new() { id = "door", quantity = 1 }],
    };

    static (CarCollector Collector, UnlockCarAnimation Unlock, CanvasText Word1, SceneObject Shown) Build()
    {
        var holder = SceneObject.Create("Collector");
        var shown = holder.AddChild("New car");
        var words = (holder.AddChild("Word 1").Add(new CanvasText()), holder.AddChild("Word 2").Add(new CanvasText()));
        var unlock = holder.Add(
            new UnlockCarAnimation
            {
                objectsToShow = [shown],
                text1 = words.Item1,
                text2 = words.Item2,
            }
        );
        var collector = holder.Add(
            new CarCollector
            {
                backgroundBlueprint = holder.AddChild("Sheet").Add(new CanvasImage()),
                carRender = holder.AddChild("Car").Add(new CanvasImage()),
                unlockCarAnimation = unlock,
            }
        );
        // The object to reveal starts switched off, so finding it active later proves that the
        // unlocking ran.
        shown.SetActive(false);
        return (collector, unlock, words.Item1, shown);
    }

    [Fact]
    public void EachStageShowsTheNextBlueprintAndAnUnchangedShareChangesNothing()
    {
        var (collector, _, _, _) = Build();
        app.Run();
        // With 0 of 2 parts the collector shows blueprint[1], the sheet of the part to be found
        // next, pulsing over the backdrop sheet.
        collector.SetProgress(car, 0, 2);
        Assert.Equal((car.blueprint[1], true), (collector.carRender!.Drawing, collector.animateMaterial));
        Assert.Equal(car.blueprint[0], collector.backgroundBlueprint!.Drawing);
        var brightest = 0f;
        // The glow is sampled every frame and its peak kept, since a single reading could fall
        // anywhere in the swing.
        for (var frame = 0; frame < 70; frame++)
        {
            app.Run();
            brightest = MathF.Max(brightest, collector.Strength);
        }
        Assert.InRange(brightest, 1.11f, 1.125f); // the resting glow swings half way to its maximum strength

        // The share is the same 0 of 2, so no step may start. The pulsing flag tells: after a real
        // step, as below, it is off.
        collector.UpdateProgress(car, 0, 2);
        app.RunFor(1.2f);
        Assert.True(collector.animateMaterial); // still pulsing: nothing happened

        // One part of two makes a share of 0.5. The drawing is still blueprint[1], now as the
        // stage just reached, and the pulsing has stopped.
        collector.UpdateProgress(car, 1, 2);
        app.RunFor(1.7f);
        Assert.Equal(
            (car.blueprint[1], 0.5f, false),
            (collector.carRender.Drawing, collector.CollectProgress, collector.animateMaterial)
        );
        Assert.Equal(1, collector.EffectFactor, 3); // the stage reached shown in negative after the pulse
        // The material's own parameter must match EffectFactor, because that parameter is what the
        // shader reads. The glow strength has settled back to 1.
        Assert.Equal(1, collector.negativeMaterial.GetFloat(collector.effectFactorId), 3);
        Assert.Equal(1, collector.blueprintMaterial.GetFloat(collector.strengthId), 3);

        // The negative is cleared within the call, with no frame needed.
        collector.RunClearColorInversion();
        Assert.Equal(0, collector.EffectFactor);
    }

    [Fact]
    public void TheLastPartShowsTheFinishedCarAndCelebratesUntilRestored()
    {
        var (collector, unlock, word1, shown) = Build();
        app.Run();
        // Starting from one part of two leaves the update below a single step to completion.
        collector.SetProgress(car, 1, 2);

        collector.UpdateProgress(car, 2, 2);
        app.RunFor(1.8f);

        Assert.Same(car.render, collector.carRender!.Texture);
        Assert.Equal(Color.White, collector.carRender.Color);
        Assert.False(collector.backgroundBlueprint!.Enabled);
        Assert.Equal(("NEW", true), (word1.Text, shown.IsActiveSelf));
        Assert.Equal("CAR", unlock.text2!.Text);

        unlock.Restore();
        Assert.False(shown.IsActiveSelf);
        Assert.Equal("", unlock.text2.Text);
        Assert.Equal("NEW", word1.Text); // the first word stays as it is
    }
}
