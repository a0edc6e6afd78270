namespace VaredadOrad.GameFlow;

/// <summary>The placement helper of level objects, under the name that objects of a fixed height carry; it adds nothing.</summary>
public sealed class FixedHeightMovementHelper : MovementHelper;
