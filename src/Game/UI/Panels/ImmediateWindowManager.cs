namespace VaredadOrad.UI;

/// <summary>Holds the developer panels of a scene.</summary>
public sealed class ImmediateWindowManager : Component;
