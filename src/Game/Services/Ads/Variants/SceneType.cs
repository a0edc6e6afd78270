namespace VaredadOrad.Services;

/// <summary>The kind of scene a button's variant is chosen for.</summary>
public enum SceneType
{
    menu = 0,
    game = 1,
    common = 2,
}
