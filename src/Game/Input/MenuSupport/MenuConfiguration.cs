namespace VaredadOrad.ControllerMenuSupport;

/// <summary>How a controller moves the focus through one window's buttons.</summary>
public sealed class MenuConfiguration
{
    public string menuName { get; set; } = "";

    /// <summary>The button focused first.</summary>
    public string defaultButtonName { get; set; } = "";

    /// <summary>Buttons the focus skips.</summary>
    public List<string> ignoredButtons { get; set; } = [];
}
