namespace VaredadOrad.Engine;

/// <summary>Marks the object, usually a camera, from which positional sounds are heard while it is active.</summary>
public sealed class Ears : Component;
