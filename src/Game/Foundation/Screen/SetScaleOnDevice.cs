namespace VaredadOrad.Foundation;

/// <summary>Sizes its object for the screen's shape: a tablet's, an older phone's or a long phone's.</summary>
public sealed class SetScaleOnDevice : Component
{
    public Vector3 iPad = Vector3.One;
    public Vector3 iPhone4 = Vector3.One;
    public Vector3 iPhone5 = Vector3.One;

    protected override void OnCreated() => Transform.LocalScale = ScreenRatio.Pick(iPad, iPhone4, iPhone5);
}
