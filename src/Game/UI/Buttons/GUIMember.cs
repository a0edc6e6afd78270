namespace VaredadOrad.UI;

/// <summary>The base of touch-driven interface members, which tell their containers when they come and go.</summary>
public class GUIMember : TouchSurface
{
    /// <summary>Raised with the member and whether it is now active, when it is enabled and when it is disabled.</summary>
    public Action<GUIMember, bool>? ActiveStateChanged;

    /// <summary>Called by the container that holds the member, once it has laid itself out.</summary>
    public virtual void Initialize() { }

    protected override void OnEnabled() => ActiveStateChanged?.Invoke(this, SceneObject.IsActive);

    protected override void OnDisabled() => ActiveStateChanged?.Invoke(this, SceneObject.IsActive);
}
