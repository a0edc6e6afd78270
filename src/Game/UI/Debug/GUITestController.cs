namespace VaredadOrad.UI;

/// <summary>A place for a developer to hang a quick experiment in a scene; as shipped it does nothing.</summary>
public sealed class GUITestController : Component;
