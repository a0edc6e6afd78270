namespace VaredadOrad.Foundation;

/// <summary>Reads and writes its object's transform as a <see cref="Foundation.TransformValue"/>.</summary>
public class SerializableTransform : Component
{
    /// <summary>Writing leaves alone each part that is already in place, so a body at rest is not teleported.</summary>
    public TransformValue TransformValue
    {
        get => new(Transform);
        set
        {
            if (!value.Rotation.Near(Transform.LocalRotation.Euler))
                Transform.LocalRotation = Quaternion.FromEuler(value.Rotation);
            if (!value.Position.Near(Transform.Position))
                Transform.Position = value.Position;
            if (!value.Scale.Near(Transform.LocalScale))
                Transform.LocalScale = value.Scale;
        }
    }
}
