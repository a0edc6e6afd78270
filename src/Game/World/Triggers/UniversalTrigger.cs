namespace VaredadOrad.World;

/// <summary>Tells every <see cref="IZoneAnimated"/> on an object that the player's vehicle came into its zone or left it.</summary>
public sealed class UniversalTrigger : Component
{
    public required SceneObject AnimObject;

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != Layers.Vehicle || !AnimObject.Exists())
            return;
        foreach (var receiver in AnimObject.GetAll<IZoneAnimated>())
            receiver.AnimationStart();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer != Layers.Vehicle || !AnimObject.Exists())
            return;
        foreach (var receiver in AnimObject.GetAll<IZoneAnimated>())
            receiver.AnimationBack();
    }
}
