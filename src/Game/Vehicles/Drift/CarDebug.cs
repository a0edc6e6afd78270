namespace VaredadOrad.Vehicles;

/// <summary>A mark the developer's tuning panel sets on a car, by F2, to say that it is being looked into.</summary>
public sealed class CarDebug : Component;
