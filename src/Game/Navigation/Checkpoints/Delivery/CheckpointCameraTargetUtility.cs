namespace CustomAddons;

/// <summary>Marks the point a delivery's camera looks from; it does nothing itself.</summary>
public sealed class CheckpointCameraTargetUtility : Component;
