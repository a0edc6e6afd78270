namespace VaredadOrad.Vehicles;

/// <summary>A bone's local pose when the car came into play.</summary>
public readonly record struct BoneTransform(Vector3 position, Quaternion rotation);
