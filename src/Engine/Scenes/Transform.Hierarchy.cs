namespace VaredadOrad.Engine;

public sealed partial class Transform
{
    readonly List<Transform> children = [];
    Transform? parent;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    /// <summary>Its children, live: copy the list before re-parenting or destroying them at once in a loop.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Its place among its parent's children, which is also the order of drawing on a canvas.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Maths.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>Raised when it or one of its parents has been given another parent.</summary>
    internal event Action? Reparented;

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent is not null && (newParent.IsDestroyed || newParent.IsWithin(this)))
            throw new InvalidOperationException(
                $"{SceneObject.Path} cannot be put under {newParent.SceneObject.Path}."
            );

        if (keepWorldPose)
            ExpressPoseUnder(newParent);
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        Invalidate();
        AnnounceReparenting();
        SceneObject.FollowNewParent();
    }

    /// <summary>Whether it is that transform or lies under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>A descendant, active or not, by a path of names such as "Body/Lamps/Left".</summary>
    public Transform? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Drops out of the tree. The link upwards stays, so its last world pose can still be read.</summary>
    internal void LeaveParent() => parent?.children.Remove(this);

    void ExpressPoseUnder(Transform? newParent)
    {
        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        localPosition = newParent?.ToLocalPoint(worldPosition) ?? worldPosition;
        localRotation = newParent is null ? worldRotation : (newParent.Rotation.Inverted * worldRotation).Normalized;
        localScale = Unscale(worldScale, newParent?.Scale ?? Vector3.One);
    }

    void AnnounceReparenting()
    {
        Reparented?.Invoke();
        foreach (var child in children)
            child.AnnounceReparenting();
    }
}
