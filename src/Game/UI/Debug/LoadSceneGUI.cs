namespace VaredadOrad.UI;

/// <summary>A developer panel's buttons that each load one scene alone: "LOAD" and the scene's name.</summary>
/// <remarks>Each scene comes with the common scene, as every scene but a level does, so that sound and quality go on.</remarks>
public sealed class LoadSceneGUI : Component
{
    /// <summary>The test scenes' names begin with it.</summary>
    public const string TestScenePrefix = "test_";

    public string[] scenes = [];

    /// <summary>The developer window's panel: a button for each test scene and one back to the menu, kept across the loads it makes.</summary>
    public static void OpenTestScenes()
    {
        var panel = SceneObject.Create("Developer Test scenes");
        panel.MakePersistent();
        string[] tests =
        [
            .. SceneLoader
                .Names.Where(static name => name.StartsWith(TestScenePrefix, StringComparison.Ordinal))
                .Order(),
        ];
        panel.Add(new LoadSceneGUI { scenes = [.. tests, SceneFlowManager.MenuSceneName] });
    }

    /// <summary>The button of one scene, along the bottom of the screen.</summary>
    public static Rect ButtonArea(int index) =>
        new(
            index * Display.Width / 10f,
            Display.Height - Display.Height / 10f,
            Display.Width / 10f,
            Display.Height / 10f
        );

    protected override void OnPanels()
    {
        for (var i = 0; i < scenes.Length; i++)
        {
            if (Panels.Button(ButtonArea(i), "LOAD " + scenes[i]) && !SceneFlowManager.IsLoading)
                SceneFlowManager.LoadSceneByName(scenes[i]);
        }
    }
}
