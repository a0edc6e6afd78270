namespace VaredadOrad.Foundation;

/// <summary>Puts its object where it belongs on the screen's shape: a tablet's, an older phone's or a long phone's.</summary>
public sealed class SetPositionOnDevice : Component
{
    public Vector3 iPad;
    public Vector3 iPhone4;
    public Vector3 iPhone5;

    protected override void OnCreated() => Transform.LocalPosition = ScreenRatio.Pick(iPad, iPhone4, iPhone5);
}
