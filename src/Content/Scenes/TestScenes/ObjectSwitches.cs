using VaredadOrad.Developer;
using VaredadOrad.UI;

namespace VaredadOrad.Content;

/// <summary>
/// A developer panel of buttons that switch the game scene's big pieces off and on: the HUD, the on-screen controls,
/// the traffic and the people on foot, to look at the picture, or at the cost of each, without them.
/// </summary>
static class ObjectSwitches
{
    const string Title = "Object switches";

    static readonly string[] pieces = ["Hud", "Driving Controls", "Traffic", "Pedestrians"];

    public static void Install() =>
        DevGUITools.Register(new DevGUITools.PanelKind(Title, typeof(GUIObjectEnabler), Open));

    /// <summary>Takes the pieces the scene has as the panel opens; one that it lacks has no button.</summary>
    static void Open() =>
        SceneObject
            .Create("Developer " + Title)
            .Add(new GUIObjectEnabler { objects = [.. pieces.Select(static name => Find.Named(name))] });
}
