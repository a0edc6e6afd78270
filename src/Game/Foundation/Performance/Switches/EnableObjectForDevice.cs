namespace VaredadOrad.Foundation;

/// <summary>Shows its object only on large screens, or only on small ones.</summary>
public sealed class EnableObjectForDevice : Component
{
    public bool enabledInHD;

    protected override void OnFirstFrame() => SceneObject.SetActive(Util.IsScreenHD == enabledInHD);
}
