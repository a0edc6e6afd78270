namespace VaredadOrad.World;

/// <summary>A movement helper that keeps the base one's rule, for elements whose height is fixed by their template.</summary>
public sealed class FixedHeightMovementHelper : MovementHelper;
