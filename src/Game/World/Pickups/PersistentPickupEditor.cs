using VaredadOrad.World;

namespace VaredadOrad.Pickups;

/// <summary>Marks a remembering pickup for the level editor's tools; it does nothing in play.</summary>
public sealed class PersistentPickupEditor : Component;
