using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class StartLightsLayoutTests
{
    /// <summary>
    /// The drift track's lap and the key hunt on the avenue start on the lights while their hint boxes type out what
    /// to do; a window of another shape shows the same screen letterboxed.
    /// </summary>
    [Theory]
    [InlineData(FrontEnd.Menu, 1280, 720, "level56")]
    [InlineData(FrontEnd.Menu, 1280, 720, "level30")]
    [InlineData(FrontEnd.Menu, 1024, 768, "level30")]
    [InlineData(FrontEnd.Portrait, 720, 1280, "level56")]
    public void TheLightsStandOnTheScreenClearOfTheHintBoxAndTheDialAndUnderTheLoadingScreen(
        FrontEnd frontEnd,
        int width,
        int height,
        string level
    )
    {
        using var app = new TestApp(width: width, height: height);
        Catalogue.Install(frontEnd);
        GameSettings.Instance.levelSettings.LevelName = level;
        SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
        app.RunUntil(() => Find.Named("Start Lights/Light/Count")?.Get<Label>()?.Text == "3");

        var lights = Find.Named("Start Lights")!
            .GetAllInChildren<FlatRenderer>()
            .Select(light => light.SceneObject.Name.StartsWith("Housing") ? Body(light) : Area(light))
            .ToList();
        var screen = new Rect(-Ui.Px(width / 2f, height / 2f), Ui.Px(width, height));
        Assert.All(lights, light => Assert.True(screen.Contains(light.Min) && screen.Contains(light.Max), $"{light}"));
        foreach (var other in (string[])["Hints/Back", "Speed Dial/Back"])
        {
            if (Find.Named(other) is not { } panel)
                continue;
            var area = Body(panel.Require<Sprite>());
            Assert.DoesNotContain(lights, light => light.Overlaps(area));
        }

        int cover = Find.Named($"{LoadLevelCommand.LoadingMenuName}/Cover", includeInactive: true)!
            .Require<Sprite>()
            .Order;
        Assert.All(
            Find.Named("Start Lights")!.GetAllInChildren<FlatRenderer>(),
            light => Assert.True(light.Order < cover)
        );
    }

    /// <summary>A panel's or a housing's own area, without the room drawn around it for its soft shadow.</summary>
    static Rect Body(FlatRenderer renderer)
    {
        var area = Area(renderer);
        var room = new Vector2(Ui.Px(Art.ShadowRoom));
        return new Rect(area.Min + room, area.Size - 2 * room);
    }

    static Rect Area(FlatRenderer renderer)
    {
        var bounds = renderer.Bounds;
        return new Rect(new Vector2(bounds.Min.X, bounds.Min.Y), new Vector2(bounds.Size.X, bounds.Size.Y));
    }
}
