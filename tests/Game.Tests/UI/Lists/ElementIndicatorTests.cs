/*
 * Checks the row of page dots that ElementIndicator lays out for a slide list, and the arrows at
 * its sides. ListStage supplies a list of three pages; the indicator is attached in its set-up
 * step, before the pages are added, so it has to build its dots from the list as it fills.
 */
namespace VaredadOrad.Tests;

public sealed class ElementIndicatorTests : IDisposable
{
    readonly ListStage stage = new();

    public void Dispose() => stage.Dispose();

    static SceneObject Arrow(SceneObject parent, string name)
    {
        var arrow = parent.AddChild(name);
        arrow.Add(new PickBox { Size = new Vector3(1, 1, 0) });
        arrow.Add(new ObserverCollider());
        arrow.Add(new Button());
        return arrow;
    }

    static SceneObject Dot()
    {
        var dot = new SceneObject("Dot");
        dot.Add(new PickBox { Size = new Vector3(1, 1, 0) });
        dot.Add(new ObserverCollider());
        dot.Add(new SwitchButton());
        return dot;
    }

    [Fact]
    public void TheRowIsCentredWithTheArrowsBesideItAndFollowsTheShownPage()
    {
        ElementIndicator indicator = null!;
        stage.Build(
            pages: 3,
            setUp: list =>
            {
                var row = list.SceneObject.AddChild("Indicator", new Vector3(0, -20, 0));
                indicator = row.Add(
                    new ElementIndicator
                    {
                        slideList = list,
                        indicatorModel = Dot,
                        buttonNext = Arrow(row, "Next").Get<Button>(),
                        buttonPrevius = Arrow(row, "Previous").Get<Button>(),
                    }
                );
            }
        );

        // Centres are 1.1 apart: a dot 1 wide plus 0.1. The row counts a gap after the last dot
        // too, so it is 3.3 wide, starts at -1.65 and has its first centre at -1.15. That is why
        // the middle dot stands at -0.05 and not at 0.
        Assert.Equal(
            [-1.15f, -0.05f, 1.05f],
            indicator.indicators.Select(dot => MathF.Round(dot!.Transform.LocalPosition.X, 3))
        );
        Assert.Equal(3.15f, indicator.buttonNext!.Transform.LocalPosition.X, 0.001f);
        Assert.Equal(-3.15f, indicator.buttonPrevius!.Transform.LocalPosition.X, 0.001f);
        Assert.False(indicator.buttonPrevius.SceneObject.IsActiveSelf);

        stage.List.SetCurrentElement(2, false);

        Assert.Equal([false, false, true], indicator.indicators.Select(dot => dot!.state));
        Assert.True(indicator.buttonPrevius.SceneObject.IsActiveSelf);
        Assert.False(indicator.buttonNext.SceneObject.IsActiveSelf);
    }
}
