/*
 * Stores the local poses of its pieces in the element's parameters and puts them back when a
 * record is applied. Poses and pieces are matched by index alone, so reordering childTransforms
 * would give pieces each other's stored poses.
 */
namespace VaredadOrad.GameFlow;

/// <summary>An obstacle of loose pieces whose places the level keeps.</summary>
public sealed class ObstacleWithChild : LevelElement
{
    public const string ChildrenTransformsKey = "childrenTransforms";

    public Transform[] childTransforms = [];

    protected override void ElementParametersSaving()
    {
        elementParameters ??= [];
        var poses = new TransformValue[childTransforms.Length];
        for (var i = 0; i < childTransforms.Length; i++)
        {
            var child = childTransforms[i];
            poses[i] = new TransformValue(child.LocalPosition, child.LocalRotation, child.LocalScale);
        }
        elementParameters[ChildrenTransformsKey] = poses;
    }

    /// <summary>Pieces beyond the stored poses keep their own; poses beyond the pieces are left.</summary>
    protected override void ElementParametersLoaded()
    {
        // A missing map, a missing key or a value of another type leaves every piece where it is.
        if (elementParameters?.GetValueOrDefault(ChildrenTransformsKey) is not TransformValue[] poses)
            return;
        for (var i = 0; i < poses.Length && i < childTransforms.Length; i++)
        {
            var child = childTransforms[i];
            child.LocalPosition = poses[i].Position;
            // The stored rotation is in Euler angles, so it is turned back into a quaternion here.
            child.LocalRotation = Quaternion.FromEuler(poses[i].Rotation);
            child.LocalScale = poses[i].Scale;
        }
    }
}
