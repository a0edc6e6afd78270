/*
 * Builds one window from a cover, a caption and a tip, then raises them together in draw order.
 */
namespace VaredadOrad.Content;

/// <summary>The navy cover shown while a level or the menu loads.</summary>
static class LoadingScreen
{
    public static void Build(SceneObject root, bool isDefault = false)
    {
        var (loading, _) = ScreenFrame.Window(
            root,
            LoadLevelCommand.LoadingMenuName,
            depth: -90,
            MenuWindowType.IndependentWindow,
            isDefault
        );
        // Spills 32 pixels past each edge, 1344 × 784 in landscape.
        Widgets.Block(
            loading,
            "Cover",
            new Vector2(Ui.ScreenWidth + 64, Ui.ScreenHeight + 64),
            Ui.Navy,
            new Vector3(0, 0, 1)
        );
        Widgets.Text(loading, "Caption", "Loading…", 36, Ui.At(0, 0), bold: true);
        GoalsHints.Tip(loading);
        // Comes last, as it raises only renderers already added: the caption goes from 20 to 420.
        ScreenFrame.DrawAbove(loading, 400);
    }
}
