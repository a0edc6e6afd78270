namespace VaredadOrad.UI;

/// <summary>A developer panel's buttons that each load one scene alone: "LOAD" and the scene's name.</summary>
public sealed class LoadSceneGUI : Component
{
    public string[] scenes = [];

    protected override void OnPanels()
    {
        var (width, height) = (Display.Width / 10f, Display.Height / 10f);
        for (var i = 0; i < scenes.Length; i++)
        {
            if (Panels.Button(new Rect(i * width, Display.Height - height, width, height), "LOAD " + scenes[i]))
                SceneLoader.Load(scenes[i]);
        }
    }
}
