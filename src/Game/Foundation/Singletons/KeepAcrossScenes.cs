namespace VaredadOrad.Foundation;

/// <summary>Spares its object at every scene load.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreated() => SceneObject.MakePersistent();
}
