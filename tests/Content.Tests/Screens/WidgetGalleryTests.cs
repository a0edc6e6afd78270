using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class WidgetGalleryTests
{
    [Fact]
    public void TheGalleryCountsTheContinuesHeldAsOneIsAddedAndUsed()
    {
        using var app = new TestApp(developer: true);
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        MenuManager.Instance.OpenMenu(WidgetGallery.MenuName);
        app.RunFor(1);
        var held = Find.Named("Continues held")!.Get<TextLabel>()!;
        Assert.Equal("HELD 0", held.Text);

        Find.Named("Add item")!.Get<UI.Button>()!.OnButtonUp();
        app.RunFor(1);
        Assert.Equal("HELD 1", held.Text);

        Find.Named("Use item")!.Get<UI.Button>()!.OnButtonUp();
        app.RunFor(1);
        Assert.Equal("HELD 0", held.Text);
    }
}
