namespace VaredadOrad.Cameras;

/// <summary>A piece of scenery that hides while the player looks out from the cabin, as a vehicle's own parts do.</summary>
public sealed class HideElementInCabin : DisableInCabin;
