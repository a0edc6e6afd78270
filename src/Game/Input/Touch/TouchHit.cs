namespace VaredadOrad.Input;

/// <summary>Where a touch's ray met a touch target: world point and normal, distance along the ray.</summary>
public readonly record struct TouchHit(Vector3 Point, Vector3 Normal, float Distance, SceneObject? Target);
