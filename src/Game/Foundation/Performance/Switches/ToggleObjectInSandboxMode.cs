namespace VaredadOrad.Foundation;

/// <summary>Shows its object only in the free-driving modes, or only outside them.</summary>
/// <remarks>An object it has hidden stays hidden until something else shows it, since a hidden one is never enabled.</remarks>
public sealed class ToggleObjectInSandboxMode : Component
{
    public bool ActiveInSandbox;

    protected override void OnCreated() => Apply();

    protected override void OnEnabled() => Apply();

    void Apply() => SceneObject.SetActive(GameSettings.Instance.levelSettings.IsModeSandbox() == ActiveInSandbox);
}
